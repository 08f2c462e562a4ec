namespace Quillmoor.Tests.Foundation;

public sealed class ClockTests
{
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
        stage.Wait(3);

        Assert.Equal(["10:00 morning", "19:00 evening", "21:00 curfew", "00:00 day ended", "04:00 stopped"], events);
        Assert.True(stage.Sees("04:00") && stage.Sees("Day 01"));
        Assert.Equal(1, stage.Carried(ItemIDs.Bed));

        void Note(Signal signal, string name) => signal.Subscribe(() => events.Add($"{Days.GetDisplayTime()} {name}"));
    }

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
        stage.Press(Key.Enter);
        stage.Wait(1.6f);

        Assert.Equal((sleeps ? 1 : 0, dayAfter), (newDays, Days.CurrentDay));
        Assert.Equal(sleeps, Days is { CurrentTime: < 500, InCurfew: false, TimeStopped: false });
    }

    [Fact]
    public void The_summary_adds_up_to_the_money_in_hand_and_saves_the_game()
    {
        using var stage = new Stage(saved: game => game.Progression.CurrentTime = 1100);
        foreach (var change in new[] { -120, 300, 55 })
            MoneyController.Instance.UpdateMoney(change);
        DailyStatisticsManager.Instance.CountDealerRevenue(55);

        stage.Tap(stage.Furnish<Bed>(ItemIDs.Bed, new Vector3(0, 0, 1.7f)).Object);
        stage.Wait(0.5f);
        Assert.All(["Day 00", "$400.00", "-$120.00", "+$300.00", "+$55.00", "$635.00"], text => Assert.True(stage.Sees(text), text));

        stage.Press(Key.Enter);
        stage.CrashAndContinue();
        Assert.Equal(635, MoneyController.Instance.Money);
    }

    [Fact]
    public void A_video_doubles_the_speed_for_its_real_seconds()
    {
        using var stage = new Stage { FrameSeconds = 0.05f };
        var speed = SpeedUpTimeController.Instance;
        stage.Press(speed.SpeedUpTimeButton);
        stage.WaitUntil(() => speed.IsTimeSpedUp);

        stage.Wait(speed.SpeedUpTimer - 1.5f);
        Assert.True(stage.Sees("Stop! (2s)"));
        Assert.Equal(2, stage.Host.Clock.TimeScale);

        stage.Wait(2);
        Assert.Equal(1, stage.Host.Clock.TimeScale);
    }
}
