using System.Text.Json.Serialization;

namespace Quillmoor.Game.Foundation.Items;

/// <summary>What one slot holds, in whatever container, with the rules for filling and emptying it.</summary>
public sealed class ItemStorageData
{
    public int itemID = ItemIDs.None;
    public int quantity;

    /// <summary>A can's water or a grabber's litter from 0 to 1, or a gun's rounds.</summary>
    public float fillPercentage;

    public ItemStorageData() { }

    public ItemStorageData(int itemID, int quantity, float fillPercentage = 0) => Set(itemID, quantity, fillPercentage);

    public ItemStorageData(ItemStorageData other) : this(other.itemID, other.quantity, other.fillPercentage) { }

    [JsonIgnore]
    public bool IsEmpty => itemID == ItemIDs.None;

    /// <summary>The catalogue entry; only for a slot that holds an item.</summary>
    [JsonIgnore]
    public ItemSO Item => IDManager.Instance.GetItemFromID(itemID);

    [JsonIgnore]
    public bool IsIllegal => !IsEmpty && Item.legality == Legality.Illegal;

    public static List<ItemStorageData> EmptySlots(int count) => [.. Enumerable.Range(0, count).Select(_ => new ItemStorageData())];

    public ItemType GetItemType() => Item.type;

    /// <summary>Takes as much of the offer as fits, its fill too, and tells how much that was. The offer is not changed.</summary>
    public int Add(ItemStorageData offer)
    {
        if (!IsEmpty && itemID != offer.itemID)
            return 0;

        var taken = Math.Min(offer.Item.maxItemCount - quantity, offer.quantity);
        if (taken <= 0)
            return 0;

        itemID = offer.itemID;
        quantity += taken;
        fillPercentage = offer.fillPercentage;
        return taken;
    }

    /// <summary>Takes some out; false when the slot was empty already. An amount of 0 changes nothing but counts.</summary>
    public bool Remove(int amount)
    {
        if (IsEmpty)
            return false;

        quantity -= amount;
        if (quantity <= 0)
            Clear();
        return true;
    }

    public void Clear() => Set(ItemIDs.None, 0);

    /// <summary>Holds this in place of what it held, as one made with these would: an offer kept for reuse is made so.</summary>
    public ItemStorageData Set(int itemID, int quantity, float fillPercentage = 0)
    {
        (this.itemID, this.quantity, this.fillPercentage) = (itemID, quantity, fillPercentage);
        return this;
    }
}
