using Quillmoor.Content.Town;

namespace Quillmoor.Content.Items;

/// <summary>One line of <c>items.json</c>.</summary>
/// <param name="Shop">The shop that stocks it, if any.</param>
/// <param name="ByPhone">Whether the phone's order form lists it.</param>
/// <param name="Width">The shelf cells that it takes across.</param>
public sealed record ItemEntry(
    int ID,
    string Name,
    ItemModel Model,
    ItemType Type,
    float Price,
    int Level,
    int Stack,
    Legality Legality = Legality.Legal,
    ShopKind? Shop = null,
    bool ByPhone = false,
    int Width = 1,
    int Length = 1);
