using Quillmoor.Content.Items.Models;

namespace Quillmoor.Content.Items;

/// <summary>Gives each kind of item its model in one piece.</summary>
internal static class ItemMeshes
{
    /// <param name="product">The colour of the product that the item is, holds or grows.</param>
    public static Mesh Of(ItemModel model, Color product) => model switch
    {
        ItemModel.GrowTent => GrowTentModel.Showpiece(),
        ItemModel.PackagingStation => StationModels.PackagingStation,
        ItemModel.BlendingStation => StationModels.BlendingStation,
        ItemModel.SoilMachine => MachineModels.SoilMachine,
        ItemModel.WaterMachine => MachineModels.WaterMachine,
        ItemModel.SmallShelf => StorageModels.Small.Mesh,
        ItemModel.MediumShelf => StorageModels.Medium.Mesh,
        ItemModel.LargeShelf => StorageModels.Large.Mesh,
        ItemModel.Bed => HomeModels.Bed,
        ItemModel.Lamp => HomeModels.Lamp,
        ItemModel.SoilBag => ToolModels.SoilBag,
        ItemModel.WateringCan => ToolModels.WateringCan,
        ItemModel.Fertiliser => ToolModels.Fertiliser,
        ItemModel.Cutter => ToolModels.Cutter,
        ItemModel.SeedPacket => ToolModels.SeedPacket(product),
        ItemModel.Grabber => ToolModels.Grabber,
        ItemModel.Bat => WeaponModels.Bat,
        ItemModel.Gun => WeaponModels.Gun,
        ItemModel.Ammunition => WeaponModels.Ammunition,
        ItemModel.Product => ProductModels.Loose(product),
        ItemModel.Baggie => ProductModels.EmptyBaggie,
        ItemModel.Jar => ProductModels.EmptyJar,
        ItemModel.FullBaggie => ProductModels.FullBaggie(product),
        ItemModel.FullJar => ProductModels.FullJar(product),
        ItemModel.Cash => ProductModels.Cash,
        ItemModel.Root => IngredientModels.Root,
        ItemModel.Cubes => IngredientModels.Cubes,
        ItemModel.Mushroom => IngredientModels.Mushroom,
        ItemModel.Cordial => IngredientModels.Cordial,
        ItemModel.Pepper => IngredientModels.Pepper,
        ItemModel.Starfish => IngredientModels.Starfish,
        ItemModel.Honey => IngredientModels.Honey,
        ItemModel.Crystal => IngredientModels.Crystal,
        _ => throw new ArgumentOutOfRangeException(nameof(model), model, "It has no mesh."),
    };
}
