namespace Quillmoor.Content.Items;

/// <summary>What an item looks like, and so which object it becomes in the world.</summary>
public enum ItemModel
{
    GrowTent,
    PackagingStation,
    BlendingStation,
    SoilMachine,
    WaterMachine,
    SmallShelf,
    MediumShelf,
    LargeShelf,
    Bed,
    Lamp,

    SoilBag,
    WateringCan,
    Fertiliser,
    Cutter,
    SeedPacket,
    Grabber,

    Bat,
    Gun,
    Ammunition,

    Product,
    Baggie,
    Jar,
    FullBaggie,
    FullJar,
    Cash,

    Root,
    Cubes,
    Mushroom,
    Cordial,
    Pepper,
    Starfish,
    Honey,
    Crystal,
}
