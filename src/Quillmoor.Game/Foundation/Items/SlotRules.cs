namespace Quillmoor.Game.Foundation.Items;

/// <summary>How stacks and orders are spread over a row of slots, and what can be asked of one.</summary>
public static class SlotRules
{
    public const int NoSlot = -1;

    extension(IItemSlots container)
    {
        /// <summary>Tries the slots strictly in order and lowers the offer. Gives the slot that took the rest, or -1.</summary>
        public int AddItemToFirstAvailableSlot(ItemStorageData itemToStore)
        {
            for (var index = 0; index < container.Slots.Count; index++)
            {
                itemToStore.quantity -= container.AddItemToSlot(index, itemToStore);
                if (itemToStore.quantity == 0)
                    return index;
            }

            return NoSlot;
        }

        /// <summary>
        /// Tops up stacks of the same item before using other slots. Lowers the offer and gives the amount stored.
        /// </summary>
        public int AddItemToSimilarItemSlot(ItemStorageData itemToStore)
        {
            var offered = itemToStore.quantity;
            for (var index = 0; index < container.Slots.Count && itemToStore.quantity > 0; index++)
            {
                if (container.Slots[index].itemID == itemToStore.itemID)
                    itemToStore.quantity -= container.AddItemToSlot(index, itemToStore);
            }

            if (itemToStore.quantity > 0)
                container.AddItemToFirstAvailableSlot(itemToStore);
            return offered - itemToStore.quantity;
        }

        /// <summary>Gives each slot one attempt with the first line; what is left stays in the list. Guns come loaded.</summary>
        public void AddPurchaseItems(List<ItemQuantity> lines) => AddInOnePass(container, lines, FillWhenBought);

        /// <summary>The same single pass as a purchase, but guns come empty.</summary>
        public void AddDeliveredItems(List<ItemQuantity> lines) => AddInOnePass(container, lines, static _ => 0);

        public bool HasItemWithID(int itemID) => container.HasItemWithID(itemID, out _);

        /// <summary>Also gives the first slot that holds the item, or -1.</summary>
        public bool HasItemWithID(int itemID, out int slotIndex)
        {
            for (slotIndex = 0; slotIndex < container.Slots.Count; slotIndex++)
            {
                if (container.Slots[slotIndex].itemID == itemID)
                    return true;
            }

            slotIndex = NoSlot;
            return false;
        }

        public bool HasItemWithType(ItemType type)
        {
            for (var index = 0; index < container.Slots.Count; index++)
            {
                if (container.Slots[index] is { IsEmpty: false } slot && slot.GetItemType() == type)
                    return true;
            }

            return false;
        }

        public int GetEmptySlotCount()
        {
            var count = 0;
            for (var index = 0; index < container.Slots.Count; index++)
            {
                if (container.Slots[index].quantity == 0)
                    count++;
            }

            return count;
        }

        public bool HasSpace() => container.GetEmptySlotCount() > 0;

        public bool IsEmpty() => container.GetEmptySlotCount() == container.Slots.Count;
    }

    private static void AddInOnePass(IItemSlots container, List<ItemQuantity> lines, Func<int, float> fillOf)
    {
        for (var index = 0; index < container.Slots.Count && lines.Count > 0; index++)
        {
            var line = lines[0];
            line.quantity -= container.AddItemToSlot(index, new ItemStorageData(line.itemID, line.quantity, fillOf(line.itemID)));
            if (line.quantity == 0)
                lines.RemoveAt(0);
        }
    }

    private static float FillWhenBought(int itemID) =>
        IDManager.Instance.GetItemFromID(itemID).type == ItemType.RangedWeapon
            ? IDManager.Instance.GetRangedWeaponFromID(itemID).maxAmmoCount
            : 0;
}
