/*
 * Ties a shop's main screen to its cart in StoreController: the totals follow the controller's
 * signals for this store, while CartTab lists the lines and takes the payment. The buy button here
 * only opens that tab, just as the cart button does.
 */
namespace Quillmoor.Game.Town.Shops;

/// <summary>A shop with item cards and a cart.</summary>
public sealed class StoreUI : BaseStoreUI
{
    public required Button CartButton { get; init; }

    public required Button BuyButton { get; init; }

    public required Button ClearButton { get; init; }

    public required Label TotalCostText { get; init; }

    public required Label TotalCountText { get; init; }

    public required CartTabUI CartTab { get; init; }

    public required IReadOnlyList<ItemPurchaseSingleUI> Cards { get; init; }

    private static StoreController Stores => StoreController.Instance;

    public override void Show()
    {
        // The last conversation may have been cut short with the cart open.
        CartTab.Hide();
        base.Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Makes the cart before anything reads it, since the controller's lookups throw for an
        // unknown store. A cart that already exists is kept.
        Stores.AddStoreCartItemsWithStoreID(StoreID);
        OnClick(CartButton, CartTab.OpenCartTab);
        OnClick(BuyButton, CartTab.OpenCartTab);
        Follow(ClearButton.Clicked, () => Stores.ClearCart(StoreID, notify: true));
        FollowOwn(Stores.OnCartUpdated, ShowTotals);
        FollowOwn(Stores.OnCartCleared, ShowEmptyCart);
        ShowEmptyCart();
    }

    private void ShowTotals()
    {
        // Units are counted, so 3 of one item and 2 of another show as 5.
        TotalCountText.Format("{0}", Stores.GetTotalCountOfItemsInCart(StoreID));
        TotalCostText.ShowDollars(Stores.GetCartTotalCost(StoreID));
    }

    private void ShowEmptyCart()
    {
        TotalCountText.Text = "0";
        TotalCostText.ShowDollars(0);
    }
}
