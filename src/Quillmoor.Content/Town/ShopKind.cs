namespace Quillmoor.Content.Town;

/// <summary>What a shop deals in. The values are the store ids.</summary>
public enum ShopKind
{
    Hardware,
    Ingredients,
    Furniture,
    Weapons,
    CarDealer,
    Workshop,
    Pawn,
    Agency,
}
