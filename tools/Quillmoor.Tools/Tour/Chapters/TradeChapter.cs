using Quillmoor.Content.Items;
using Quillmoor.Content.Modelling;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Shops;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Conversations, the three kinds of deal, the shops with their cart, and the pawn shop.</summary>
public sealed class TradeChapter : IChapter
{
    private const float Settling = 0.7f;
    private const int Noon = 12 * 60;

    private static readonly int Packed = Catalogue.Shipped.Items.First(item => item.type == ItemType.DrugContainer).ID;

    public void Show(Photographer tour)
    {
        using var stage = new Stage(BuildSquare);
        stage.RunClockTo(Noon);
        stage.Give(Packed, 12);
        stage.Give(ItemIDs.Soil, 3);
        ShowSellers(tour, stage);
        ShowDeals(tour, stage);
        ShowShops(tour, stage);
        ShowPawnShop(tour, stage);
    }

    /// <summary>An open square, so that nobody has to be waited for or sought out.</summary>
    private static Sites BuildSquare(Scene scene)
    {
        const int customers = 6;

        scene.Add("Paving").Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.Box(-Vector3.UnitY / 2, new(1400, 1, 1400), Color.Hex(0xA9A7A2)))));
        return new Sites
        {
            Shops = [.. Enum.GetValues<ShopKind>().Select(kind => new ShopSite { Kind = kind, Keeper = Place((int)kind, -20), KeeperHome = Place(0, -25) })],
            Houses = [House(1), House(2)],
            Customers = [.. Enumerable.Range(0, customers).Select(Customer)],
            IdleSpots = [.. Enumerable.Range(0, customers).Select(index => new Spot(Place(index, 10), NPCPlace.Town))],
        };

        static Pose Place(int index, float z) => new(index * 6 - 21, 0, z, yaw: 180);

        static HouseSite House(int id) =>
            new() { Id = id, Interior = Bounds.Around(Place(id, 40).Position, Vector3.One), Spawn = Pose.Identity, Seller = Place(id, -10) };

        CustomerSite Customer(int index) =>
            new(new HomeSite(scene.Add("Door"), Place(index, 20), NPCPlace.Town), new NamedPlace("Corner", Place(index, 2)));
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
        var customers = stage.Townsfolk.OfType<CustomerNPC>().Where(each => each is { StayIndoor: false, RequiredLevelToInteract: 1 }).ToList();
        ShowDeal(tour, stage, customers.First(each => !each.NPCData.isCustomer), "sample");
        ShowDeal(tour, stage, customers[1], "offer");

        var now = DayNightManager.Instance.CurrentTime;
        customers[0].SetDealInfo(new OnlineDealData { itemID = ItemIDs.BaseProduct, quantity = 5, dealAmount = 190, dealTime = now });
        customers[0].PrepareForDeal();
        stage.WaitUntil(() => customers[0].CurrentState == NPC.State.WaitingForDeal, timeout: 120);
        ShowDeal(tour, stage, customers[0], "order");
    }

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

    private static void ShowShops(Photographer tour, Stage stage)
    {
        foreach (var shop in new[] { ShopKind.CarDealer, ShopKind.Ingredients, ShopKind.Furniture, ShopKind.Weapons, ShopKind.Hardware })
        {
            stage.LeaveConversation();
            Meet(stage, stage.KeeperOf(shop));
            tour.Take($"{shop}-keeper".ToLowerInvariant());
            stage.TakeOption();
            tour.Take($"{shop}".ToLowerInvariant());
        }

        foreach (var (itemID, quantity) in new[] { (ItemIDs.GrowTent, 1), (ItemIDs.Soil, 3), (ItemIDs.WateringCan, 1), (ItemIDs.Baggie, 20) })
            stage.AddToCart(ShopKind.Hardware, itemID, quantity);
        stage.Press(Key.Enter);
        stage.Wait(Settling);
        tour.Take("cart");
        stage.LeaveConversation();
    }

    private static void ShowPawnShop(Photographer tour, Stage stage)
    {
        Meet(stage, stage.KeeperOf(ShopKind.Pawn));
        stage.TakeOption();
        stage.LayOut(PawnShopManager.Instance, ItemIDs.Soil, 3);
        stage.StepPrice(stage.Find<PawnShopUI>().SellPriceStepper, 10);
        tour.Take("pawn-shop");
    }

    private static void Meet(Stage stage, NPC npc)
    {
        stage.Teleport(npc.Object.Position + npc.Object.Forward * 2);
        stage.TalkTo(npc);
        stage.Wait(Settling);
    }
}
