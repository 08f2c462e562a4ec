/*
 * Photographs the phone on two stages: one left as a new game has it, and one whose save,
 * purchases and prices are prepared so that the screens have something to show. Take opens a
 * screen and photographs it. The busy day depends on its order, since supplies and prices must be
 * in place before the screens that list them are opened.
 */
using Quillmoor.Content.Items;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Every screen of the phone, on a quiet day and on a busy one.</summary>
public sealed class PhoneChapter : IChapter
{
    public void Show(Photographer tour)
    {
        ShowQuietDay(tour);
        ShowBusyDay(tour);
    }

    private static void ShowQuietDay(Photographer tour)
    {
        using var stage = Stage.InTown();
        stage.Wait(5);
        Take(tour, stage, PhoneUI.Screen.Menu, "home");
        Take(tour, stage, PhoneUI.Screen.Chats, "no-orders");
        stage.PutPhoneAway();

        // A notice raised just as the phone comes up rests beside it.
        NotificationController.Instance.DisplayMessage("notificationUI.OrderOnPallet", Color.Green);
        stage.Frames();
        stage.OpenPhone(PhoneUI.Screen.Chats);
        stage.Wait(0.4f);
        tour.Take("with-a-notice");
    }

    private static void ShowBusyDay(Photographer tour)
    {
        // The first product on the order form serves for both purchases; First throws if the form
        // is empty.
        var seed = Catalogue.Shipped.OrderForm.First().ID;
        using var stage = Stage.InTown(saved =>
        {
            (saved.Progression.PlayerLevel, saved.Progression.OrganizationName) = (2, "Low Tide Botanicals");
            // Orders 1 and 2 are accepted, for 06:00 (360 minutes) and 18:00 (1080); orders 3 and
            // 4 are still open.
            saved.Progression.OnlineDealDataList = [Order(1, meeting: 360), Order(2, meeting: 1080), Order(3), Order(4)];
        });
        // The first purchase is delivered and paid off before the second is placed, which then
        // stays under way for the pictures.
        stage.OrderSupplies((seed, 2));
        stage.HurryDelivery();
        stage.PayDebt();
        stage.OrderSupplies((seed, 3));
        stage.Wait(5);
        tour.Take("reminders");
        stage.PutOnSale(ItemIDs.BaseProduct);
        Take(tour, stage, PhoneUI.Screen.Products, "prices");
        Take(tour, stage, PhoneUI.Screen.Menu, "under-way");
        stage.OpenPhone(PhoneUI.Screen.Chats);
        // Matches the meeting at 1080 minutes. Without such a button the list is photographed as
        // it opened.
        if (stage.FindButton("18:00") is { } time)
            stage.Press(time);
        tour.Take("orders");
        Take(tour, stage, PhoneUI.Screen.OrderDrop, "supplier");
        Take(tour, stage, PhoneUI.Screen.Maps, "map");

        var map = stage.Find<MapWindow>();
        stage.Press(map.ZoomOutButton);
        tour.Take("map-district");
        stage.Press(map.ZoomOutButton);
        tour.Take("map-whole");
        // Two steps in undo the two steps out, so the city is shown at the zoom the map opened
        // with.
        stage.Press(map.ZoomInButton);
        stage.Press(map.ZoomInButton);
        // Centres on the last house, or on the world's origin if the town has none.
        map.CentreOn(MapUtility.GetMapPosFromWorldPos(stage.Sites.Houses.LastOrDefault()?.Entrance.Position ?? default));
        tour.Take("map-city");

        stage.PutPhoneAway();
        // Takes no picture if the customer is missing or has no meeting place.
        if (OnlineDealManager.Instance.FindCustomer(1)?.DealPlace is { } spot)
            tour.TakeView(
                "meeting-place", spot.Position + spot.Forward * 5 + Vector3.UnitY * 1.7f, spot.Position + Vector3.UnitY, 60);
    }

    /// <summary>
    /// Quantity and price follow from the customer's number: customer 3 wants 3 pieces for 105. An
    /// order counts as accepted when a meeting is passed at all, so a meeting at 0, midnight, would
    /// be accepted too.
    /// </summary>
    private static OnlineDealData Order(int customerID, int? meeting = null) => new()
    {
        customerID = customerID,
        itemID = ItemIDs.BaseProduct,
        quantity = customerID,
        dealAmount = 35 * customerID,
        dealAccepted = meeting is not null,
        dealTime = meeting ?? 0,
    };

    private static void Take(Photographer tour, Stage stage, PhoneUI.Screen screen, string name)
    {
        stage.OpenPhone(screen);
        tour.Take(name);
    }
}
