namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>A bag of soil, enough for one pot.</summary>
public sealed class Soil(PouringParts parts) : PouringTool(InteractionType.Soil, parts);
