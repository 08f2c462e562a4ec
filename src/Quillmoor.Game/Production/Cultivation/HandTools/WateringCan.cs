namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The watering can; its inventory slot keeps how full it is.</summary>
public sealed class WateringCan(PouringParts parts) : PouringTool(InteractionType.WateringCan, parts);
