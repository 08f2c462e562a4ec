using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Phone;

/// <summary>The chats: the way to the supplier, and a row for each customer who waits for an answer.</summary>
public sealed class PhoneChatsScreenUI : View, ILateStep
{
    /// <summary>
    /// Orders come half a minute apart or more, and one left unanswered declines itself after two, so no more wait at once.
    /// </summary>
    private const int RowsBuiltAhead = 5;

    private readonly OrderTexts orderTexts = new();

    public required Button OrderDropButton { get; init; }

    public required Widget ContainerRT { get; init; }

    public required Template<CustomerOrderSingleUI> CustomerOrderSingleUITemplate { get; init; }

    /// <summary>Stands in for the rows while there are none.</summary>
    public required Widget EmptyHint { get; init; }

    public void LateStep() => EmptyHint.Active = ContainerRT.Children.Count == 0;

    protected override void OnCreated()
    {
        // A row is a large tree of widgets, which would else be built in the frame in which its order comes.
        Scene.Stock(CustomerOrderSingleUITemplate, RowsBuiltAhead);
        OnClick(OrderDropButton, () => PhoneUI.Instance.OpenScreen(PhoneUI.Screen.OrderDrop));
        Follow(OnlineDealManager.Instance.OnCheckForDeal, order =>
        {
            if (!order.dealAccepted)
                Scene.Spawn(CustomerOrderSingleUITemplate, ContainerRT).SetInfo(order, orderTexts);
        });
        Follow(PriceController.Instance.OnProductSale, product =>
        {
            if (product.onSale)
                orderTexts.SpellAhead(product);
        });
    }

    protected override void OnFirstRun()
    {
        foreach (var productID in PriceController.Instance.GetProductsOnSale())
            orderTexts.SpellAhead(PriceController.Instance.GetPriceSetByPlayer(productID)!);
    }
}
