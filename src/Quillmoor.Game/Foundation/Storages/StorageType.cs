namespace Quillmoor.Game.Foundation.Storages;

/// <summary>The kinds of container that the storage panel opens.</summary>
public enum StorageType
{
    Storage,
    DeadDrop,
    Pallet,
}
