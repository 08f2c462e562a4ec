namespace Quillmoor.Game.Foundation.Items;

/// <summary>The definition of a thing that the player can hold, store, buy, sell, place or grow.</summary>
public sealed class ItemSO
{
    /// <summary>Its position in the catalogue, counted from 1.</summary>
    public required int ID { get; init; }

    /// <summary>The object that is held in the hand or set down.</summary>
    public required Template item { get; init; }

    /// <summary>Shown as it is; for a storage also the key of its panel's title.</summary>
    public required string itemName { get; init; }

    public required Picture itemIcon { get; init; }

    /// <summary>The shop price, or the market value of what no shop sells.</summary>
    public required float price { get; init; }

    public required int requiredLevel { get; init; }

    /// <summary>How many fit in one slot.</summary>
    public required int maxItemCount { get; init; }

    public required ItemType type { get; init; }

    public required Legality legality { get; init; }

    /// <summary>The object that stands for it on a shelf.</summary>
    public required Template storageDisplayItem { get; init; }

    /// <summary>The shelf cells that its display takes across.</summary>
    public required int width { get; init; }

    /// <summary>The shelf cells that its display takes from front to back.</summary>
    public required int length { get; init; }

    public override string ToString() => itemName;
}
