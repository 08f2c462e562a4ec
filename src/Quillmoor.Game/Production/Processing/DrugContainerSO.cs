namespace Quillmoor.Game.Production.Processing;

/// <summary>A packed item, the product inside it and how many units of that product it holds.</summary>
public sealed record DrugContainerSO(int containerItemID, int drugItemID, int quantity);
