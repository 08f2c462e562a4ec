namespace Quillmoor.Game.Production.Cultivation;

/// <summary>How far the crop in a grow tent has come.</summary>
public enum GrowthStage
{
    Empty,
    Soiled,
    Seeded,
    Grown,
}
