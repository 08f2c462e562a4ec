/*
 * Shows the offer, the asking price and the chance of a sale, all read from PawnShopManager, and
 * passes the player's steps and clicks back to it. Sync redraws everything at once, and runs on
 * opening, when a slot changes, when a day ends and after each step of the price.
 */
using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Shops;

/// <summary>The pawn shop's screen. It leaves the HUD in place, for the goods come out of the inventory.</summary>
public sealed class PawnShopUI(int storeID, PawnShopManager shop) : View
{
    public required Label OfferedPriceText { get; init; }

    public required PriceStepper SellPriceStepper { get; init; }

    public required ChanceMeter Chance { get; init; }

    public required Button SellButton { get; init; }

    public required Button LeaveButton { get; init; }

    public override void Show()
    {
        NPCInteraction.Instance.CloseDialog();
        Sync();
        base.Show();
    }

    protected override void OnCreated()
    {
        Hide();
        Follow(StoreController.Instance.OnStoreOpened, StoreSignals.For(storeID, Show));
        Follow(NPCInteraction.Instance.OnInteractionEnd, Hide);
        Follow(shop.OnInventoryUpdated, _ => Sync());
        Follow(DayNightManager.Instance.OnCurrentDayEnded, Sync);
        Follow(SellPriceStepper.Stepped, ChangePrice);
        Follow(SellButton.Clicked, shop.Sell);
        Follow(LeaveButton.Clicked, shop.Leave);
    }

    private void ChangePrice(float amount)
    {
        // The shop raises no signal for a haggled price, so the screen has to be synced from here.
        shop.ChangeSellPrice(amount);
        Sync();
    }

    private void Sync()
    {
        SellPriceStepper.ShowPrice(shop.SellPrice);
        OfferedPriceText.Localise("pawnShopUI.OfferedPrice", Dollars.Text(shop.GetOfferedPrice()));
        Chance.Show(shop.ChanceToSucceed());
        // An empty counter has an offer of 0, which takes the button away.
        SellButton.Active = shop.GetOfferedPrice() > 0;
    }
}
