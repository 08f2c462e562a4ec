/*
 * Keeps goods in the slots of its saved record and mirrors them on the shelves. Goods come and go
 * through the two slot methods; when a call really changes a slot, the shelves are redrawn first
 * and OnSlotChanged is then raised with the slot's index. A tap leads to the contents, while any
 * other interaction reaches the furniture's own handling only when the shelves are empty.
 */
namespace Quillmoor.Game.Foundation.Storages;

/// <summary>Shelves that the player places, fills, and can pick up again once they are empty.</summary>
public sealed class Storage(FurnitureParts parts, int storageSlotCount, ShelfDisplay shelves)
    : Furniture<StorageData>(parts), IStorage
{
    public override InteractType InteractType => InteractType.Both;

    public override bool IsTracked => true;

    public StorageType StorageType => StorageType.Storage;

    public IReadOnlyList<ItemStorageData> Slots => Data.itemStorageDataList;

    /// <summary>Names a slot that changed, so that an open panel shows a worker's doings too.</summary>
    public Signal<int> OnSlotChanged { get; } = new();

    protected override PlacedRegistry<StorageData> Registry => StorageManager.Instance;

    public string GetStorageTypeName() => IDManager.Instance.GetItemFromID(FurnitureID).itemName;

    public override string GetInteractionText() => "interactionUI.Storage";

    public override bool Interact(InteractType type)
    {
        if (type == InteractType.Tap)
        {
            InteractionType = InteractionType.Storage;
            return true;
        }

        // With goods inside, Refuse shows the notice and returns false, so the base handling does
        // not run.
        return this.IsEmpty() ? base.Interact(type) : Feedback.Refuse("notificationUI.StorageContainsItems");
    }

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        var taken = Slots[slotIndex].Add(itemToStore);
        // When nothing was taken, there is nothing to redraw or report.
        if (taken > 0)
            ShowChange(slotIndex);
        return taken;
    }

    public void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        if (Slots[slotIndex].Remove(quantity))
            ShowChange(slotIndex);
    }

    protected override StorageData CreateData()
    {
        var data = base.CreateData();
        // A record's list starts without slots, so indexing it by slot would throw without these.
        data.itemStorageDataList = ItemStorageData.EmptySlots(storageSlotCount);
        return data;
    }

    protected override void OnFirstRun() => shelves.SyncVisual(Slots);

    private void ShowChange(int slotIndex)
    {
        shelves.SyncVisual(Slots);
        OnSlotChanged.Raise(slotIndex);
    }
}
