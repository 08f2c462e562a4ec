using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Phone;

/// <summary>The chats: the way to the supplier, and a row for each customer who waits for an answer.</summary>
public sealed class PhoneChatsScreenUI : View, ILateStep
{
    public required Button OrderDropButton { get; init; }

    public required Widget ContainerRT { get; init; }

    public required Template<CustomerOrderSingleUI> CustomerOrderSingleUITemplate { get; init; }

    /// <summary>Stands in for the rows while there are none.</summary>
    public required Widget EmptyHint { get; init; }

    public void LateStep() => EmptyHint.Active = ContainerRT.Children.Count == 0;

    protected override void OnCreated()
    {
        OnClick(OrderDropButton, () => PhoneUI.Instance.OpenScreen(PhoneUI.Screen.OrderDrop));
        Follow(OnlineDealManager.Instance.OnCheckForDeal, order =>
        {
            if (!order.dealAccepted)
                Scene.Spawn(CustomerOrderSingleUITemplate, ContainerRT).SetInfo(order);
        });
    }
}
