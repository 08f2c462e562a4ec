namespace Quillmoor.Game.Workers;

/// <summary>A word with a worker: to fire it, or to say which goods it may take from the house's storages.</summary>
public sealed class WorkerNPCInteraction : Interaction, ITransferPanel
{
    public override InteractionType InteractionType => InteractionType.WorkerNPC;

    /// <summary>The worker in conversation; none between conversations.</summary>
    public WorkerNPC? WorkerNPC => InteractionObject as WorkerNPC;

    public void Fire()
    {
        WorkerNPC?.FireWorker();
        EndInteraction();
    }

    public bool IsItemSelectedForWork(int itemID, ItemType type) => GetItemListFromItemType(type).Contains(itemID);

    public void AddItemForWork(int itemID, ItemType type)
    {
        if (!IsItemSelectedForWork(itemID, type))
            GetItemListFromItemType(type).Add(itemID);
    }

    public void RemoveItemFromWork(int itemID, ItemType type) => GetItemListFromItemType(type).Remove(itemID);

    protected override void Bind(IInteractable target) => Feedback.Play(AudioName.Interact);

    protected override void Release() => WorkerNPC?.Leave();

    private List<int> GetItemListFromItemType(ItemType type) => WorkerNPC?.WorkerData.InstructionsFor(type) ?? [];
}
