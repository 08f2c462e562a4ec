namespace Quillmoor.Content.Items;

/// <summary>Chooses the object that an item becomes when it is taken in hand or set down.</summary>
internal static class ItemObjects
{
    /// <param name="mesh">The whole item, in its product's colour where it has one.</param>
    public static SceneObject Build(ItemModel model, ItemSO item, Mesh mesh) => model switch
    {
        ItemModel.GrowTent => GrowingTemplates.GrowTent(item.ID),
        ItemModel.SoilMachine => GrowingTemplates.SoilMachine(item.ID),
        ItemModel.WaterMachine => GrowingTemplates.WaterMachine(item.ID),
        ItemModel.PackagingStation => StationTemplates.Packaging(item.ID),
        ItemModel.BlendingStation => StationTemplates.Blending(item.ID),
        ItemModel.SoilBag => GrowingToolTemplates.Soil(),
        ItemModel.WateringCan => GrowingToolTemplates.WateringCan(),
        ItemModel.Fertiliser => GrowingToolTemplates.Fertiliser(),
        ItemModel.SeedPacket => GrowingToolTemplates.Seed(item.ID, mesh),
        ItemModel.Cutter => GrowingToolTemplates.Cutter(),
        ItemModel.Baggie => GrowingToolTemplates.Baggie(mesh),
        ItemModel.Bed => FurnitureTemplates.Bed(item.ID),
        ItemModel.Lamp => FurnitureTemplates.Lamp(item.ID),
        ItemModel.SmallShelf => FurnitureTemplates.Storage(item.ID, Models.StorageModels.Small),
        ItemModel.MediumShelf => FurnitureTemplates.Storage(item.ID, Models.StorageModels.Medium),
        ItemModel.LargeShelf => FurnitureTemplates.Storage(item.ID, Models.StorageModels.Large),
        ItemModel.Grabber => LitterTemplates.Grabber(),
        ItemModel.Bat => WeaponTemplates.Bat(),
        ItemModel.Gun => WeaponTemplates.Gun(),
        _ => Plain(item, mesh),
    };

    /// <summary>Something that is only carried, and does nothing in the hand.</summary>
    private static SceneObject Plain(ItemSO item, Mesh mesh)
    {
        var held = new SceneObject(item.itemName);
        held.AddModel("Model", mesh);
        return held;
    }
}
