/*
 * Presents the state of the panel's dealer and forwards the buttons to the panel, which does the
 * paying and unlocking. Sync fills in the dialog from the dealer's record, on opening and again
 * after the panel's two signals, so a buy-in swaps the locked view for the unlocked one at once.
 * ShowStock switches between the dialog and the slots, of which exactly one is active.
 */
namespace Quillmoor.Game.Town.Dealers;

/// <summary>A dealer's dialog, before and after the buy-in, and the slots of its stock.</summary>
public sealed class DealerNPCInteractionUI(DealerNPCInteraction panel)
    : InteractionView<DealerNPCInteraction>(panel, displaces: PlayControls.All)
{
    public required Widget DialogView { get; init; }

    public required Label NameText { get; init; }

    public required Label NpcDialogText { get; init; }

    public required Widget LockedView { get; init; }

    public required Button AcceptBuyInButton { get; init; }

    public required Label AcceptBuyInText { get; init; }

    public required Color RefusalColor { get; init; }

    public required Widget UnlockedView { get; init; }

    public required Button CollectButton { get; init; }

    public required Button InventoryButton { get; init; }

    public required Button LeaveButton { get; init; }

    public required Widget InventoryView { get; init; }

    public required Button LeaveInventoryButton { get; init; }

    public override void Show()
    {
        // Filled in before the view appears, so the previous dealer's name and terms do not show.
        Sync();
        // Each conversation opens on the dialog, even if the last one ended at the stock.
        ShowStock(false);
        base.Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClick(AcceptBuyInButton, Panel.AcceptBuyIn);
        OnClick(CollectButton, Panel.CollectRevenue);
        OnClick(LeaveButton, Panel.EndInteraction);
        OnClick(InventoryButton, () => ShowStock(true));
        OnClick(LeaveInventoryButton, () => ShowStock(false));
        Follow(Panel.OnAcceptBuyIn, Sync);
        Follow(Panel.OnRevenueCollected, _ => Sync());
    }

    /// <summary>The HUD comes back with the stock, since its inventory bar is needed for dragging.</summary>
    private void ShowStock(bool shown)
    {
        (InventoryView.Active, DialogView.Active) = (shown, !shown);
        if (shown)
            OverlayUI.Instance.MoveInOverlay();
        else
            OverlayUI.Instance.MoveOutOverlay();
    }

    private void Sync()
    {
        // Needs a dealer as the interaction object; Show and both signals count on that.
        var dealer = Panel.Dealer!;
        var isUnlocked = dealer.DealerData.isUnlocked;
        NameText.Text = dealer.Object.Name;
        (UnlockedView.Active, LockedView.Active) = (isUnlocked, !isUnlocked);
        if (isUnlocked)
        {
            NpcDialogText.Localise(dealer.InteractionDialog);
            // After a collection this reads zero, as the panel clears the takings before it raises
            // its signal.
            CollectButton.Caption!.Localise("iAmHereToCollectPayment", Dollars.Text(dealer.DealerData.revenue));
            // The rest concerns the buy-in offer, which the unlocked view has no use for.
            return;
        }

        // One answer sets both the button and the lettering. It covers the level only; whether the
        // cash suffices is checked on the click, in AcceptBuyIn.
        var mayBuyIn = AcceptBuyInButton.Pressable = AcceptBuyInText.Italic = Panel.HasLevelToBuyIn;
        // The share is stored as a fraction, so 0.25 is shown as 25.
        NpcDialogText.Localise("doYouNeedADealer", Dollars.Text(dealer.BuyInPrice), dealer.RevenueSharePercentage * 100);
        AcceptBuyInText.Color = mayBuyIn ? Color.White : RefusalColor;
        // Below the required level, the button's text names that level instead of the price.
        if (mayBuyIn)
            AcceptBuyInText.Localise("yesINeedADealer", Dollars.Text(dealer.BuyInPrice));
        else
            AcceptBuyInText.Localise("notHighEnoughLevelToInteract", dealer.RequiredLevelToInteract);
    }
}
