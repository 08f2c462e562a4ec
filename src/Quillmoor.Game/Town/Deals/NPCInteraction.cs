using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Deals;

/// <summary>A conversation with a townsperson: the dialog, and after it a deal or one of the shops' screens.</summary>
public sealed partial class NPCInteraction : Interaction, ITransferPanel
{
    public override InteractionType InteractionType => InteractionType.NPC;

    /// <summary>The townsperson in conversation; none between conversations.</summary>
    public NPC? NPC => InteractionObject as NPC;

    /// <summary>The dialog has made way for what its option opened.</summary>
    public Signal OnDialogClosed { get; } = new();

    public Signal OnDealStarted { get; } = new();

    /// <summary>
    /// The conversation is ending, in whatever way: the moment to give goods back, before the hand is filled again.
    /// </summary>
    public Signal OnReleased { get; } = new();

    /// <summary>Why the option cannot be taken, if it cannot.</summary>
    public LocalisedString? Refusal => NPC switch
    {
        { RequiredLevelToInteract: var level } when PlayerLevelController.Instance.PlayerLevel < level =>
            new("notHighEnoughLevelToInteract", level),
        { CurrentDealState: NPC.DealState.WaitingForReply } => new("customerAlreadyAskedOnline"),
        { CurrentDealState: NPC.DealState.CompletedDealRecently } => new("customerCompletedDealRecently"),
        _ => null,
    };

    /// <summary>Takes the dialog's option. If that opens nothing, the dialog stays.</summary>
    public void Accept()
    {
        if (Refusal is null)
            NPC?.Accept();
    }

    /// <summary>For a screen that opens from the dialog, before it shows. The HUD comes back.</summary>
    public void CloseDialog() => OnDialogClosed.Raise();

    public void StartDeal()
    {
        CloseDialog();
        OnDealStarted.Raise();
    }

    public void LeaveDeal() => LeaveInteraction(showAd: true);

    /// <summary>Ends the conversation, and with it whichever screen it has opened.</summary>
    public void LeaveInteraction(bool showAd)
    {
        EndInteraction();
        if (showAd)
            AdsManager.Instance.ShowInterstitialAd();
    }

    protected override void Bind(IInteractable target)
    {
        OfferPrice = LowestOffer;
        ObjectiveManager.Instance.Complete(ObjectiveStep.TalkToTownsperson);
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release()
    {
        NPC?.Leave();
        this.ReturnProductsToInventory();
        OnReleased.Raise();
    }
}
