/*
 * Runs the search from the officer's side and passes the hiding and showing of slots on as
 * signals. Its outcome sets the police level, then reaches the officer, and only then closes the
 * interaction.
 */
namespace Quillmoor.Game.Town.Police;

/// <summary>The search of the player's six slots by the officer who has stopped them.</summary>
public sealed class BodySearchInteraction : Interaction
{
    private PoliceNPC? policeNPC;

    public override InteractionType InteractionType => InteractionType.BodySearch;

    public Signal<int> OnHideSlot { get; } = new();

    public Signal<int> OnShowSlot { get; } = new();

    public void HideSlot(int slotIndex) => OnHideSlot.Raise(slotIndex);

    public void ShowSlot(int slotIndex) => OnShowSlot.Raise(slotIndex);

    public void EndBodySearch(bool passed)
    {
        PoliceSystemManager.Instance.SetPoliceLevel(passed ? PoliceLevel.None : PoliceLevel.UnderArrest);
        policeNPC?.EndBodySearch(passed);
        EndInteraction();
        InventoryManager.Instance.RenewHand();
    }

    /// <summary>
    /// A target that is no officer leaves this null, and the calls to the officer are then skipped.
    /// </summary>
    protected override void Bind(IInteractable target) => policeNPC = target as PoliceNPC;

    protected override void Release()
    {
        policeNPC?.AbandonBodySearch();
        policeNPC = null;
    }
}
