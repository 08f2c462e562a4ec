/*
 * Plays the game clock through a Stage, a running game driven by taps, key presses and waits, and
 * reads the outcome from the singleton managers and the texts on screen. The tests follow a day
 * from its timed events to the stop at four, then the sleep and summary that close it, and the bed
 * handed out once the clock has stopped. Others cover the pause in the background, the lights and
 * the speed-up. The saved callback prepares the progress a stage starts from, so a test can begin
 * at a chosen hour.
 */
using Quillmoor.Content.Town;
using Quillmoor.Tests.Police;

namespace Quillmoor.Tests.Foundation;

public sealed class ClockTests
{
    /// <summary>
    /// Looked up anew at each use, so a test that quits and continues does not hold on to an
    /// earlier Instance.
    /// </summary>
    private static DayNightManager Days => DayNightManager.Instance;

    [Fact]
    public void A_day_passes_its_events_in_order_and_stops_at_four()
    {
        using var stage = new Stage { FrameSeconds = 0.09f };
        var events = new List<string>();
        Note(Days.OnMorning, "morning");
        Note(Days.OnEvening, "evening");
        Note(Days.OnCurfewStarted, "curfew");
        Note(Days.OnCurrentDayEnded, "day ended");
        Note(Days.OnTimeStopped, "stopped");

        stage.WaitUntil(() => Days.TimeStopped, timeout: 280);
        // Gives a clock that runs on past four, or an event raised twice, time to show in the
        // asserts below.
        stage.Wait(3);

        Assert.Equal(["10:00 morning", "19:00 evening", "21:00 curfew", "00:00 day ended", "04:00 stopped"], events);
        // The day has ended at midnight, yet the screen goes on naming Day 00, because the player
        // has not slept.
        Assert.True(stage.Sees("04:00") && stage.Sees("Day 00") && !stage.Sees("Day 01"));
        Assert.Equal(1, stage.Carried(ItemIDs.Bed));

        // The time is read when the signal fires, so each entry proves the hour of an event as
        // well as its place in the order.
        void Note(Signal signal, string name) => signal.Subscribe(() => events.Add($"{Days.GetDisplayTime()} {name}"));
    }

    /// <summary>
    /// Read as minutes since midnight, 1070 is 17:50, still too early, and 1080 is 18:00, when
    /// sleep is allowed. Sleeping then takes day 3 to 4. At 02:00 and 04:00 the counter has already
    /// moved from 2 to 3 at midnight, so sleeping must leave it at 3.
    /// </summary>
    [Theory]
    [InlineData(1070, false, 3)]
    [InlineData(1080, true, 4)]
    [InlineData(120, true, 3)] // Midnight counted this day before the game was saved.
    [InlineData(240, true, 3)]
    public void The_bed_ends_the_day_once_and_only_in_the_evening_or_at_night(int time, bool sleeps, int dayAfter)
    {
        using var stage = new Stage(saved: game => (game.Progression.CurrentTime, game.Progression.CurrentDay) = (time, 3));
        var newDays = 0;
        Days.OnStartNewDay.Subscribe(() => newDays++);

        stage.Tap(stage.Furnish<Bed>(ItemIDs.Bed, new Vector3(0, 0, 1.7f)).Object);
        stage.Wait(0.5f);
        Assert.Equal(!sleeps, stage.Sees("notificationUI.TooEarlyToSleep"));
        stage.Press(Key.Enter);
        // The second press must not start another day, which would make newDays 2.
        stage.Press(Key.Enter);
        stage.Wait(1.6f);

        Assert.Equal((sleeps ? 1 : 0, dayAfter), (newDays, Days.CurrentDay));
        // After a refusal the time is still above 500, so the pattern fails and agrees with sleeps
        // being false. After a night's sleep the curfew and the stop must both be cleared.
        Assert.Equal(sleeps, Days is { CurrentTime: < 500, InCurfew: false, TimeStopped: false });
    }

    /// <summary>
    /// A new game has 400 in hand: 400 - 120 + 300 + 55 = 635.
    /// </summary>
    [Fact]
    public void The_summary_adds_up_to_the_money_in_hand_and_saves_the_game()
    {
        using var stage = new Stage(saved: game => game.Progression.CurrentTime = 1100);
        foreach (var change in new[] { -120, 300, 55 })
            MoneyController.Instance.UpdateMoney(change);
        // The 55 was paid in above like any other sum; naming it as a dealer's has to list it
        // apart from the 300.
        DailyStatisticsManager.Instance.CountDealerRevenue(55);

        stage.Tap(stage.Furnish<Bed>(ItemIDs.Bed, new Vector3(0, 0, 1.7f)).Object);
        stage.Wait(0.5f);
        Assert.All(
            ["Day 00", "$400.00", "-$120.00", "+$300.00", "+$55.00", "$635.00"], text => Assert.True(stage.Sees(text), text));

        stage.Press(Key.Enter);
        // A crash leaves no orderly quit to save the money, so the 635 must have been saved by the
        // time the summary was confirmed.
        stage.CrashAndContinue();
        Assert.Equal(635, MoneyController.Instance.Money);
    }

    /// <summary>
    /// Both rows store day 3. At 18:20 that is also the day shown, while at 02:00 the shown day is
    /// one behind the counter.
    /// </summary>
    [Theory]
    [InlineData(1100, "Day 03")]
    [InlineData(120, "Day 02")] // The counter moved on at midnight, but the player has not slept yet.
    public void The_summary_names_the_day_as_the_clock_did_and_a_day_without_spending_shows_no_minus(int time, string day)
    {
        using var stage = new Stage(saved: game => (game.Progression.CurrentTime, game.Progression.CurrentDay) = (time, 3));
        stage.Wait(0.5f);
        Assert.Contains(day, stage.Texts);

        stage.Tap(stage.Furnish<Bed>(ItemIDs.Bed, new Vector3(0, 0, 1.7f)).Object);
        stage.Wait(0.5f);
        var summary = stage.Find<DaySummaryUI>();
        Assert.Equal(
            ($"{day} is over", "$0.00", "$0.00", "$400.00"),
            (summary.CurrentDayText.Text, summary.TotalSpendingAmountText.Text, summary.PlayerRevenuesAmountText.Text,
                summary.BalanceAmountText.Text));

        stage.Press(Key.Enter);
        stage.Wait(1.6f);
        Assert.Contains($"Day {Days.CurrentDay:00}", stage.Texts);
        // From 18:20 the counter goes from 3 to 4. From 02:00 it stays at 3 and the shown day
        // catches up with it, so the name changes in both cases.
        Assert.NotEqual(day, $"Day {Days.CurrentDay:00}");
    }

    /// <summary>
    /// Money cannot go below zero: 350 leaves 50 of the 400, the first 500 takes just those 50 and
    /// the second takes nothing. Spending is therefore 400, not 1350, and the last 30 is the whole
    /// balance.
    /// </summary>
    [Fact]
    public void A_fine_counts_as_no_more_spending_than_it_took()
    {
        using var stage = new Stage();
        var day = DailyStatisticsManager.Instance;
        foreach (var change in new[] { -350, -500, -500, 30 })
            MoneyController.Instance.UpdateMoney(change);

        day.ComputeStatistics();

        Assert.Equal((400, 30), (day.TotalSpending, day.Balance));
    }

    /// <summary>
    /// A bed on a shelf counts as one the player has; a bed waiting on a pallet does not, so the
    /// third row still gives one.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 1)]
    public void At_four_a_bed_is_given_unless_one_lies_on_a_shelf(bool onShelf, bool onPallet, int given)
    {
        using var stage = new Stage(_ => new Sites { Pallets = [new Pose(-5, 0, 0)] });
        var shelf = stage.Furnish<Storage>(Wares.SmallShelf, new Vector3(0, 0, 3));
        if (onShelf)
            shelf.AddItemToSlot(0, new ItemStorageData(ItemIDs.Bed, 1));
        if (onPallet)
            StoragePalletManager.Instance.AddPurchaseItems([new ItemQuantity(ItemIDs.Bed, 1)]);
        Days.CurrentTime = DayNightManager.STOP_TIME;

        stage.QuitAndContinue();

        Assert.Equal((true, given), (Days.TimeStopped, stage.Carried(ItemIDs.Bed)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void At_four_the_bed_in_a_house_counts_only_once_the_house_is_bought(bool isBought, int given)
    {
        using var town = Stage.InTown(saved =>
        {
            saved.Progression.CurrentTime = DayNightManager.STOP_TIME;
            saved.Progression.HouseOwnedList = isBought ? [1] : [];
        });

        Assert.Equal(given, town.Carried(ItemIDs.Bed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_inventory_at_four_gets_the_bed_once_a_slot_frees_and_without_a_house_is_shown_the_shelter(
        bool ownsHouse)
    {
        var shelter = new Vector3(0, 0, 3);
        using var stage = new Stage(_ => new Sites { ShelterFloors = [Bounds.Around(shelter, new(4, 0, 4))] }, saved =>
        {
            (saved.Progression.CurrentTime, saved.Progression.CurrentDay) = (DayNightManager.STOP_TIME, 1);
            saved.Progression.HouseOwnedList = ownsHouse ? [1] : [];
            // One tool in each slot leaves no room, so the bed that is due at four has to wait.
            saved.Progression.InventoryList = [.. Enumerable.Range(0, InventoryManager.SlotCount)
                .Select(_ => new ItemStorageData(ItemIDs.PlantCutter, 1))];
        });
        var shelf = stage.Furnish<Storage>(Wares.SmallShelf, new Vector3(0, 0, -2), yaw: 180);
        Assert.Equal((true, 0), (Days.TimeStopped, stage.Carried(ItemIDs.Bed)));

        // The shelf is at z = -2, behind the starting view, so the player is turned round to reach
        // it.
        stage.Teleport(Vector3.Zero, yaw: 180);
        stage.Tap(shelf.Object);
        stage.MoveStack(stage.Inventory, 0, StorageInteraction.Instance, 0);
        stage.Press(Key.Escape);

        stage.Wait(0.5f);
        Assert.Equal(1, stage.Carried(ItemIDs.Bed));
        // The shelter is 3 m from the player at the origin, hence the 3m on its marker. With a
        // house, neither the notice nor the marker may appear.
        Assert.Equal((!ownsHouse, !ownsHouse), (stage.CanRead("notificationUI.BedWithoutHouse"), stage.Sees("3m")));
        stage.Select(ItemIDs.Bed);
        Assert.True(stage.Sees(ownsHouse ? "furnitureUI.Hint" : "furnitureUI.HintNoHouse"));
        stage.Deselect();
        if (ownsHouse)
            return;

        // Coming back to the game, the player is told again.
        stage.QuitAndContinue();
        stage.Wait(0.5f);
        Assert.True(stage.CanRead("notificationUI.BedWithoutHouse"));

        stage.Teleport(Vector3.Zero);
        var bed = stage.TryPlace(ItemIDs.Bed, shelter);
        Assert.NotNull(bed);
        stage.Wait(1);
        Assert.False(stage.Sees("3m"));

        stage.Tap(bed.Object);
        stage.Wait(0.5f);
        // The counter was saved as 1 with midnight already past, so the day being closed is Day
        // 00.
        Assert.True(stage.Sees("Day 00"));
    }

    [Theory]
    [InlineData("pallet")]
    [InlineData("dead drop")]
    [InlineData("trunk")]
    public void A_bed_put_away_where_no_bed_is_looked_for_is_not_given_again_at_four(string container)
    {
        using var stage = new Stage(
            _ => new Sites { Pallets = [new Pose(-4, 0, 3)], DeadDrops = [new("Quay", new Pose(4, 0, 3, yaw: 180))] },
            saved => saved.Progression.CurrentTime = DayNightManager.STOP_TIME);
        // The save starts at four, so the bed is already in the inventory; its slot is needed for
        // the drag below.
        Assert.True(stage.Inventory.HasItemWithID(ItemIDs.Bed, out var bedSlot));

        Action<Stage> open = container switch
        {
            "pallet" => stage => stage.Tap(StoragePalletManager.Instance.Pallets[0].Object),
            "dead drop" => stage => stage.Tap(stage.Find<DeadDropStorage>().Object),
            _ => stage => stage.OpenTrunk(stage.PutCar(1, new Pose(0, 0, 6))),
        };
        open(stage);
        // Kept here because the panel is closed before the container is checked.
        var storage = StorageInteraction.Instance.Storage;
        stage.MoveStack(stage.Inventory, bedSlot, StorageInteraction.Instance, 0);
        stage.Press(Key.Escape);
        stage.Wait(0.5f);

        Assert.Equal((0, ItemIDs.Bed), (stage.Carried(ItemIDs.Bed), storage?.Slots[0].itemID));
    }

    [Fact]
    public void Out_of_sight_the_game_stands_still_police_included_and_goes_on_from_the_same_moment()
    {
        using var stage = Beat.WithOfficerAt(6, saved => saved.Progression.CurrentTime = DayNightManager.CURFEW_START_TIME + 30);
        stage.Wait(1);
        var (time, officer) = (Days.CurrentTime, Beat.Officer.Object.Pose);

        stage.Host.SetInBackground(true);
        stage.Wait(60);
        // Compared exactly: over sixty seconds neither the clock nor the officer may move at all,
        // although he was already on duty in the curfew.
        Assert.Equal((time, officer, false), (Days.CurrentTime, Beat.Officer.Object.Pose, Beat.Law.IsCuffing));

        stage.Host.SetInBackground(false);
        stage.WaitUntil(() => Beat.Law.IsCuffing, timeout: 30);
        Assert.True(Days.CurrentTime > time);
    }

    [Fact]
    public void Street_and_shop_lights_burn_from_evening_to_morning_and_a_ceiling_light_only_in_view()
    {
        using var stage = new Stage(saved: game => game.Progression.CurrentTime = 720);
        SceneObject[] lights =
        [
            stage.Scene.Add("Street"), stage.Scene.Add("Ahead", new(0, 2, 5)), stage.Scene.Add("Behind", new(0, 2, -15)),
        ];
        var street = lights[0];
        street.Active = false;
        stage.Scene.Add("Lamps").Add(new NightLight([street]));
        // This query is lazy: the fittings are added to the scene when the switch's list is built
        // below. Enumerating it a second time would add a second set.
        var ceiling = lights[1..].Select(source => stage.Scene.Add("Fitting", source.Position).Add(new CeilingLight(source)));
        stage.Scene.Add("Shop").Add(new StoreLightSwitch([.. ceiling]));

        stage.RunClockTo(DayNightManager.EVENING_TIME);
        stage.Frames();
        // The light at z = 5 is in front of the player and the one at z = -15 behind, so the
        // latter stays dark although the shop's lights are on.
        Assert.Equal([true, true, false], lights.Select(light => light.Active));

        Days.StartNewDay();
        stage.Wait(1.2f);
        Assert.DoesNotContain(lights, light => light.Active);
    }

    [Fact]
    public void A_video_doubles_the_speed_for_its_real_seconds()
    {
        using var stage = new Stage { FrameSeconds = 0.05f };
        var speed = SpeedUpTimeController.Instance;
        stage.Press(speed.SpeedUpTimeButton);
        stage.WaitUntil(() => speed.IsTimeSpedUp);

        // Leaves 1.5 seconds of the countdown, which the text rounds up to 2s; the later wait of 2
        // seconds goes past its end.
        stage.Wait(speed.SpeedUpTimer - 1.5f);
        Assert.True(stage.Sees("Stop! (2s)"));
        Assert.Equal(2, stage.Host.Clock.TimeScale);

        stage.Wait(2);
        Assert.Equal(1, stage.Host.Clock.TimeScale);
    }
}
