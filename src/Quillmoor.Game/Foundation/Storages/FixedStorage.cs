namespace Quillmoor.Game.Foundation.Storages;

/// <summary>A container that belongs to the town. Its saved record is found by its position in its manager's list.</summary>
public abstract class FixedStorage(Outline outline, int storageSlotCount) : Fixture(outline, InteractionType.Storage), IStorage
{
    private StorageData storageData = new() { itemStorageDataList = ItemStorageData.EmptySlots(storageSlotCount) };

    public abstract StorageType StorageType { get; }

    public IReadOnlyList<ItemStorageData> Slots => storageData.itemStorageDataList;

    public abstract string GetStorageTypeName();

    public virtual int AddItemToSlot(int slotIndex, ItemStorageData itemToStore) => Slots[slotIndex].Add(itemToStore);

    public void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        Slots[slotIndex].Remove(quantity);
        ShowContents();
    }

    /// <summary>
    /// Gives each container the saved record at its position, and appends the records of those that have none yet.
    /// </summary>
    internal static void Adopt(IReadOnlyList<FixedStorage> containers, List<StorageData> records)
    {
        for (var i = 0; i < containers.Count; i++)
        {
            if (i < records.Count)
                containers[i].storageData = records[i];
            else
                records.Add(containers[i].storageData);
        }
    }

    protected abstract void ShowContents();

    protected override void OnFirstRun() => ShowContents();
}
