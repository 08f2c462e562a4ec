namespace Quillmoor.Game.Foundation.Storages;

/// <summary>A container that the storage panel can open: shelves, a pallet, a dead drop, a car's trunk.</summary>
public interface IStorage : IItemSlots
{
    StorageType StorageType { get; }

    /// <returns>The key of the panel's title.</returns>
    string GetStorageTypeName();
}
