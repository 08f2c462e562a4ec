namespace Quillmoor.Game.Town.Deals;

/// <summary>The slots in which the player lays out goods for a buyer. They stay the player's until they are handed over.</summary>
internal static class CounterSlots
{
    extension(ISlotPanel counter)
    {
        /// <summary>The goods leave the player for good, whether or not the buyer has room for them.</summary>
        public void HandOver(IItemSlots? buyer = null)
        {
            foreach (var slot in counter.Slots.Where(slot => !slot.IsEmpty))
            {
                buyer?.AddItemToFirstAvailableSlot(slot);
                slot.Clear();
            }
        }

        /// <summary>The goods go to the inventory, and then to the pallets. What fits on none of them waits in its slot.</summary>
        public void ReturnProductsToInventory()
        {
            var toPallets = 0;
            foreach (var slot in counter.Slots)
            {
                Move(slot, InventoryManager.Instance);
                toPallets += StoragePalletManager.Instance.Pallets.Sum(pallet => Move(slot, pallet));
            }

            if (toPallets > 0)
                Feedback.Inform("notificationUI.GoodsOnPallet");
        }
    }

    private static int Move(ItemStorageData slot, IItemSlots target)
    {
        if (slot.IsEmpty)
            return 0;

        var rest = new ItemStorageData(slot);
        target.AddItemToFirstAvailableSlot(rest);
        var moved = slot.quantity - rest.quantity;
        slot.Remove(moved);
        return moved;
    }
}
