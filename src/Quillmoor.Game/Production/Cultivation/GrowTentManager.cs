namespace Quillmoor.Game.Production.Cultivation;

/// <summary>The registry of the placed grow tents.</summary>
public sealed class GrowTentManager : PlacedRegistry<GrowTentData>
{
    protected override List<GrowTentData> Records => SaveController.Instance.Progression.GrowTentDataList;
}
