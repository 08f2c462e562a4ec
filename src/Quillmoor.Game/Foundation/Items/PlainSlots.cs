namespace Quillmoor.Game.Foundation.Items;

/// <summary>A row of slots that has nothing to redraw or announce when it changes.</summary>
public sealed class PlainSlots(IReadOnlyList<ItemStorageData> slots) : IItemSlots
{
    public IReadOnlyList<ItemStorageData> Slots => slots;

    /// <summary>A copy on which to try out whether something would fit.</summary>
    public static PlainSlots CopyOf(IItemSlots container) => new([.. container.Slots.Select(slot => new ItemStorageData(slot))]);

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore) => slots[slotIndex].Add(itemToStore);

    public void RemoveItemFromSlot(int slotIndex, int quantity) => slots[slotIndex].Remove(quantity);
}
