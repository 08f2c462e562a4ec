namespace Quillmoor.Game.Foundation.Storages;

/// <summary>A placed storage, a pallet, a dead drop or a car, as saved.</summary>
public sealed class StorageData : PlacedData
{
    public List<ItemStorageData> itemStorageDataList = [];
}
