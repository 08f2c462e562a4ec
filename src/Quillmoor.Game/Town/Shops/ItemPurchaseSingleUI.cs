/*
 * Lets the player pick an amount of one item and sends it to the store's cart in StoreController.
 * SetAmount is the one place that changes the amount, so the amount and total labels keep in step
 * with it. The lock is worked out on creation and again whenever the player's level is updated.
 */
using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Shops;

/// <summary>An item's card in a shop: choose an amount and add it to the cart, once the level allows.</summary>
public sealed class ItemPurchaseSingleUI(int storeID, ItemSO item) : View
{
    /// <summary>
    /// Limits one addition, not the cart: adding 10 twice makes a single cart line of 20, since the
    /// controller merges lines of the same item.
    /// </summary>
    public const int MaxAmount = 10;

    public required Widget LockOverlay { get; init; }

    public required Button AddToCartButton { get; init; }

    public required Button DecreaseAmountButton { get; init; }

    public required Button IncreaseAmountButton { get; init; }

    public required Label ItemNameText { get; init; }

    public required Label UnitPriceCostText { get; init; }

    public required Label AmountText { get; init; }

    public required Label TotalCostText { get; init; }

    public required Label RequiredLevelText { get; init; }

    public ItemSO Item => item;

    public int ItemAmount { get; private set; }

    /// <summary>
    /// The required level itself is enough: at level 5 an item that requires 5 is unlocked, and one
    /// that requires 6 is not.
    /// </summary>
    public void CheckIfItemUnlocked()
    {
        LockOverlay.Active = PlayerLevelController.Instance.PlayerLevel < item.requiredLevel;
        AddToCartButton.Active = !LockOverlay.Active;
    }

    protected override void OnCreated()
    {
        // The chosen amount doesn't outlast the conversation.
        Follow(NPCInteraction.Instance.OnInteractionEnd, () => SetAmount(1));
        Follow(PlayerLevelController.Instance.OnPlayerLevelUpdated, CheckIfItemUnlocked);
        OnClick(DecreaseAmountButton, () => SetAmount(ItemAmount - 1));
        OnClick(IncreaseAmountButton, () => SetAmount(ItemAmount + 1));
        Follow(AddToCartButton.Clicked, AddToCart);

        ItemNameText.Text = item.itemName;
        UnitPriceCostText.Localise("storeUI.UnitPrice", CostOf(1));
        RequiredLevelText.Localise("common.Level", item.requiredLevel);
        SetAmount(1);
        CheckIfItemUnlocked();
    }

    private string CostOf(int amount) => Dollars.Text(item.price * amount);

    private void SetAmount(int amount)
    {
        // The buttons ask for one less or one more without checking, so a step from 1 to 0 stays
        // at 1 and one from 10 to 11 stays at 10.
        ItemAmount = Math.Clamp(amount, 1, MaxAmount);
        AmountText.Localise("storeUI.Amount", ItemAmount);
        TotalCostText.Localise("storeUI.Total", CostOf(ItemAmount));
    }

    private void AddToCart()
    {
        StoreController.Instance.AddItemToCart(storeID, new ItemQuantity(item.ID, ItemAmount), notify: true);
        Feedback.Click();
        Feedback.Play(AudioName.Pop);
    }
}
