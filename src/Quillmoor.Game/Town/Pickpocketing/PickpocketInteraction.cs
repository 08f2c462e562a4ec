using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Pickpocketing;

/// <summary>A hand in a townsperson's pocket.</summary>
public sealed class PickpocketInteraction : SlotPanel
{
    private bool removedItemFromSlot;

    public override InteractionType InteractionType => InteractionType.NPCPocket;

    public override SlotType SlotType => SlotType.PickpocketNPC;

    /// <summary>Who is being robbed; none between robberies.</summary>
    public NPC? NPC { get; private set; }

    protected override IItemSlots? Container => NPC;

    public override void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        removedItemFromSlot = true;
        base.RemoveItemFromSlot(slotIndex, quantity);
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
