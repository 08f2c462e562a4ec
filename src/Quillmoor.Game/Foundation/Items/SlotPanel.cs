namespace Quillmoor.Game.Foundation.Items;

/// <summary>A panel that opens the slots of something else beside the inventory: shelves, a station, a pocket.</summary>
public abstract class SlotPanel : Interaction, ITransferPanel, ISlotPanel
{
    public abstract SlotType SlotType { get; }

    public Signal<int> OnInventoryUpdated { get; } = new();

    public IReadOnlyList<ItemStorageData> Slots => Container?.Slots ?? [];

    /// <summary>Whose slots it shows; none while it is closed.</summary>
    protected virtual IItemSlots? Container => InteractionObject as IItemSlots;

    public virtual int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        if (Container is not { } container || !Accepts(slotIndex, itemToStore))
            return 0;

        var taken = container.AddItemToSlot(slotIndex, itemToStore);
        OnInventoryUpdated.Raise(slotIndex);
        return taken;
    }

    public virtual void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        if (Container is not { } container)
            return;

        container.RemoveItemFromSlot(slotIndex, quantity);
        OnInventoryUpdated.Raise(slotIndex);
    }

    /// <summary>Whether the player may put such goods into that slot.</summary>
    protected virtual bool Accepts(int slotIndex, ItemStorageData offer) => true;
}
