namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>A piece of which only the place is saved.</summary>
public abstract class PlainFurniture(FurnitureParts parts) : Furniture<FurnitureData>(parts)
{
    protected override PlacedRegistry<FurnitureData> Registry => FurnitureManager.Instance;
}
