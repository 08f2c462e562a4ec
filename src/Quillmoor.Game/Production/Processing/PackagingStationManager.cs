namespace Quillmoor.Game.Production.Processing;

/// <summary>The registry of the placed packaging stations.</summary>
public sealed class PackagingStationManager : PlacedRegistry<PackagingStationData>
{
    protected override List<PackagingStationData> Records => SaveController.Instance.Progression.PackagingStationDataList;
}
