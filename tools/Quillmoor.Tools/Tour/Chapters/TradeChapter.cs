/*
 * Shows trading in two games, because the deals want a beginner's state and the shops a seasoned
 * one. The first game passes through sellers, three deals and the pawn shop, using up goods handed
 * out at the start. The second visits the shopkeepers in turn and ends with a cart that is filled,
 * paid for and refused. Nearly every scene starts with Meet, and the conversation must be left
 * before the next person is met.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Conversations, the three kinds of deal, the shops with their cart, and the pawn shop.</summary>
public sealed class TradeChapter : IChapter
{
    private const float Settling = 0.7f;
    private const int Morning = 9 * 60;
    private const int SeasonedLevel = 9;
    /// <summary>
    /// Waited in both games before anyone is approached, so that the keepers can reach their shops.
    /// </summary>
    private const float TimeToOpenShop = 15;

    /// <summary>
    /// The order matters at the end: Hardware comes last, so its shop is still open when the cart
    /// is filled after the loop.
    /// </summary>
    private static readonly ShopKind[] Shops =
        [ShopKind.CarDealer, ShopKind.Workshop, ShopKind.Ingredients, ShopKind.Furniture, ShopKind.Weapons, ShopKind.Hardware];

    private static readonly int Packed = Catalogue.Shipped.Items.First(item => item.type == ItemType.DrugContainer).ID;

    public void Show(Photographer tour)
    {
        ShowFirstDay(tour);
        ShowShops(tour);
    }

    private static void ShowFirstDay(Photographer tour)
    {
        using var stage = Stage.InTown(saved => saved.Progression.CurrentTime = Morning);
        stage.Wait(TimeToOpenShop);
        // Enough for what follows: three deals lay out 2 each, at most 6 of the 12, and the pawn
        // shop takes the 3 soil.
        stage.Give(Packed, 12);
        stage.Give(ItemIDs.Soil, 3);
        ShowSellers(tour, stage);
        ShowDeals(tour, stage);
        ShowPawnShop(tour, stage);
    }

    private static void ShowSellers(Photographer tour, Stage stage)
    {
        foreach (var (houseID, name) in new[] { (1, "seller"), (2, "seller-refusing") })
        {
            Meet(stage, stage.SellerOf(houseID));
            tour.Take(name);
            stage.LeaveConversation();
        }
    }

    private static void ShowDeals(Photographer tour, Stage stage)
    {
        // Only people who come outdoors and will talk at level 1 can be met in this game. The list
        // must hold at least two, and one who is not yet a customer for the sample.
        var customers = stage.Townsfolk.OfType<CustomerNPC>()
            .Where(each => each is { StayIndoor: false, RequiredLevelToInteract: 1 }).ToList();
        ShowDeal(tour, stage, customers.First(each => !each.NPCData.isCustomer), "sample");
        ShowDeal(tour, stage, customers[1], "offer");

        // The order is due at the current time, so the customer sets out for it now and not at
        // some later hour.
        var now = DayNightManager.Instance.CurrentTime;
        customers[0].SetDealInfo(new OnlineDealData
        {
            itemID = ItemIDs.BaseProduct,
            quantity = 5,
            dealAmount = 190,
            dealTime = now,
        });
        customers[0].PrepareForDeal();
        // The customer has to reach the meeting place first; the state, not a fixed delay, tells
        // when the deal can begin.
        stage.WaitUntil(() => customers[0].CurrentState == NPC.State.WaitingForDeal, timeout: 120);
        ShowDeal(tour, stage, customers[0], "order");
    }

    /// <summary>
    /// Takes three pictures of one deal: the conversation, the empty table after its option is
    /// chosen, and the table with 2 packed goods on it.
    /// </summary>
    private static void ShowDeal(Photographer tour, Stage stage, NPC customer, string name)
    {
        Meet(stage, customer);
        tour.Take($"{name}-dialog");
        stage.TakeOption();
        tour.Take($"{name}-empty");
        stage.LayOut(stage.Conversation, Packed, 2);
        tour.Take(name);
        stage.LeaveConversation();
    }

    private static void ShowShops(Photographer tour)
    {
        using var stage = Stage.InTown(
            saved => (saved.Progression.CurrentTime, saved.Progression.PlayerLevel, saved.Objective.Step)
                = (Morning, SeasonedLevel, ObjectiveStep.BuyFirstSupplies));
        stage.Wait(TimeToOpenShop);
        foreach (var shop in Shops)
        {
            // Closes the shop left open by the pass before, which is why the last shop stays open
            // after the loop.
            stage.LeaveConversation();
            Meet(stage, stage.KeeperOf(shop));
            tour.Take($"{shop}-keeper".ToLowerInvariant());
            // Only the keeper of the workshop is photographed.
            if (shop == ShopKind.Workshop)
                continue;

            stage.TakeOption();
            tour.Take($"{shop}".ToLowerInvariant());
        }

        foreach (var (itemID, quantity) in new[]
        {
            (ItemIDs.GrowTent, 1),
            (ItemIDs.Soil, 3),
            (ItemIDs.WateringCan, 1),
            (ItemIDs.Baggie, 20),
        })
            stage.AddToCart(ShopKind.Hardware, itemID, quantity);
        stage.Wait(0.4f);
        tour.Take("added-to-cart");
        stage.Press(Key.Enter);
        stage.Wait(5);
        tour.Take("cart");
        // Taking away exactly the money that is left brings it to zero, so the next attempt to pay
        // is turned down.
        MoneyController.Instance.UpdateMoney(-MoneyController.Instance.Money);
        stage.Press(Key.Enter);
        stage.Wait(0.4f);
        tour.Take("cart-refused");
        stage.Press(Key.Escape);
        stage.LeaveConversation();
    }

    private static void ShowPawnShop(Photographer tour, Stage stage)
    {
        Meet(stage, stage.KeeperOf(ShopKind.Pawn));
        stage.TakeOption();
        stage.LayOut(PawnShopManager.Instance, ItemIDs.Soil, 3);
        stage.StepPrice(stage.Find<PawnShopUI>().SellPriceStepper, 10);
        tour.Take("pawn-shop");
        // Raised by hand, to show a notice over the open pawn shop without having to fill the
        // inventory.
        Feedback.Warn("notificationUI.InventorySlotsFull");
        stage.Wait(0.6f);
        tour.Take("pawn-shop-notice");
    }

    private static void Meet(Stage stage, NPC npc)
    {
        // Stands 2.1 in front of the person, on the side they face.
        stage.Teleport(npc.Object.Position + npc.Object.Forward * 2.1f);
        stage.TalkTo(npc);
        stage.Wait(Settling);
    }
}
