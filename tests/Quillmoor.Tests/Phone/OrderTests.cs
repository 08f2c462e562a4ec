/*
 * Plays phone orders through a simulated game, from the countdown that brings one to its answer,
 * its meeting and its end. Each test builds a Stage, either with no order yet and a product for
 * sale, or through WithOrder, which writes one order into the save before play begins. The test
 * then drives the clock, the phone and the customer, and reads the outcome from live singletons,
 * the saved list and the widgets. AssertNothingIsLeft spells out what an ended order must leave.
 * Times of day are minutes since midnight, so 720 is noon, while waits are in seconds.
 */
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Phone;
using Quillmoor.Tests.Townsfolk;

namespace Quillmoor.Tests.Phone;

public sealed class OrderTests
{
    private const int Barnaby = 1;
    /// <summary>
    /// Upper bound for one order countdown. Waits end as soon as the order is there, so this full
    /// length is spent only when none comes.
    /// </summary>
    private const float LongestCountdown = 125;

    private static CustomerNPC Customer => Street.Resident<CustomerNPC>();

    private static List<OnlineDealData> Orders => SaveController.Instance.Progression.OnlineDealDataList;

    /// <summary>
    /// Looked up afresh at each use and null while the customer has no order, so it can serve as
    /// the condition of a wait.
    /// </summary>
    private static OnlineDealData? Order => OnlineDealManager.Instance.FindOrder(Barnaby);

    /// <summary>
    /// True only if every badge is lit. One dark badge makes it false, so a false result does not
    /// prove that all of them are out.
    /// </summary>
    private static bool HasBadge => PhoneUI.Instance.Badges.All(badge => badge.Active);

    [Fact]
    public void A_product_on_sale_is_ordered_and_handed_over_at_the_marked_spot()
    {
        using var stage = new Stage(Street.WithCustomers());
        stage.PutOnSale(ItemIDs.BaseProduct);
        stage.WaitUntil(() => Order is not null, LongestCountdown);
        var order = Order!;
        Assert.True(HasBadge);
        // The offer may stray by 30 from 35 apiece: two pieces are worth 70, so anything from 40
        // to 100 passes.
        Assert.InRange(order.dealAmount - 35 * order.quantity, -30, 30);

        // Noon can no longer be picked from 900 on, three hours after it. Switching to 18:00 at
        // 870 keeps half an hour clear of that edge.
        var nearestTime = DayNightManager.Instance.CurrentTime < 14 * 60 + 30 ? 720 : 1080;
        // Asking one more than the offer is well within what a customer accepts.
        Assert.True(stage.AnswerOrder(Barnaby, nearestTime, order.dealAmount + 1));
        Assert.False(HasBadge);
        Assert.True(stage.Find<DealSpot>().IsMarked);

        stage.WaitUntil(() => Customer.CurrentState == NPC.State.WaitingForDeal, timeout: 60);
        stage.Give(Wares.MoorleafBaggie, order.quantity);
        Assert.True(stage.Sell(Customer, Wares.MoorleafBaggie, order.quantity));
        // The amount is read again here, after the counter-offer, and comes on top of the 400 that
        // the game began with.
        Assert.Equal(400 + order.dealAmount, stage.Saved.Progression.Money);
        AssertNothingIsLeft(stage);
    }

    [Fact]
    public void An_order_comes_to_the_open_chats_without_taking_memory()
    {
        using var stage = new Stage(Street.WithCustomers());
        stage.PutOnSale(ItemIDs.BaseProduct);

        // The first order of a game makes what is made once: the countdown of its row, and the runtime's own caches.
        stage.WaitUntil(() => Order is not null, LongestCountdown);
        // The first order has to go before a second can be told from it, since the loop below
        // waits for Order to stop being null.
        stage.DeclineOrder(Barnaby);
        stage.OpenPhone(PhoneUI.Screen.Chats);
        Assert.True(stage.Sees("phoneUI.NoOrders"));

        // Overwritten on each pass, so after the loop it holds the bytes of the very frame in
        // which the order came, not those of the wait.
        var arrival = 0L;
        for (var waited = 0f; Order is null && waited < LongestCountdown; waited += stage.FrameSeconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Frames();
            arrival = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Tells a real arrival from a loop that merely ran out of time, whose last frame would
        // also have cost nothing.
        Assert.NotNull(Order);
        Assert.Equal(0, arrival);
        stage.Frames();
        Assert.True(stage.Sees(IDManager.Instance.GetNPCFromID(Barnaby).npcName));
        Assert.False(stage.Sees("phoneUI.NoOrders"));
    }

    [Fact]
    public void An_order_after_a_missed_meeting_waits_for_an_answer()
    {
        // A meeting set for 360 lapses 300 minutes later, at 660, so at 600 it still has an hour
        // to run.
        using var stage = WithOrder(now: 600, meeting: 360);
        stage.PutOnSale(ItemIDs.BaseProduct);
        stage.RunClockTo(360 + 300);
        AssertNothingIsLeft(stage);

        stage.WaitUntil(() => Order is not null, LongestCountdown);

        // The new order must not inherit the accepted flag or the time 360 from the one that was
        // missed.
        Assert.Equal((false, 0), (Order!.dealAccepted, Order.dealTime));
        Assert.True(HasBadge);
        Assert.False(stage.Find<DealSpot>().IsMarked);
        Assert.Equal(Barnaby, stage.Find<CustomerOrderSingleUI>().CustomerID);
    }

    [Fact]
    public void A_second_order_waiting_beside_the_first_takes_a_row_that_was_ready_for_it()
    {
        // Two customers are needed for a second order to stand beside the first, which is left
        // unanswered throughout.
        using var stage = new Stage(Street.WithCustomers(2));
        stage.PutOnSale(ItemIDs.BaseProduct);
        stage.OpenPhone(PhoneUI.Screen.Chats);
        stage.WaitUntil(() => Orders.Count == 1, LongestCountdown);

        // The runtime makes its comparer of orders once, when it first looks through a list that holds one: not the game's.
        Assert.Equal(-1, Orders.IndexOf(new OnlineDealData()));
        var arrival = 0L;
        // Measures like the loop for a single order: the count leaves 1 in the frame that adds the
        // second order, and that frame's bytes are kept.
        for (var waited = 0f; Orders.Count == 1 && waited < LongestCountdown; waited += stage.FrameSeconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Frames();
            arrival = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(2, Orders.Count);
        Assert.Equal(0, arrival);
    }

    [Fact]
    public void A_meetings_countdown_goes_on_from_hours_to_minutes()
    {
        using var stage = WithOrder(now: 650, meeting: 720);
        // Finds the row again at every call, so the text is that of the row now on the phone.
        string Countdown() => stage.Find<OnlineDealSingleUI>().TimeText.Text;

        // 70 minutes are left, and whole hours are rounded down to 1.
        Assert.EndsWith("begins in 1 hrs", Countdown());
        // At exactly 60 minutes the text changes to minutes. At 720 the meeting begins and the
        // countdown turns to its end at 1020, 300 minutes or 5 hours away.
        foreach (var (now, shown) in (ReadOnlySpan<(int, string)>)[(660, "60 mins"), (665, "55 mins"), (720, "Expires in 5 hrs")])
        {
            stage.RunClockTo(now);
            Assert.EndsWith(shown, Countdown());
        }
    }

    [Theory]
    [InlineData(52.5f, true, true)]
    [InlineData(53, true, false)]
    [InlineData(35, false, false)]
    public void Only_what_is_on_sale_at_a_fair_price_is_ordered_but_dealers_sell_regardless(
        float price, bool onSale, bool isOrdered)
    {
        // The price list goes in through the save, so price and sale flag hold before the first
        // countdown starts. The cases put the highest accepted price at 52.5, one and a half times
        // 35, or just above.
        using var stage = new Stage(
            Street.WithCustomers(), saved => saved.Price.PlayerProductPriceList = [new(ItemIDs.BaseProduct, price, onSale)]);
        // Two of the cases expect no order, and an absence cannot be waited for. The timer's own
        // event marks the moment when an order would have come.
        var hasFired = false;
        OnlineDealManager.Instance.OnDealTimerFired.Subscribe(() => hasFired = true);

        stage.WaitUntil(() => hasFired, LongestCountdown);

        Assert.Equal(isOrdered, Order is not null);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(130, true)]
    [InlineData(131, false)]
    public void A_customer_goes_up_to_three_tenths_above_their_offer(float counterOffer, bool agrees)
    {
        // The order made here offers 100, so three tenths above it is 130: that is still accepted,
        // and 131 is not.
        using var stage = WithOrder(now: 480);

        Assert.Equal(agrees, stage.AnswerOrder(Barnaby, 1080, counterOffer));

        Assert.True(stage.Sees(agrees ? "notificationUI.CustomerAcceptedDeal" : "notificationUI.CustomerDeclinedDeal"));
        // An accepted counter-offer replaces the amount and sets the time, while a refused one
        // ends the order altogether instead of leaving it open for another try.
        if (agrees)
            Assert.Equal((counterOffer, 1080), (Order!.dealAmount, Order.dealTime));
        else
            AssertNothingIsLeft(stage);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("silence")]
    [InlineData("new day")]
    public void An_unanswered_order_is_declined_by(string cause)
    {
        using var stage = WithOrder(now: 480);
        // Silence is tested from both sides: the order still stands after 119 seconds and is gone
        // 2 seconds later, which puts the limit near 120. The other causes act after 1 second, far
        // from that limit.
        stage.Wait(cause == "silence" ? 119 : 1);
        Assert.NotNull(Order);

        if (cause == "button")
            stage.DeclineOrder(Barnaby);
        else if (cause == "new day")
            DayNightManager.Instance.StartNewDay();
        stage.Wait(2);

        AssertNothingIsLeft(stage);
        Assert.Equal(NPC.DealState.Free, Customer.CurrentDealState);
    }

    [Theory]
    [InlineData(175, null)]
    [InlineData(180, "00:00")]
    [InlineData(535, null)]
    [InlineData(540, "06:00")]
    [InlineData(715, "06:00")]
    [InlineData(720, null)]
    [InlineData(900, "12:00")]
    [InlineData(1435, "18:00")]
    public void The_time_three_to_six_hours_past_cannot_be_picked(int now, string? ruledOut)
    {
        // A time is barred from 180 until just before 360 minutes after it. At 535, 06:00 is 175
        // past and still open; at 540 it is 180 past and barred; at 720 it is 360 past and open
        // again, while noon has only just come.
        using var stage = WithOrder(now);

        // SingleOrDefault throws if two times are barred, so this also checks that there is at
        // most one. With none, the default element has no button and the chain yields null, as the
        // null cases expect.
        Assert.Equal(
            ruledOut,
            stage.Find<CustomerOrderSingleUI>().Times.SingleOrDefault(time => !time.Button.Pressable).Button?.Caption?.Text);
    }

    [Fact]
    public void A_picked_time_that_slips_by_cannot_be_agreed_to()
    {
        // At 480, 06:00 is 120 minutes past and can still be picked. At 540 it is 180 past, so the
        // choice made earlier has become void by the time Accept is pressed.
        using var stage = WithOrder(now: 480);
        stage.OpenPhone(PhoneUI.Screen.Chats);
        stage.Press("06:00");

        stage.RunClockTo(540);
        stage.Press("customerOrderUI.Accept");

        Assert.False(Order!.dealAccepted);
    }

    [Theory]
    [InlineData(480, 360, "Expires in 3 hrs")]
    [InlineData(655, 360, "Expires in 5 mins")]
    [InlineData(660, 360, null)]
    [InlineData(715, 360, null)]
    [InlineData(750, 360, "begins in 17 hrs")]
    [InlineData(655, 720, "begins in 1 hrs")]
    [InlineData(660, 720, "begins in 60 mins")]
    [InlineData(1400, 0, "begins in 40 mins")]
    [InlineData(60, 0, "Expires in 4 hrs")]
    public void A_saved_meeting_resumes_its_countdown_or_has_expired(int now, int meeting, string? countdown)
    {
        // A meeting runs for 300 minutes, is over for the next 60, and from 360 past counts as the
        // following day's. For one set at 360, 480 leaves 180 minutes or 3 hours, 660 and 715 are
        // too late, and 750 looks ahead 360 + 1440 - 750 = 1050 minutes, shown as 17 hours.
        using var stage = WithOrder(now, meeting);

        if (countdown is null)
        {
            AssertNothingIsLeft(stage);
            return;
        }

        Assert.EndsWith(countdown, stage.Find<OnlineDealSingleUI>().TimeText.Text);
        Assert.True(stage.Find<DealSpot>().IsMarked);
        Assert.False(HasBadge);
    }

    [Fact]
    public void An_order_survives_quitting_before_and_after_the_answer_and_expires_unmet()
    {
        using var stage = WithOrder(now: 600, also: saved => saved.Permissions.HasRated = true);
        // The first restart has an unanswered order to bring back with its badge, the second an
        // accepted one with its meeting.
        stage.QuitAndContinue();
        Assert.True(HasBadge);
        Assert.True(stage.AnswerOrder(Barnaby, 720));

        stage.QuitAndContinue();
        stage.WaitUntil(() => Customer.CurrentState == NPC.State.WaitingForDeal, timeout: 30);
        // Being in the waiting state is not enough: after the restart the customer must also have
        // reached the meeting place, to within one unit.
        Assert.True(Customer.Object.Position.DistanceTo(Street.DealPlace.Position) < 1);

        stage.RunClockTo(720 + 300);
        AssertNothingIsLeft(stage);
    }

    [Theory]
    [InlineData(1080, false)]
    [InlineData(720, true)]
    public void Sleeping_drops_only_a_meeting_that_has_begun(int meeting, bool survives)
    {
        // At 1100 a meeting set for 1080 began 20 minutes ago and is lost by sleeping. One set for
        // 720 is 380 minutes past, so it means tomorrow's noon and must be kept.
        using var stage = WithOrder(now: 1100, meeting);

        DayNightManager.Instance.StartNewDay();
        stage.Wait(2);

        Assert.Equal(survives, Order is not null);
    }

    /// <summary>
    /// An ended order must vanish from the save, from both kinds of phone row and from the meeting
    /// spot. It fails if any other order is open, so it suits only stages where one customer can
    /// order.
    /// </summary>
    private static void AssertNothingIsLeft(Stage stage)
    {
        Assert.Empty(stage.Saved.Progression.OnlineDealDataList);
        Assert.Empty(PhoneUI.Instance.Object.GetAll<CustomerOrderSingleUI>());
        Assert.Empty(PhoneUI.Instance.Object.GetAll<OnlineDealSingleUI>());
        Assert.False(stage.Find<DealSpot>().IsMarked);
    }

    /// <summary>
    /// Starts a game at the given minute with one order of 2 pieces for 100. Without a meeting the
    /// order is still unanswered; with one it counts as accepted for that time, where 0 means
    /// midnight and not a missing time.
    /// </summary>
    private static Stage WithOrder(
        int now, int? meeting = null, Action<SavedGame>? also = null) => new(Street.WithCustomers(), saved =>
    {
        saved.Progression.CurrentTime = now;
        saved.Progression.OnlineDealDataList.Add(new OnlineDealData
        {
            customerID = Barnaby,
            itemID = ItemIDs.BaseProduct,
            quantity = 2,
            dealAmount = 100,
            dealAccepted = meeting is not null,
            dealTime = meeting ?? 0,
        });
        // Runs last, so a test can override what was set above.
        also?.Invoke(saved);
    });
}
