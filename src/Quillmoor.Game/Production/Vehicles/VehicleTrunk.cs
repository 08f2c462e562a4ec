namespace Quillmoor.Game.Production.Vehicles;

/// <summary>The back of a car, which opens like any storage.</summary>
public sealed class VehicleTrunk(Vehicle vehicle) : Component, IStorage, IInteractable
{
    private const string STORAGE_NAME = "trunk";

    public Vehicle Vehicle => vehicle;

    public InteractionType InteractionType { get; set; } = InteractionType.Storage;

    public InteractType InteractType => InteractType.Tap;

    public StorageType StorageType => StorageType.Storage;

    public IReadOnlyList<ItemStorageData> Slots => vehicle.VehicleData.itemStorageDataList;

    public string GetStorageTypeName() => STORAGE_NAME;

    public string GetInteractionText() => "interactionUI.TapToOpenTrunk";

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore) => Slots[slotIndex].Add(itemToStore);

    public void RemoveItemFromSlot(int slotIndex, int quantity) => Slots[slotIndex].Remove(quantity);

    public bool Interact(InteractType type) => true;

    public void StartInteraction() { }

    public void StopInteraction() { }

    public void Discard() { }

    // A car that rolls into the water with its trunk open takes the panel with it.
    protected override void OnDestroyed()
    {
        if (!Scene.IsUnloading && StorageInteraction.Instance.Storage == this)
            StorageInteraction.Instance.EndInteraction();
    }
}
