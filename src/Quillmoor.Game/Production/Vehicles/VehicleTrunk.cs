namespace Quillmoor.Game.Production.Vehicles;

/// <summary>The back of a car, which opens like any storage.</summary>
public sealed class VehicleTrunk(Vehicle vehicle) : Interactable(InteractionType.Storage), IStorage
{
    private const string STORAGE_NAME = "trunk";

    public Vehicle Vehicle => vehicle;

    public StorageType StorageType => StorageType.Storage;

    public IReadOnlyList<ItemStorageData> Slots => vehicle.VehicleData.itemStorageDataList;

    public string GetStorageTypeName() => STORAGE_NAME;

    public override string GetInteractionText() => "interactionUI.TapToOpenTrunk";

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore) => Slots[slotIndex].Add(itemToStore);

    public void RemoveItemFromSlot(int slotIndex, int quantity) => Slots[slotIndex].Remove(quantity);

    // A car that rolls into the water with its trunk open takes the panel with it.
    protected override void OnDestroyed()
    {
        if (!Scene.IsUnloading && StorageInteraction.Instance.Storage == this)
            StorageInteraction.Instance.EndInteraction();
    }
}
