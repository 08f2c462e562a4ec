/*
 * Keeps the quantity wanted of one item between 0 and 10 and shows it beside the item's picture,
 * name and price. The two buttons step the quantity, and every change goes through one setter that
 * clamps, redraws and signals, so the order form can add up its total again. The row places no
 * order itself.
 */
namespace Quillmoor.Game.Town.Phone;

/// <summary>One item on the supplier's order form, locked until the player's level allows it.</summary>
public sealed class OrderDropScreenSingleUI(ItemSO item) : View
{
    private const int MinOrderQty = 0;
    private const int MaxOrderQty = 10;

    public required Image Icon { get; init; }

    public required Label NameText { get; init; }

    public required Label PriceText { get; init; }

    public required Button DecreaseButton { get; init; }

    public required Button IncreaseButton { get; init; }

    public required Label QuantityText { get; init; }

    public required Label RequiredLevelText { get; init; }

    public required Widget LockOverlay { get; init; }

    public Signal OnQuantityChanged { get; } = new();

    public int ItemID => item.ID;

    public float Price => item.price;

    public int CurrentOrderQty { get; private set; }

    protected override void OnCreated()
    {
        OnClick(DecreaseButton, () => SetQuantity(CurrentOrderQty - 1));
        OnClick(IncreaseButton, () => SetQuantity(CurrentOrderQty + 1));
        Follow(PlayerLevelController.Instance.OnPlayerLevelUpdated, CheckLock);
    }

    protected override void OnFirstRun()
    {
        (Icon.Picture, NameText.Text) = (item.itemIcon, item.itemName);
        PriceText.ShowDollars(Price);
        RequiredLevelText.Localise("common.Level", item.requiredLevel);
        SetQuantity(MinOrderQty);
        CheckLock();
    }

    private void SetQuantity(int quantity)
    {
        // The signal is raised even when the clamp changes nothing: at 10, an increase asks for
        // 11, keeps 10 and still raises.
        CurrentOrderQty = Math.Clamp(quantity, MinOrderQty, MaxOrderQty);
        QuantityText.Format("{0}", CurrentOrderQty);
        OnQuantityChanged.Raise();
    }

    private void CheckLock()
    {
        // An item that requires level 5 is locked at level 4 and open at level 5. The buttons
        // follow the overlay, so the two can't disagree.
        LockOverlay.Active = PlayerLevelController.Instance.PlayerLevel < item.requiredLevel;
        DecreaseButton.Pressable = IncreaseButton.Pressable = !LockOverlay.Active;
    }
}
