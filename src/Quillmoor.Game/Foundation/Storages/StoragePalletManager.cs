namespace Quillmoor.Game.Foundation.Storages;

/// <summary>The shops' pallets, in a fixed order.</summary>
public sealed class StoragePalletManager(IReadOnlyList<StoragePallet> storagePalletList) : Component, ISingleInstance
{
    public IReadOnlyList<StoragePallet> Pallets => storagePalletList;

    /// <summary>Gives each pallet one pass; what fits on none stays in the list.</summary>
    public void AddPurchaseItems(List<ItemQuantity> itemQuantityList)
    {
        foreach (var pallet in storagePalletList)
            pallet.AddPurchaseItems(itemQuantityList);
    }

    public int GetEmptySlotCount() => storagePalletList.Sum(pallet => pallet.GetEmptySlotCount());

    public bool HasItemWithID(int itemID) => storagePalletList.Any(pallet => pallet.HasItemWithID(itemID));

    protected override void OnCreated() =>
        FixedStorage.Adopt(storagePalletList, SaveController.Instance.Progression.StoragePalletDataList);
}
