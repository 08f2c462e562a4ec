namespace Quillmoor.Game.Production.Processing;

/// <summary>The packed item that one packaging and one unit of product make.</summary>
public sealed record PackagingStationRecipeSO(int packagingID, int productID, int outputID);
