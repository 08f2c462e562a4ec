namespace Quillmoor.Game.Production.Cultivation;

/// <summary>The registry of the placed soil machines.</summary>
public sealed class AutomaticSoilMachineManager : PlacedRegistry<AutomaticSoilMachineData>
{
    protected override List<AutomaticSoilMachineData> Records => SaveController.Instance.Progression.AutomaticSoilMachineDataList;
}
