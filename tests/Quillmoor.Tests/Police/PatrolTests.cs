/*
 * Plays short scenes in a simulated town and checks how an officer and the law respond to the
 * player. Each test builds a Stage with one or more officers, sets the time of day, goods or
 * police level, then advances frames until a condition holds or a period has passed. Results are
 * read from the officer's state, the shared Law level, or the messages on screen. Officer and Law
 * come from Beat and refer to the running scene, so a stage must exist before they are used.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Tests.Townsfolk;
using static Quillmoor.Game.Town.Police.PoliceNPC;
using static Quillmoor.Tests.Police.Beat;

namespace Quillmoor.Tests.Police;

public sealed class PatrolTests
{
    /// <summary>
    /// The player text is searched for words, so one row can combine several conditions and an
    /// empty text leaves the player plain. Facing matters for goods but not for curfew: "holding
    /// away" at 10 is overlooked, while "curfew away" at 14.5 is chased. Curfew notice ends between
    /// 14.5 and 15.8, and a wall blocks it, but a suspect is chased even behind a wall and in a
    /// car.
    /// </summary>
    [Theory]
    [InlineData("", 10, State.TryBodyCheck)]
    [InlineData("carrying", 10, State.TryBodyCheck)]
    [InlineData("holding", 10, State.Chase)]
    [InlineData("holding away", 10, State.LookAround)]
    [InlineData("away", 10, State.LookAround)]
    [InlineData("curfew away", 14.5f, State.Chase)]
    [InlineData("curfew", 15.8f, State.LookAround)]
    [InlineData("curfew wall", 10, State.LookAround)]
    [InlineData("suspect", 10, State.Chase)]
    [InlineData("suspect wall driving", 8, State.Chase)]
    [InlineData("driving", 8, State.LookAround)]
    public void What_an_officer_makes_of_the_player_after_looking_around(string player, float distance, State expected)
    {
        using var stage = WithOfficerAt(distance, game => game.Progression.CurrentTime = player.Contains("curfew") ? 1300 : 600);
        // Selecting needs the product in the inventory first, so "holding" passes through this
        // step as well as the next.
        if (player.Contains("carrying") || player.Contains("holding"))
            stage.Give(ItemIDs.BaseProduct);
        if (player.Contains("holding"))
            stage.Select(ItemIDs.BaseProduct);
        if (player.Contains("away"))
            stage.Teleport(default, yaw: 180);
        if (player.Contains("wall"))
            stage.PutBlock(new(0, 0, 5), new(12, 3, 0.3f));
        if (player.Contains("suspect"))
            Law.SetPoliceLevel(PoliceLevel.UnderSuspicion);
        if (player.Contains("driving"))
            stage.StartInCar(1, Pose.Identity);

        // The wait is against the host clock's total time, so time already used by the setup
        // counts towards the 7 seconds.
        stage.WaitUntil(() => stage.Host.Clock.Time > 7);

        Assert.Equal(expected, Officer.CurrentState);
    }

    [Fact]
    public void A_walking_officer_notices_a_curfew_breaker_only_after_some_steps()
    {
        // The only check point lies 15 to the side at the officer's own depth, which keeps him
        // walking across instead of standing and looking.
        using var stage = new Stage(
            _ => Posting(new Vector3(0, 0, 8)) with { PoliceChecks = [new Spot(new Pose(15, 0, 8), NPCPlace.Town)] },
            game => game.Progression.CurrentTime = 1300);

        // The lower bound matters as much as the upper one: an arrest before 2.3 seconds would
        // mean he noticed the player without taking his steps.
        Assert.InRange(stage.TimeUntil(Law.IsPlayerUnderArrest), 2.3f, 2.6f);
        Assert.True(stage.Sees("underArrest") && stage.Sees("curfewUI.Curfew"));
    }

    [Fact]
    public void Stepping_away_from_a_search_three_times_starts_a_chase()
    {
        using var stage = WithOfficerAt(3);
        stage.WaitFor(State.TryBodyCheck);
        Assert.True(stage.Sees("bodySearch"));

        // Each pass steps back 2 further, to -2, -4 and -6. The first two dodges must leave the
        // officer still searching, which the check at the top of the next pass proves; the third
        // tips him into a chase.
        for (var dodge = 1; dodge <= 3; dodge++)
        {
            Assert.Equal(State.TryBodyCheck, Officer.CurrentState);
            // Read before the teleport, because the wait below recognises a dodge by the officer's
            // destination moving away from this value.
            var destination = Officer.Body.Agent.Destination;
            stage.Teleport(new Vector3(0, 0, -2 * dodge));
            stage.WaitUntil(() => Officer.Body.Agent.Destination != destination);
        }

        Assert.Equal((State.Chase, PoliceLevel.UnderArrest), (Officer.CurrentState, Law.CurrentPoliceLevel));
    }

    [Fact]
    public void A_townsperson_who_calls_brings_the_first_officer_who_is_on_their_feet()
    {
        // Takes the street with its customers and replaces just the officers' entrances, so the
        // caller and three officers share one scene.
        using var stage = new Stage(scene =>
            Street.WithCustomers()(scene) with
            {
                OfficerEntrances = Posting(new(25, 0, 25), new(25, 0, -25), new(-25, 0, -25)).OfficerEntrances,
            });
        var caller = Street.Resident<CustomerNPC>();
        stage.WaitUntil(() => caller.CurrentState == NPC.State.Idle);
        // Resetting puts the first officer in State.None, so he cannot answer and the call has to
        // pass to the second.
        Officer.ResetNPC();
        // One alert need not lead to a call, so alerts repeat until the customer is calling.
        while (caller.CurrentState != NPC.State.Calling)
            caller.GetAlert();

        stage.WaitUntil(() => stage.Sees("underSuspicion"));

        // The order of officers carries the result: the first stays out, the second walks to the
        // caller, and the third keeps looking around because one answer is enough.
        Assert.Equal([State.None, State.Walking, State.LookAround], Law.Officers.Select(officer => officer.CurrentState));
        Assert.Equal(caller.Object.Position, Law.Officers[1].Body.Agent.Destination);
    }

    [Fact]
    public void Aiming_a_gun_at_an_officer_is_an_arrest()
    {
        using var stage = WithOfficerAt(8);
        stage.Give(Wares.Revolver);

        // Selecting the revolver is the whole offence: no shot is fired, and the arrest must
        // follow within one second.
        stage.Select(Wares.Revolver);

        stage.WaitUntil(Law.IsPlayerUnderArrest, timeout: 1);
    }

    [Theory]
    [InlineData(PoliceLevel.UnderSuspicion, 30)]
    [InlineData(PoliceLevel.BodySearch, 20)]
    [InlineData(PoliceLevel.UnderArrest, 60)]
    public void A_level_runs_out_and_an_arrest_is_not_softened_by_a_call(PoliceLevel level, float seconds)
    {
        using var stage = new Stage { FrameSeconds = 0.05f };
        Law.SetPoliceLevel(level);
        // A call made during an arrest must not lower the level to suspicion. If it did, this row
        // would run out after about 30 seconds instead of 60.
        if (level == PoliceLevel.UnderArrest)
            Law.CallPolice(default);

        // The tolerance of 0.1 equals two frames of 0.05 seconds.
        Assert.Equal(seconds, stage.TimeUntil(() => Law.CurrentPoliceLevel == PoliceLevel.None), tolerance: 0.1f);
    }

    /// <summary>
    /// H is a hit and K a knock, applied in order. Four hits only stagger and the fifth puts the
    /// officer to sleep. Order counts too: a knock followed by three hits leaves him knocked, but
    /// three hits followed by a knock put him to sleep.
    /// </summary>
    [Theory]
    [InlineData("H", State.HitReaction)]
    [InlineData("HHHH", State.HitReaction)]
    [InlineData("HHHHH", State.Sleeping)]
    [InlineData("KHHH", State.Knocked)]
    [InlineData("HHHK", State.Sleeping)]
    public void Blows_stagger_fell_or_knock_out_an_officer_until_the_morning(string blows, State expected)
    {
        using var stage = WithOfficerAt(2);
        foreach (var blow in blows)
            (blow == 'H' ? (Action)Officer.Hit : Officer.Knock)();
        Assert.Equal(expected, Officer.CurrentState);

        stage.Wait(3);
        Assert.True(Law.IsPlayerUnderArrest());
        // A sleeping officer can be tapped, which opens the pick-up panel; it is ended here before
        // the new day begins.
        if (expected == State.Sleeping)
        {
            stage.Tap(Officer.Object);
            Assert.IsType<NPCPickUpInteraction>(InteractionController.Instance.OpenPanel).EndInteraction();
        }

        DayNightManager.Instance.StartNewDay();
        stage.WaitFor(State.LookAround, timeout: 1.5f);
        // The morning must clear the hit count too, or yesterday's blows would count towards the
        // next knock-out.
        Assert.Equal((0, false, false), (Officer.HitCount, Officer.Body.IsDown, Law.IsCuffing));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_curfew_sounds_and_a_siren_follows_unless_the_player_sleeps_first(bool sleeps, int sounds)
    {
        // The two sounds have different positions, which is how the test tells them apart.
        Vector3 horn = new(5, 9, 5), siren = new(-20, 2, 0);
        using var stage = new Stage(_ => new Sites { CurfewSiren = horn, PoliceSirens = [siren] }) { FrameSeconds = 0.1f };
        var heard = new HashSet<Vector3>();
        var station = stage.Find<CurfewManager>().Object;
        // Subscribed before the clock runs to curfew so that the horn is not missed. Positions go
        // into a set, so a source present for many frames counts once.
        stage.FrameEnded.Subscribe(() => heard.UnionWith(station.GetAll<AudioSource>().Select(source => source.Object.Position)));
        stage.RunClockTo(DayNightManager.CURFEW_START_TIME);
        Assert.True(stage.Sees("curfewUI.Curfew"));
        if (sleeps)
            DayNightManager.Instance.ShowSummary();

        stage.Wait(421);

        // The slice takes the first entries: two gives horn and siren, one gives the horn alone
        // when the player sleeps first.
        Assert.Equal(new[] { horn, siren }[..sounds], heard);
        Assert.Equal((!sleeps, !sleeps), (stage.Sees("curfewUI.Curfew"), stage.Sees("curfewUI.Night")));
    }
}
