/*
 * Follows townsfolk through the day: curfew, knocks at the door, samples, deals, pockets, idle
 * spots and the return to work in the morning. Most tests build a small street or a single site,
 * start the clock at a chosen time through the saved game and then let the stage run. Times of day
 * are minutes after midnight, so 1250 is 20:50, while the stage's waits are in seconds of play.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Townsfolk;

public sealed class DailyRoundTests
{
    /// <summary>
    /// An index into the residents, so the street needs one customer more than this. This one is
    /// not yet a customer when the sample is given.
    /// </summary>
    private const int Stranger = 4;
    /// <summary>
    /// Also an index; this resident is indoors when the test begins.
    /// </summary>
    private const int Homebody = 7;

    [Fact]
    public void Customers_go_home_at_curfew_and_those_who_stay_late_when_the_clock_stops()
    {
        using var stage = new Stage(Street.WithCustomers(3), saved => saved.Progression.CurrentTime = 1250)
        {
            FrameSeconds = 0.05f,
        };
        var (early, late) = (Street.Resident<CustomerNPC>(), Street.Resident<CustomerNPC>(2));
        stage.WaitUntil(() => !early.Object.Active, timeout: 20);
        stage.WaitUntil(() => DayNightManager.Instance.TimeStopped, timeout: 100);
        // Shows that the two leave at different times: the late one is still out when the clock
        // stops, and goes home only after that.
        Assert.True(late.Object.Active);
        stage.WaitUntil(() => !late.Object.Active, timeout: 20);
    }

    [Theory]
    [InlineData(600, true)]
    [InlineData(1330, false)]
    public void A_homebody_answers_a_knock_within_their_hours_and_goes_back_in(int time, bool answers)
    {
        using var stage = new Stage(Street.WithCustomers(Homebody + 1), saved => saved.Progression.CurrentTime = time, seed: 2);
        var (npc, door) = (Street.Resident<CustomerNPC>(Homebody), stage.Sites.Customers[Homebody].Home.Door);
        // The street's doors face the negative Z direction, so this stands the player two units in
        // front.
        stage.Teleport(door.Position - Vector3.UnitZ * 2);
        stage.Tap(door);
        // Nobody appears at the instant of the knock. Whoever answers is out by 1.1 seconds and in
        // again by 11.8.
        Assert.False(npc.Object.Active);
        stage.Wait(1.1f);
        Assert.Equal(answers, npc.Object.Active);
        stage.Wait(10.7f);
        Assert.False(npc.Object.Active);
    }

    [Theory]
    [InlineData(true, "iWillBeContactingYouSoon")]
    [InlineData(false, "thisStuffIsSoBad")]
    public void A_sample_is_judged_when_the_smoke_is_over_and_the_verdict_is_saved(bool liked, string verdict)
    {
        using var stage = new Stage(Street.WithCustomers(Stranger + 1));
        var npc = Street.Resident<CustomerNPC>(Stranger);
        npc.FreeSample(liked);
        // The two waits straddle the end of the smoke at about 12 seconds: at 11.9 it is still
        // going and nothing is decided, at 12.1 the verdict is out.
        stage.Wait(11.9f);
        Assert.True(npc.Belongings.Smoke.Active);
        Assert.False(npc.NPCData.isCustomer);
        stage.Wait(0.2f);
        Assert.Equal(verdict, npc.Body.Message?.Key);
        Assert.False(npc.Belongings.Smoke.Active);

        stage.QuitAndContinue();
        Assert.Equal(liked, Street.Resident<CustomerNPC>(Stranger).NPCData.isCustomer);
        // One record for each resident: loading must not add a second one for somebody already
        // known.
        Assert.Equal(Stranger + 1, stage.Saved.Progression.NPCDataList.Count);
    }

    /// <summary>
    /// Customers set off 150 minutes before the meeting: 720 - 150 = 570. A meeting after midnight
    /// counts from the next day, so 0 gives 1440 - 150 = 1290 and 120 gives 1410. At 900 the time
    /// for a 720 meeting has passed, and the customer leaves at once.
    /// </summary>
    [Theory]
    [InlineData(540, 720, 570)]
    [InlineData(900, 720, 900)]
    [InlineData(1200, 0, 1290)]
    [InlineData(1380, 120, 1410)]
    public void A_customer_sets_off_in_time_and_waits_at_the_deal_place(int now, int meeting, int setsOffAt)
    {
        using var stage = new Stage(Street.WithCustomers(), saved => saved.Progression.CurrentTime = now) { FrameSeconds = 0.05f };
        var npc = Street.Resident<CustomerNPC>();
        npc.SetDealInfo(new OnlineDealData { customerID = npc.ID, dealTime = meeting });
        npc.PrepareForDeal();
        stage.WaitUntil(() => npc.Body.Agent.Destination == Street.DealPlace.Position, timeout: 30);
        Assert.Equal(setsOffAt, DayNightManager.Instance.CurrentTime);
        // On the way the customer is on the busy layer, and returns to the ordinary one on
        // arrival, when the deal can be completed.
        Assert.Equal(Layers.BusyNPC, npc.Object.Layer);

        stage.WaitUntil(() => npc.CurrentState == NPC.State.WaitingForDeal, timeout: 15);
        Assert.Equal(Layers.NPC, npc.Object.Layer);
        Assert.Equal("completeDeal", npc.OptionDialog);
    }

    [Fact]
    public void A_seller_waits_before_the_house_until_it_is_owned()
    {
        var house = new HouseSite
        {
            Id = 1,
            Interior = Bounds.Around(new(20, 1.5f, 20), new(4, 3, 4)),
            Spawn = new Pose(20, 0, 20),
            Seller = new Pose(0, 0, 4),
            SellerHome = new Pose(2, 0, 6),
        };
        using var stage = new Stage(_ => new Sites { Houses = [house] });
        Assert.Equal(house.Seller.Position, Street.Resident<HouseRentNPC>().Object.Position);
        Assert.True(Street.Resident<HouseRentNPC>().HasDialogOption);

        // Ownership is written straight into the progress, so it takes the reload for the seller
        // to start from it.
        stage.Saved.Progression.HouseOwnedList.Add(house.Id);
        stage.QuitAndContinue();
        DayNightManager.Instance.StartNewDay();
        stage.Wait(2);
        Assert.False(Street.Resident<HouseRentNPC>().Object.Active);
    }

    [Fact]
    public void Pockets_hold_at_most_one_sum_of_cash_among_single_ingredients_and_a_smoke_takes_one_of_each_pack()
    {
        using var stage = new Stage(Street.WithCustomers(20));
        var pockets = NPCManager.Instance.GetNPCList()
            .Select(npc => npc.ItemStorageDataList.FindAll(slot => !slot.IsEmpty)).ToList();
        // Pockets are filled at random, so of twenty people only a range can be expected: some
        // have something and some have nothing.
        Assert.InRange(pockets.Count(pocket => pocket.Count > 0), 7, 18);
        Assert.All(pockets, pocket => Assert.InRange(pocket.Count(slot => slot.itemID == ItemIDs.Cash), 0, 1));
        Assert.All(pockets.SelectMany(pocket => pocket), slot =>
            Assert.True(slot.itemID == ItemIDs.Cash
                ? slot.quantity is >= 5 and <= 50
                : slot is { quantity: 1, Item.type: ItemType.Blend }));

        // The five slots start as one pack, 9 cash, three packs and two empty. The smoke takes one
        // from each pack and leaves the cash, which gives 0, 9, 2, 0, 0.
        var (smoker, pack) = (Street.Resident<CustomerNPC>(), IDManager.Instance.drugContainerSOList[0].containerItemID);
        smoker.ItemStorageDataList.ForEach(slot => slot.Clear());
        smoker.AddItemToSlot(0, new ItemStorageData(pack, 1));
        smoker.AddItemToSlot(1, new ItemStorageData(ItemIDs.Cash, 9));
        smoker.AddItemToSlot(2, new ItemStorageData(pack, 3));
        smoker.FreeSample(success: true);
        Assert.Equal([0, 9, 2, 0, 0], smoker.ItemStorageDataList.Select(slot => slot.quantity));
    }

    [Theory]
    [InlineData(1.5f, "interactionUI.TapToChat")]
    [InlineData(-1.5f, "interactionUI.TapToPickpocket")]
    public void The_pocket_is_within_reach_only_from_behind(float ahead, string prompt)
    {
        using var stage = new Stage(Street.WithCustomers());
        var npc = Street.Resident<CustomerNPC>();
        stage.WaitUntil(() => npc.CurrentState == NPC.State.Idle);
        stage.Wait(1);
        // The offset is in the resident's own space: positive Z is before them, negative behind.
        // The player looks at the pocket both times, so the side alone decides the prompt.
        stage.Teleport(npc.Object.ToWorld(Vector3.UnitZ * ahead));
        stage.LookAt(npc.Belongings.Pocket);
        stage.Wait(0.5f);
        Assert.True(stage.Sees(prompt));
    }

    [Fact]
    public void No_two_walkers_hold_one_spot_and_nobody_gets_their_own_back()
    {
        // Both poses are filed under City, so Town has no spots at all.
        var pool = new SpotPool(new[] { new Pose(1, 0, 0), new Pose(2, 0, 0) }.ToLookup(_ => NPCPlace.City));
        var random = new RandomStream(1);
        var (first, second) = (pool.Exchange(NPCPlace.City, null, random), pool.Exchange(NPCPlace.City, null, random));
        Assert.NotEqual(first, second);
        // The other spot is taken and their own does not count, so there is nothing to get. The
        // old spot is given up all the same, which is why the next exchange can hand it out.
        Assert.Null(pool.Exchange(NPCPlace.City, first, random));
        Assert.Equal(first, pool.Exchange(NPCPlace.City, second, random));
        Assert.Null(pool.Exchange(NPCPlace.Town, null, random));
    }

    [Theory]
    [InlineData(ShopKind.Furniture, false)]
    [InlineData(ShopKind.Hardware, true)]
    public void A_shopkeeper_leaves_at_curfew_unless_the_shop_never_closes_and_is_back_by_morning(ShopKind kind, bool stays)
    {
        var shop = new ShopSite { Kind = kind, Keeper = new Pose(0, 0, 4, yaw: 180), KeeperHome = new Pose(2, 0, 6) };
        using var stage = new Stage(_ => new Sites { Shops = [shop] }, saved => saved.Progression.CurrentTime = 1250);
        var keeper = Street.Resident<StoreNPC>();
        stage.Wait(7);
        // Seven seconds after starting at 20:50, the furniture keeper is gone and the hardware
        // keeper is still there.
        Assert.Equal(stays, keeper.Object.Active);

        DayNightManager.Instance.StartNewDay();
        stage.Wait(6);
        Assert.Equal(Layers.NPC, keeper.Object.Layer);
        // Being back means standing at the post and facing the way it faces, for the one who
        // stayed as well as the one who left.
        Assert.InRange(keeper.Object.Position.DistanceTo(shop.Keeper.Position), 0, 0.2f);
        Assert.InRange(keeper.Object.Forward.AngleTo(shop.Keeper.Forward), 0, 1);
    }
}
