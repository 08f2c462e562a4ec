namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>The registry of the pieces that have no state of their own: beds, lamps and water machines.</summary>
public sealed class FurnitureManager : PlacedRegistry<FurnitureData>
{
    protected override List<FurnitureData> Records => SaveController.Instance.Progression.FurnitureDataList;

    /// <summary>Leaves out what stands in a house that is still for sale.</summary>
    public bool HasUsableFurnitureWithID(int itemID) => Records.Exists(record =>
        record.itemID == itemID && FurnitureInteraction.Instance.HouseAround(record.Pose.Position) is not { IsOwned: false });
}
