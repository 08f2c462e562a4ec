/*
 * Follows supplies from the order on the phone, bought on credit, through the delivery countdown
 * to the dead drops where the player collects them. NewStage sets up a town of three dead drops,
 * and WithDelivery adds a delivery of three seeds already under way. Tests order, pay, hurry or
 * wait through the stage, then compare debt, money, energy, experience and the objective in the
 * save with the seeds that Seeds counts in the drops. Several quit and continue midway, because
 * countdowns and leftovers must survive that.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Tests.Phone;

public sealed class SupplierTests
{
    /// <summary>
    /// Costs 25 apiece, which the expected debts below rely on.
    /// </summary>
    private const int Seed25 = Wares.MoorleafSeed;
    /// <summary>
    /// Costs 35 apiece and stays locked until level 2.
    /// </summary>
    private const int Seed35AtLevel2 = Wares.GullsWhisperSeed;
    private const string Dropped = "notificationUI.PackagesDropped";

    /// <summary>
    /// Asked of the manager at each use, so that after a restart the tests look into the drops of
    /// the continued game.
    /// </summary>
    private static IReadOnlyList<DeadDropStorage> DeadDrops => DeadDropStorageManager.Instance.DeadDrops;

    private static DeliveryController Delivery => DeliveryController.Instance;

    [Fact]
    public void The_first_order_leads_through_its_objectives_to_the_first_dead_drop()
    {
        using var stage = NewStage(saved => saved.Objective.Step = ObjectiveStep.OpenPhone);

        Assert.True(stage.OrderSupplies((Seed25, 2)));
        // Two seeds at 25 make a debt of 50, while the 400 in cash stay untouched: supplies are
        // bought on credit.
        Assert.Equal(
            (ObjectiveStep.AwaitDelivery, 50f, 400f),
            (stage.Saved.Objective.Step, stage.Saved.Progression.Debt, stage.Saved.Progression.Money));
        Assert.Equal(PhoneUI.Screen.Menu, PhoneUI.Instance.CurrentScreen);

        stage.Wait(30);
        stage.QuitAndContinue();
        // 30 and 28 seconds make 58, just short of the delivery, and 2 more complete it. Had the
        // restart begun the countdown anew, nothing would have arrived by then.
        stage.Wait(28);
        Assert.Equal(0, Seeds());
        stage.Wait(2);
        Assert.Equal(2, DeadDrops[0].Slots[0].quantity);
        Assert.Equal(ObjectiveStep.EmptyDeadDrop, stage.Saved.Objective.Step);
        Assert.True(stage.Sees(Dropped));
    }

    [Theory]
    [InlineData(4, 0, false, 5, 5, "notificationUI.OrderComplete")]
    [InlineData(4, 0, false, 4, 6, "notificationUI.OrderOverLimit")]
    [InlineData(5, 0, false, 0, 10, "notificationUI.OrderComplete")]
    [InlineData(4, 1, true, 10, 10, "notificationUI.PayOffDebtFirst")]
    [InlineData(4, 0, true, 10, 10, "notificationUI.PickCurrentOrderFirst")]
    public void An_order_needs_no_debt_no_pending_delivery_and_a_total_within_the_limit(
        int level, float debt, bool pending, int cheap, int dear, string notice)
    {
        // At level 4, five of each cost 125 + 175 = 300 and pass, while four and six cost 100 +
        // 210 = 310 and do not; level 5 allows 350. Ten of each would cost 600, so the last two
        // cases also show that debt and a pending delivery are reported ahead of the limit.
        using var stage = NewStage(saved =>
        {
            (saved.Progression.PlayerLevel, saved.Progression.Debt, saved.Progression.DeliveryTime) = (level, debt, 100);
            // An empty list means nothing is on its way, even though a delivery time of 100 is set
            // in every case.
            saved.Progression.DeliveryOrders = pending ? [new(Seed25, 1)] : [];
        });

        var wasTaken = stage.OrderSupplies((Seed25, cheap), (Seed35AtLevel2, dear));

        Assert.True(stage.Sees(notice));
        // A refused order leaves the debt as it was.
        Assert.Equal(wasTaken ? 25 * cheap + 35 * dear : debt, stage.Saved.Progression.Debt);
        // The case with no cheap seeds must not save a line of quantity 0 for them.
        Assert.DoesNotContain(stage.Saved.Progression.DeliveryOrders, line => line.quantity == 0);
    }

    [Fact]
    public void A_locked_row_cannot_be_ordered_until_its_level_is_reached()
    {
        using var stage = NewStage();
        stage.OpenPhone(PhoneUI.Screen.OrderDrop);
        var row = stage.Find<PhoneOrderDropScreenUI>().OrderDropList.Single(each => each.ItemID == Seed35AtLevel2);

        // A plain click at the button's place does what a player could try on a locked row.
        stage.Click(row.IncreaseButton.ScreenRect.Center);
        stage.Press(Key.Enter);
        Assert.False(Delivery.IsDeliveryOngoing());

        // Adding the whole threshold is enough to reach the next level, which unlocks the row.
        PlayerLevelController.Instance.UpdatePlayerExperience(PlayerLevelController.Instance.PlayerLevelExperienceThreshold);
        // Eleven are asked for and the row stops at 10, its largest quantity.
        stage.OrderSupplies((Seed35AtLevel2, 11));
        Assert.Equal(10, row.CurrentOrderQty);
    }

    [Theory]
    [InlineData(0, 10, 10, "notificationUI.NoDebt")]
    [InlineData(0.5f, 0.4f, 0.4f, "notificationUI.NotEnoughCash")]
    [InlineData(50, 50, 0, "notificationUI.DebtCleared")]
    public void The_debt_is_paid_whole_or_not_at_all(float debt, float money, float moneyAfter, string notice)
    {
        using var stage = NewStage(saved =>
            (saved.Progression.Debt, saved.Progression.Money, saved.Objective.Step) = (debt, money, ObjectiveStep.PayDebt));

        stage.PayDebt();

        Assert.True(stage.Sees(notice));
        // The debt falls by exactly the money spent: 50 - (50 - 0) = 0 when paid, and 0.5 - (0.4 -
        // 0.4) = 0.5 when the cash falls short.
        Assert.Equal((moneyAfter, debt - (money - moneyAfter)), (stage.Saved.Progression.Money, stage.Saved.Progression.Debt));
        // The objective moves on only when money was really paid, so having no debt does not
        // complete it.
        Assert.Equal(moneyAfter < money, stage.Saved.Objective.Step > ObjectiveStep.PayDebt);
    }

    [Theory]
    [InlineData(30, 5, 0)]
    [InlineData(65, 50, 44)]
    [InlineData(150, 50, 36)]
    [InlineData(300, 28, null)]
    public void Energy_hurries_a_delivery_at_a_price_that_falls_with_the_time_left(float seconds, int energy, int? energyAfter)
    {
        // The cases fix the price at 5 for 30 seconds, 6 for 65 and 14 for 150. For 300 seconds it
        // is more than 28, and the refusal must take no energy.
        using var stage = WithDelivery(seconds, saved => saved.Progression.Energy = energy);

        Assert.Equal(energyAfter is not null, stage.HurryDelivery());
        Assert.Equal(energyAfter ?? energy, stage.Saved.Progression.Energy);
    }

    [Fact]
    public void A_delivery_counts_its_seconds_and_its_falling_cost_down_without_taking_memory()
    {
        using var stage = WithDelivery(200);
        stage.OpenPhone();
        var card = stage.Find<DeliveryUI>();

        // Eleven seconds make the shown number change many times with the card in view, so
        // rewriting its texts is part of what is measured.
        Assert.Equal(0, Allocated.By(() => stage.Wait(11)));

        // Halves go up here as on the card: 188.5 gives 189, where the default rounding to even
        // would give 188.
        var seconds = (int)MathF.Round(Delivery.DeliveryTimer, MidpointRounding.AwayFromZero);
        Assert.EndsWith($" {seconds} s", card.DeliveryTimeText.Text);
        Assert.Equal($"{Delivery.EnergyCost}", card.EnergyCostText.Text);
    }

    [Fact]
    public void A_video_that_outlasts_the_countdown_delivers_nothing_more()
    {
        using var stage = WithDelivery(3);
        // Keeps the video open past the 3 seconds of the countdown, so the delivery arrives while
        // it still plays and its reward comes too late.
        stage.Platform.Advertising.ClosesByItself = false;
        stage.OpenPhone();
        stage.Press("deliveryUI.Video");
        stage.WaitUntil(() => Seeds() == 3);

        stage.Platform.Advertising.Close(AdKind.Rewarded);
        stage.Wait(1);

        Assert.Equal([AdKind.Rewarded], stage.Platform.Advertising.Shown);
        // Three seeds and 50 experience are the yield of one delivery. A second one for the reward
        // would raise both.
        Assert.Equal((3, 50), (Seeds(), stage.Saved.Progression.PlayerExperience));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_or_a_new_day_delivers_at_once(bool byVideo)
    {
        using var stage = WithDelivery(200);
        stage.OpenPhone();

        if (byVideo)
            stage.Press("deliveryUI.Video");
        else
            DayNightManager.Instance.StartNewDay();

        // With 200 seconds on the countdown, an arrival within 3 can only come from the video or
        // the new day.
        stage.WaitUntil(() => Seeds() == 3, timeout: 3);
        Assert.False(stage.Find<DeliveryUI>().IsShown);
    }

    [Fact]
    public void What_does_not_fit_goes_to_other_dead_drops_or_waits_for_room_and_is_announced_once()
    {
        using var stage = WithDelivery(1);
        // One piece of soil in every slot leaves the seeds nowhere to go.
        foreach (var slot in DeadDrops.SelectMany(deadDrop => deadDrop.Slots))
            slot.Add(new ItemStorageData(ItemIDs.Soil, 1, 0));
        stage.Wait(3);
        Assert.False(stage.Sees(Dropped));

        foreach (var deadDrop in DeadDrops.Skip(1))
        {
            deadDrop.RemoveItemFromSlot(0, 1);
            // A stack holds 10, so 9 seeds leave room for one more in each of two drops.
            deadDrop.AddItemToSlot(0, new ItemStorageData(Seed25, 9, 0));
        }

        stage.Wait(2);
        // The 18 seeds put there and 2 of the 3 delivered make 20, and one still waits. The
        // experience is already paid in full with this first part.
        Assert.Equal((20, 50, true), (Seeds(), stage.Saved.Progression.PlayerExperience, Delivery.IsWaitingForRoom));

        stage.QuitAndContinue();
        // Room for the last seed opens only after the restart, so it must have been saved. It
        // brings the count to 21 but neither experience nor a notice a second time.
        DeadDrops[0].RemoveItemFromSlot(5, 1);
        stage.Wait(2);
        Assert.Equal((21, 50, false), (Seeds(), stage.Saved.Progression.PlayerExperience, Delivery.IsDeliveryOngoing()));
        Assert.False(stage.Sees(Dropped));
    }

    [Fact]
    public void The_first_delivery_has_arrived_only_once_goods_lie_in_a_dead_drop()
    {
        using var stage = WithDelivery(1, saved => saved.Objective.Step = ObjectiveStep.AwaitDelivery);
        foreach (var slot in DeadDrops.SelectMany(deadDrop => deadDrop.Slots))
            slot.Add(new ItemStorageData(ItemIDs.Soil, 1, 0));
        stage.Wait(3);
        // The countdown is over but nothing could be put down, so the objective must not claim an
        // arrival.
        Assert.Equal(ObjectiveStep.AwaitDelivery, stage.Saved.Objective.Step);

        DeadDrops[2].RemoveItemFromSlot(0, 1);
        stage.Wait(2);

        Assert.Equal((ObjectiveStep.EmptyDeadDrop, 3), (stage.Saved.Objective.Step, Seeds()));
    }

    /// <summary>Slot 0 of the inventory holds soil, so the seeds cannot go there.</summary>
    [Theory]
    [InlineData("inventory", 1, true)]
    [InlineData("inventory", 0, false)]
    [InlineData("dead drop", 1, false)]
    [InlineData("bin", 0, false)]
    public void The_seeds_are_fetched_only_once_they_have_left_the_dead_drop(string into, int slot, bool fetched)
    {
        // The seeds must end up with the player. Slot 1 takes them, slot 0 refuses them because of
        // the soil, and moving them within the drop or into the bin empties their slot without
        // fetching them.
        using var stage = NewStage(saved => saved.Objective.Step = ObjectiveStep.EmptyDeadDrop);
        DeadDrops[0].AddItems([new ItemQuantity(Seed25, 2)]);
        stage.Give(ItemIDs.Soil);
        stage.Tap(DeadDrops[0].Object);

        if (into == "bin")
            stage.Drag(stage.SlotWidget(StorageInteraction.Instance, 0), stage.Bin);
        else
            stage.MoveStack(StorageInteraction.Instance, 0, into == "inventory" ? stage.Inventory : StorageInteraction.Instance, slot);

        Assert.Equal(
            (fetched ? ObjectiveStep.SowSeed : ObjectiveStep.EmptyDeadDrop, fetched ? 2 : 0),
            (stage.Saved.Objective.Step, stage.Carried(Seed25)));
    }

    /// <summary>
    /// Counts over all slots of all drops, wherever a delivery has put its seeds, and includes
    /// those that a test placed itself.
    /// </summary>
    private static int Seeds() =>
        DeadDrops.SelectMany(deadDrop => deadDrop.Slots).Where(slot => slot.itemID == Seed25).Sum(slot => slot.quantity);

    private static Stage NewStage(Action<SavedGame>? saved = null) =>
        new(
            _ => new Sites
            {
                DeadDrops = [.. Enumerable.Range(0, 3).Select(i => new NamedPlace("Chest", new Pose(3 * i, 0, 8, yaw: 180)))],
            },
            saved);

    /// <summary>
    /// Writes the delivery into the save, so the countdown starts at the given seconds without an
    /// order or a debt. The extra change runs last and can override it.
    /// </summary>
    private static Stage WithDelivery(float seconds, Action<SavedGame>? also = null) => NewStage(saved =>
    {
        (saved.Progression.DeliveryOrders, saved.Progression.DeliveryTime) = ([new(Seed25, 3)], seconds);
        also?.Invoke(saved);
    });
}
