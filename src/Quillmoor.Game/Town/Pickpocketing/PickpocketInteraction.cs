using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Pickpocketing;

/// <summary>A hand in a townsperson's pocket.</summary>
public sealed class PickpocketInteraction : Interaction, ITransferPanel, ISlotPanel
{
    private bool removedItemFromSlot;

    public override InteractionType InteractionType => InteractionType.NPCPocket;

    public SlotType SlotType => SlotType.PickpocketNPC;

    public Signal<int> OnInventoryUpdated { get; } = new();

    /// <summary>Who is being robbed; none between robberies.</summary>
    public NPC? NPC { get; private set; }

    public IReadOnlyList<ItemStorageData> Slots => NPC?.ItemStorageDataList ?? [];

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        if (NPC is null)
            return 0;

        var taken = NPC.AddItemToSlot(slotIndex, itemToStore);
        OnInventoryUpdated.Raise(slotIndex);
        return taken;
    }

    public void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        if (NPC is null)
            return;

        NPC.RemoveItemFromSlot(slotIndex, quantity);
        removedItemFromSlot = true;
        OnInventoryUpdated.Raise(slotIndex);
    }

    /// <summary>Ends the robbery with the victim's alarm, which takes the place of their going on their way.</summary>
    public void AlertNPC()
    {
        NPC?.GetAlert();
        NPC = null;
        Feedback.Play(AudioName.Error);
        EndInteraction();
    }

    public void Leave()
    {
        EndInteraction();
        if (removedItemFromSlot)
            AdsManager.Instance.ShowInterstitialAd();
    }

    protected override void Bind(IInteractable target)
    {
        NPC = ((NPCPocket)target).NPC;
        NPC.MoveToInteracting();
        removedItemFromSlot = false;
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release()
    {
        NPC?.Leave();
        NPC = null;
    }
}
