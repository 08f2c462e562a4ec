/*
 * Runs police encounters on the full town map, where streets, houses and check points shape what
 * officers can do. MeetOfficer places the officer at its first position and the player at its
 * second, and the tests then walk, hide or wait while frames advance. Outcomes are read from the
 * officer's state, the Law level and the player's money. ChasedFrom prepares the curfew chase that
 * two tests share.
 */
using static Quillmoor.Game.Town.Police.PoliceNPC;
using static Quillmoor.Tests.Police.Beat;

namespace Quillmoor.Tests.Police;

[Trait("Category", "Slow")]
public sealed class TownPoliceTests
{
    /// <summary>The middle of the High Street, just east of the crossroads.</summary>
    private static readonly Vector3 HighStreet = new(20, 0.2f, 0);

    /// <summary>
    /// Both rows start 9.2 apart across the street with 3 products and 400 in money. Hiding keeps
    /// all of it; standing by loses the products and 125, leaving 275.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_officer_crosses_the_street_for_a_search_that_hiding_passes_and_standing_by_ends_in_a_bust(bool hides)
    {
        using var stage = Stage.InTown();
        stage.Give(ItemIDs.BaseProduct, 3);
        stage.MeetOfficer(HighStreet with { Z = 4.6f }, HighStreet with { Z = -4.6f });
        stage.WaitFor(State.TryBodyCheck);
        // The key is pressed only after the search itself has begun, so the test covers hiding
        // during the search and not before it.
        stage.WaitFor(State.BodyCheck, timeout: 8);
        if (hides)
            stage.Press(Key.Digit1);

        stage.Wait(9);

        Assert.Equal(hides ? (3, 400) : (0, 275), (stage.Carried(ItemIDs.BaseProduct), MoneyController.Instance.Money));
        Assert.Equal((State.Walking, PoliceLevel.None), (Officer.CurrentState, Law.CurrentPoliceLevel));
    }

    [Fact]
    public void An_officer_follows_round_a_whole_block_and_has_the_player_in_the_end()
    {
        using var stage = ChasedFrom(lead: 5);
        Vector3[] corners = [new(54, 0, 0), new(56, 0, 42), new(2, 0, 44), new(0, 0, 2)];
        var wasLost = false;
        // The flag gathers every frame, so even a brief loss of the player is remembered. It
        // starts after ChasedFrom returns, when the chase is already on.
        stage.FrameEnded.Subscribe(() => wasLost |= Officer.CurrentState == State.LookAround);

        // TakeWhile is evaluated before each corner, so the walk stops once the bust has changed
        // the money from 400.
        foreach (var corner in corners.TakeWhile(_ => MoneyController.Instance.Money == 400))
            stage.TryWalkTo(corner, within: 1);

        stage.WaitUntil(() => stage.Sees("policeNoticeUI.Title"));
        Assert.False(wasLost);
    }

    [Fact]
    public void A_head_start_is_enough_to_get_away()
    {
        using var stage = ChasedFrom(lead: 13);

        stage.WalkTo(HighStreet with { X = 54 }, within: 1);

        // Getting away ends the chase but not the arrest: the officer only looks around while the
        // level stays.
        Assert.Equal((State.LookAround, true), (Officer.CurrentState, Law.IsPlayerUnderArrest()));
    }

    [Fact]
    public void A_player_at_home_behind_a_closed_door_is_safe_from_the_curfew()
    {
        using var stage = Stage.InTown(game =>
            (game.Progression.CurrentTime, game.Progression.HouseOwnedList) = (DayNightManager.CURFEW_START_TIME, [1, 2, 3, 4]));
        stage.FrameSeconds = 0.1f;
        foreach (var house in stage.Sites.Houses)
        {
            // Turning the entrance's forward direction by 90 degrees gives a sideways one, so the
            // officer stands 2.5 to one side, in the middle and 2.5 to the other. Each time he
            // must go back to walking within 7 seconds.
            foreach (var aside in new[] { -2.5f, 0, 2.5f })
            {
                var outside = house.Entrance.Position + Maths.Euler(0, 90).Rotate(house.Entrance.Forward) * aside;
                stage.MeetOfficer(outside, house.Spawn.Position);
                stage.WaitFor(State.Walking, timeout: 7);
            }
        }
    }

    [Fact]
    public void Every_officer_keeps_up_a_round_of_check_points()
    {
        using var stage = Stage.InTown();
        stage.Teleport(stage.Sites.Houses[^1].Spawn.Position);
        stage.FrameSeconds = 0.1f;
        // Every officer gets an entry at the start, so one who never stops has an empty set and
        // fails the count below instead of going unnoticed.
        var stops = Law.Officers.ToDictionary(officer => officer, _ => new HashSet<Vector3>());
        stage.FrameEnded.Subscribe(() =>
        {
            foreach (var officer in Law.Officers.Where(officer => officer.CurrentState == State.LookAround))
                stops[officer].Add(officer.Object.Position);
        });

        stage.Wait(600);

        Assert.Equal(5, stops.Count);
        Assert.All(stops.Values, round => Assert.True(round.Count >= 3));
        Assert.All(stops.Values.SelectMany(round => round), stop =>
            Assert.Contains(stage.Sites.PoliceChecks, check => check.Pose.Position.DistanceTo(stop) < 1));
    }

    /// <summary>
    /// The officer stands lead to the west of the player, who can then run east. Returns only once
    /// the chase is on, and the caller disposes of the stage.
    /// </summary>
    private static Stage ChasedFrom(float lead)
    {
        var stage = Stage.InTown(game => game.Progression.CurrentTime = DayNightManager.CURFEW_START_TIME);
        stage.MeetOfficer(HighStreet - Vector3.UnitX * lead, HighStreet);
        stage.WaitFor(State.Chase);
        return stage;
    }
}
