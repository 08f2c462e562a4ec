namespace Quillmoor.Game.Production.Cultivation;

/// <summary>A placed soil machine, as saved.</summary>
public sealed class AutomaticSoilMachineData : PlacedData
{
    public bool hasSoil;
}
