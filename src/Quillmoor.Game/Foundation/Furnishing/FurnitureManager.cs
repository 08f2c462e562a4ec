namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>The registry of the pieces that have no state of their own: beds, lamps and water machines.</summary>
public sealed class FurnitureManager : PlacedRegistry<FurnitureData>
{
    protected override List<FurnitureData> Records => SaveController.Instance.Progression.FurnitureDataList;
}
