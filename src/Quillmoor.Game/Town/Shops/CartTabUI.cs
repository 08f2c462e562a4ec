/*
 * Shows the cart that StoreController holds for one store, and passes the player's choice to buy,
 * clear or use a voucher on to it. The tab keeps no quantities of its own: when the controller
 * signals a change to this store's cart, ShowCart throws the rows away and builds them again from
 * the controller's list. A purchase closes the tab through OnPurchased.
 */
namespace Quillmoor.Game.Town.Shops;

/// <summary>A shop's cart, line by line, and the two ways to pay for it.</summary>
public sealed class CartTabUI(int storeID, Template<CartItemSingleUI> cartItemTemplate) : View
{
    private const float FadeTime = 0.2f;

    private readonly List<CartItemSingleUI> rows = [];

    public required Button CloseButton { get; init; }

    public required Button BuyButton { get; init; }

    public required Button ClearButton { get; init; }

    public required Button ApplyVoucherButton { get; init; }

    public required Widget CartContent { get; init; }

    /// <summary>Stands in for the rows while there are none.</summary>
    public required Widget EmptyHint { get; init; }

    public required Label TotalCostText { get; init; }

    public IReadOnlyList<CartItemSingleUI> Rows => rows;

    private static StoreController Stores => StoreController.Instance;

    public void OpenCartTab()
    {
        // A closing fade still under way would otherwise go on lowering the alpha and end by
        // hiding the tab just reopened.
        Root.CancelTweens();
        (Root.Alpha, Root.IsInert, Root.Active) = (0, false, true);
        Root.TweenAlpha(1, FadeTime);
    }

    public void CloseCartTab()
    {
        Root.CancelTweens();
        (Root.Alpha, Root.IsInert) = (1, true);
        Root.TweenAlpha(0, FadeTime).Then(Hide);
    }

    protected override void OnCreated()
    {
        Hide();
        OnClick(CloseButton, CloseCartTab);
        Follow(BuyButton.Clicked, () => Stores.Purchase(storeID));
        Follow(ClearButton.Clicked, () => Stores.ClearCart(storeID, notify: true));
        Follow(ApplyVoucherButton.Clicked, () => Stores.ApplyVoucher(storeID));
        Follow(Stores.OnCartUpdated, StoreSignals.For(storeID, ShowCart));
        Follow(Stores.OnCartCleared, StoreSignals.For(storeID, ShowCart));
        Follow(Stores.OnPurchased, StoreSignals.For(storeID, CloseCartTab));
    }

    /// <summary>
    /// The first drawing isn't done in OnCreated, because the controller throws for a store without
    /// a cart, and StoreUI makes the cart in its own OnCreated.
    /// </summary>
    protected override void OnFirstRun() => ShowCart();

    private void ShowCart()
    {
        // The old rows' objects go before the list forgets them, or they would stay on screen
        // beside the new ones.
        rows.ForEach(row => row.Object.Destroy());
        rows.Clear();
        foreach (var line in Stores.GetCartItemsListFromStoreID(storeID))
        {
            var row = Scene.Spawn(cartItemTemplate, CartContent);
            row.SetInfo(storeID, IDManager.Instance.GetItemFromID(line.itemID), line.quantity);
            rows.Add(row);
        }

        EmptyHint.Active = rows.Count == 0;
        TotalCostText.ShowDollars(Stores.GetCartTotalCost(storeID));
    }
}
