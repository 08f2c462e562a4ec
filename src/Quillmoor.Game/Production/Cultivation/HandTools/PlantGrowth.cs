namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>A bottle of fertiliser, enough for one plant.</summary>
public sealed class PlantGrowth(PouringParts parts) : PouringTool(InteractionType.PlantGrowth, parts);
