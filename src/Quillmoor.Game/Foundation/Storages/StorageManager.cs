namespace Quillmoor.Game.Foundation.Storages;

/// <summary>The registry of the player's placed shelves.</summary>
public sealed class StorageManager : PlacedRegistry<StorageData>
{
    protected override List<StorageData> Records => SaveController.Instance.Progression.StorageDataList;

    /// <summary>Whether the item lies on any of them.</summary>
    public bool HasItemWithID(int itemID) =>
        Records.Exists(record => record.itemStorageDataList.Exists(slot => slot.itemID == itemID));
}
