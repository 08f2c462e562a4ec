namespace Quillmoor.Game.Production.Processing;

/// <summary>The registry of the placed blending stations.</summary>
public sealed class BlendingStationManager : PlacedRegistry<BlendingStationData>
{
    protected override List<BlendingStationData> Records => SaveController.Instance.Progression.BlendingStationDataList;
}
