namespace Quillmoor.Game.Foundation.Storages;

/// <summary>The panel that opens any container beside the inventory.</summary>
public sealed class StorageInteraction : SlotPanel
{
    private bool interacted;
    private Subscription? othersChanges;

    public override InteractionType InteractionType => InteractionType.Storage;

    public override SlotType SlotType => SlotType.Storage;

    /// <summary>The container that is open, if any.</summary>
    public IStorage? Storage => InteractionObject as IStorage;

    public override int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        interacted = true;
        return base.AddItemToSlot(slotIndex, itemToStore);
    }

    public override void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        interacted = true;
        // A refused drop also reports a removal, of nothing, and that fetches no seeds.
        var fetches = Storage is { StorageType: StorageType.DeadDrop } && quantity > 0 && !Slots[slotIndex].IsEmpty;
        base.RemoveItemFromSlot(slotIndex, quantity);
        if (fetches)
            ObjectiveManager.Instance.Complete(ObjectiveStep.EmptyDeadDrop);
    }

    public void Leave()
    {
        if (interacted)
            AdsManager.Instance.ShowInterstitialAd();
        EndInteraction();
    }

    protected override void Bind(IInteractable target)
    {
        interacted = false;
        if (target is Storage shelves)
            othersChanges = Follow(shelves.OnSlotChanged, OnInventoryUpdated.Raise);
        else if (target is DeadDropStorage deadDrop)
            othersChanges = Follow(deadDrop.OnDelivered, RefreshSlots);
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release() => othersChanges?.Cancel();

    private void RefreshSlots()
    {
        for (var index = 0; index < Slots.Count; index++)
            OnInventoryUpdated.Raise(index);
    }
}
