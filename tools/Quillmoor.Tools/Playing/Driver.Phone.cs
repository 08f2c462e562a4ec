using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Tools.Playing;

public partial class Driver
{
    private const int MostWheelNotches = 100;

    private static PhoneUI Phone => PhoneUI.Instance;

    /// <summary>Takes the phone out if need be, and finds the way to one of its screens.</summary>
    public void OpenPhone(PhoneUI.Screen screen = PhoneUI.Screen.Menu)
    {
        WaitUntil(() => Phone.IsStill);
        if (!Phone.IsShown)
            Press(Key.Tab);
        WaitUntil(() => Phone is { IsShown: true, IsStill: true }, timeout: 3, "the phone to come up");

        while (Phone.CurrentScreen != screen)
        {
            var from = Phone.CurrentScreen;
            Press(ButtonTowards(screen));
            WaitUntil(() => Phone.CurrentScreen != from && Phone.IsStill, timeout: 3, $"the phone to leave {from}");
        }
    }

    public void PutPhoneAway()
    {
        if (Phone.IsShown)
            Press(Phone.PutAwayButton);
        WaitUntil(() => !Phone.Root.Active);
    }

    /// <summary>Orders just these goods from the supplier, puts the phone away and tells whether the order was taken.</summary>
    public bool OrderSupplies(params (int ItemID, int Quantity)[] lines)
    {
        OpenPhone(PhoneUI.Screen.OrderDrop);
        var form = Find<PhoneOrderDropScreenUI>();
        foreach (var row in form.OrderDropList)
        {
            var change = lines.FirstOrDefault(line => line.ItemID == row.ItemID).Quantity - row.CurrentOrderQty;
            for (var press = 0; press < Math.Abs(change); press++)
                PressInList(change > 0 ? row.IncreaseButton : row.DecreaseButton);
        }

        Press(form.OrderButton);
        var wasTaken = !Phone.IsShown;
        PutPhoneAway();
        return wasTaken;
    }

    /// <summary>Offers the supplier what is owed, and tells whether the debt is gone.</summary>
    public bool PayDebt()
    {
        OpenPhone(PhoneUI.Screen.OrderDrop);
        Press(Find<PhoneOrderDropScreenUI>().PayButton);
        PutPhoneAway();
        return PhoneController.Instance.Debt <= 0;
    }

    /// <summary>Offers energy for the pending delivery, and tells whether it has arrived.</summary>
    public bool HurryDelivery()
    {
        OpenPhone();
        if (DeliveryController.Instance.IsDeliveryOngoing())
            PressInList(Find<DeliveryUI>().SpeedUpDeliveryEnergyButton);
        PutPhoneAway();
        return !DeliveryController.Instance.IsDeliveryOngoing();
    }

    /// <summary>Puts a discovered product on sale, at a new price if one is given.</summary>
    public void PutOnSale(int productID, float? price = null)
    {
        OpenPhone(PhoneUI.Screen.Products);
        var row = Phone.Object.GetAll<ProductSaleSingleUI>().Single(each => each.ProductID == productID);
        ChangePrice(row.Stepper, row.OfferPrice, price);
        if (!row.OnSale)
            PressInList(row.OnSaleButton);
        PutPhoneAway();
    }

    /// <summary>Answers a customer's order, at the price asked unless another is given, and tells whether they agreed.</summary>
    /// <param name="meetingTime">One of <see cref="OnlineDealManager.DealTimeArray"/>.</param>
    public bool AnswerOrder(int customerID, int meetingTime, float? price = null)
    {
        var row = OpenOrder(customerID);
        ChangePrice(row.Stepper, row.OfferPrice, price);
        PressInList(row.Times[OnlineDealManager.DealTimeArray.Index().Single(time => time.Item == meetingTime).Index].Button);
        PressInList(row.AcceptButton);
        PutPhoneAway();
        return OnlineDealManager.Instance.FindOrder(customerID) is { dealAccepted: true };
    }

    public void DeclineOrder(int customerID)
    {
        PressInList(OpenOrder(customerID).DeclineButton);
        PutPhoneAway();
    }

    private CustomerOrderSingleUI OpenOrder(int customerID)
    {
        OpenPhone(PhoneUI.Screen.Chats);
        return Phone.Object.GetAll<CustomerOrderSingleUI>().Single(row => row.CustomerID == customerID);
    }

    private Button ButtonTowards(PhoneUI.Screen screen) => (Phone.CurrentScreen, screen) switch
    {
        (PhoneUI.Screen.Menu, PhoneUI.Screen.Maps) => Find<PhoneMenuScreenUI>().MapsButton,
        (PhoneUI.Screen.Menu, PhoneUI.Screen.Products) => Find<PhoneMenuScreenUI>().ProductsButton,
        (PhoneUI.Screen.Menu, _) => Find<PhoneMenuScreenUI>().ChatsButton,
        (PhoneUI.Screen.Chats, PhoneUI.Screen.OrderDrop) => Find<PhoneChatsScreenUI>().OrderDropButton,
        _ => Phone.BackButton,
    };

    private void ChangePrice(PriceStepper stepper, float from, float? to)
    {
        ScrollTo(stepper.Buttons[0]);
        StepPrice(stepper, (int)MathF.Round((to ?? from) - from));
    }

    private void PressInList(Widget control)
    {
        ScrollTo(control);
        Press(control);
    }

    /// <summary>Turns the wheel over the list that a control lies in until it shows.</summary>
    private void ScrollTo(Widget control)
    {
        var list = control.Parent!;
        while (list is not ScrollList)
            list = list.Parent!;

        var window = ((Widget)list).ScreenRect;
        for (var notch = 0; notch < MostWheelNotches && !window.Contains(control.ScreenRect.Center); notch++)
        {
            Input.MoveMouse(window.Center);
            Input.Scroll(control.ScreenRect.Center.Y > window.Center.Y ? 1 : -1);
            Frames();
        }
    }
}
