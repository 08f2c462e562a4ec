/*
 * Draws one cart line from what SetInfo is given, and turns its two buttons into one-unit changes
 * to that store's cart in StoreController. A click doesn't touch the labels here: the controller
 * raises OnCartUpdated, and CartTabUI then replaces the rows with new ones that carry the new
 * counts.
 */
namespace Quillmoor.Game.Town.Shops;

/// <summary>One line of a cart, with buttons that change it by a unit.</summary>
public sealed class CartItemSingleUI : View
{
    /// <summary>
    /// The button handlers read these at the click, so SetInfo may run after OnCreated has wired
    /// them.
    /// </summary>
    private int storeID;
    private int itemID;

    public required Button DecreaseAmountButton { get; init; }

    public required Button IncreaseAmountButton { get; init; }

    public required Image ProductIcon { get; init; }

    public required Label ProductNameText { get; init; }

    public required Label ProductCountText { get; init; }

    public required Label TotalCostText { get; init; }

    public void SetInfo(int store, ItemSO item, int count)
    {
        (storeID, itemID) = (store, item.ID);
        ProductIcon.Picture = item.itemIcon;
        ProductNameText.Text = item.itemName;
        ProductCountText.Format("{0}", count);
        TotalCostText.ShowDollars(item.price * count);
    }

    protected override void OnCreated()
    {
        OnClick(DecreaseAmountButton, () => StoreController.Instance.RemoveItemFromCart(storeID, itemID));
        OnClick(IncreaseAmountButton, () =>
            StoreController.Instance.AddItemToCart(storeID, new ItemQuantity(itemID, 1), notify: false));
    }
}
