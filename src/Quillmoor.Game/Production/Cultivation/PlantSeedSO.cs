namespace Quillmoor.Game.Production.Cultivation;

/// <summary>A kind of seed and the product that its buds give.</summary>
public sealed record PlantSeedSO(int plantSeedItemID, int drugItemID);
