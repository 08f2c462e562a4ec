/*
 * Gathers the rows' quantities into one order and passes it to the supplier, who alone accepts or
 * refuses it. A change in any row refreshes the total and the order button, and a change of debt
 * refreshes the debt.
 */
namespace Quillmoor.Game.Town.Phone;

/// <summary>The supplier's order form, with the debt and the button that pays it.</summary>
public sealed class PhoneOrderDropScreenUI : View
{
    public required IReadOnlyList<OrderDropScreenSingleUI> OrderDropList { get; init; }

    public required Label TotalText { get; init; }

    public required Label LimitText { get; init; }

    public required Button OrderButton { get; init; }

    public required Label DebtText { get; init; }

    public required Button PayButton { get; init; }

    private static PhoneController Supplier => PhoneController.Instance;

    /// <summary>
    /// Added up afresh at each read, so it can't lag behind the rows: two at 30 and one at 15 give
    /// 75.
    /// </summary>
    private float OrderTotal => OrderDropList.Sum(row => row.Price * row.CurrentOrderQty);

    public override void Show()
    {
        // Written at each showing, since the limit grows with the player's level and no signal
        // followed here tells of that.
        LimitText.Localise("orderDropUI.Limit", Dollars.Text(Supplier.OrderLimit));
        base.Show();
    }

    public void SyncTotalUI()
    {
        TotalText.ShowDollars(OrderTotal);
        OrderButton.Pressable = OrderTotal > 0;
    }

    protected override void OnCreated()
    {
        OnClick(OrderButton, Order);
        OnClick(PayButton, Supplier.PayDebt);
        Follow(Supplier.OnDebtAmountChanged, SyncDebtUI);
        foreach (var row in OrderDropList)
            Follow(row.OnQuantityChanged, SyncTotalUI);
    }

    protected override void OnFirstRun()
    {
        SyncDebtUI();
        SyncTotalUI();
    }

    private void SyncDebtUI() => DebtText.ShowDollars(Supplier.Debt);

    /// <summary>
    /// Rows left at zero are dropped, so the delivery gets only items that were asked for.
    /// </summary>
    private void Order() => Supplier.OrderDrop(
        [.. OrderDropList.Where(row => row.CurrentOrderQty > 0).Select(row => new ItemQuantity(row.ItemID, row.CurrentOrderQty))],
        OrderTotal);
}
