namespace Quillmoor.Game.Foundation.Storages;

/// <summary>The panel that opens any container beside the inventory.</summary>
public sealed class StorageInteraction : SlotPanel
{
    private bool interacted;
    private Subscription? othersChanges;
    private Subscription? goodsLeft;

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
        base.RemoveItemFromSlot(slotIndex, quantity);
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
        goodsLeft = Follow(InventoryManager.Instance.OnGoodsLeft, FetchFrom);
        if (target is Storage shelves)
            othersChanges = Follow(shelves.OnSlotChanged, OnInventoryUpdated.Raise);
        else if (target is DeadDropStorage deadDrop)
            othersChanges = Follow(deadDrop.OnDelivered, RefreshSlots);
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release()
    {
        othersChanges?.Cancel();
        goodsLeft?.Cancel();
    }

    /// <summary>
    /// The seeds are fetched once goods have really left the dead drop: a refused drop, a stack moved to another of its
    /// slots or one thrown away leaves the player with nothing to sow.
    /// </summary>
    private void FetchFrom(SlotAddress source)
    {
        if (source.Panel == this && Storage is { StorageType: StorageType.DeadDrop })
            ObjectiveManager.Instance.Complete(ObjectiveStep.EmptyDeadDrop);
    }

    private void RefreshSlots()
    {
        for (var index = 0; index < Slots.Count; index++)
            OnInventoryUpdated.Raise(index);
    }
}
