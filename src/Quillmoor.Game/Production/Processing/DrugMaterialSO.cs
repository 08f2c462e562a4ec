namespace Quillmoor.Game.Production.Processing;

/// <summary>The look of a product: the material that its buds and pieces are drawn with.</summary>
public sealed record DrugMaterialSO(int productID, Material? material);
