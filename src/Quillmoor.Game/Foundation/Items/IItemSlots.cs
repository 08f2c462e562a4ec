namespace Quillmoor.Game.Foundation.Items;

/// <summary>Anything with a row of slots. <see cref="SlotRules"/> builds every other way of filling it on these members.</summary>
public interface IItemSlots
{
    /// <summary>The live slots, not copies.</summary>
    IReadOnlyList<ItemStorageData> Slots { get; }

    /// <summary>Tells how much of the offer the slot took, and leaves the offer as it is.</summary>
    int AddItemToSlot(int slotIndex, ItemStorageData itemToStore);

    void RemoveItemFromSlot(int slotIndex, int quantity);
}
