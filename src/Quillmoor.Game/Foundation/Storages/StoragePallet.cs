namespace Quillmoor.Game.Foundation.Storages;

/// <summary>
/// A pallet in a shop, where purchases wait that did not fit the inventory. The compass shows it while something waits.
/// </summary>
public sealed class StoragePallet(Outline outline, int storageSlotCount, ShelfDisplay shelves, SceneObject compassMarker)
    : FixedStorage(outline, storageSlotCount)
{
    public override StorageType StorageType => StorageType.Pallet;

    public override string GetStorageTypeName() => "Storage Pallet";

    public override string GetInteractionText() => "interactionUI.Storage";

    public override int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        var taken = base.AddItemToSlot(slotIndex, itemToStore);
        if (taken > 0)
            ShowContents();
        return taken;
    }

    protected override void ShowContents()
    {
        shelves.SyncVisual(Slots);
        compassMarker.Active = !this.IsEmpty();
    }
}
