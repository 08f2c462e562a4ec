/*
 * Runs the whole town for three days and checks its map for places that cannot be reached on foot.
 * The first test samples the walkers every few seconds and compares where they were with where
 * they are; the second asks the navigation for a path to each place people need. Both report the
 * position at fault, as a failure is hard to find otherwise.
 */
using Quillmoor.Content.People;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Townsfolk;

public sealed class TownLifeTests
{
    [Fact]
    [Trait("Category", "Slow")]
    public void Three_days_pass_with_nobody_stuck_off_the_walkable_area_or_under_the_ground()
    {
        // The time between two looks at the walkers, also added to the length of the night.
        const int WatchSeconds = 6;
        using var stage = Stage.InTown();
        // Longer frames make three days affordable to simulate.
        stage.FrameSeconds = 0.1f;
        var townsfolk = NPCManager.Instance.GetNPCList();
        Assert.Equal(Cast.Town.Definitions().Count, townsfolk.Count);

        for (var day = 0; day < 3; day++)
        {
            var night = 0;
            // A day lasts until the clock has stopped and the last customer is indoors; other
            // townsfolk may still be out.
            while (!DayNightManager.Instance.TimeStopped || townsfolk.Any(npc => npc is CustomerNPC { Object.Active: true }))
            {
                var walkers = townsfolk.Where(IsWalking)
                    .Select(npc => (npc, npc.Object.Position, npc.Body.Agent.Destination)).ToList();
                stage.Wait(WatchSeconds);
                // Only someone walking at both looks, and still to the same goal, must have moved
                // more than half a unit. A new goal or a pause between the looks is no sign of
                // being stuck.
                foreach (var (npc, was, goal) in walkers.Where(walker => IsWalking(walker.npc)))
                    Assert.True(
                        npc.Body.Agent.Destination != goal || npc.Object.Position.DistanceTo(was) > 0.5f,
                        $"{npc.Object} is stuck at {was}");
                Assert.All(townsfolk.Where(npc => npc.Object.Active), npc => AssertOnWalkableGround(stage, npc));
                // The sum is reached only when the clock has stopped, so it counts the night
                // alone. It allows 66 rounds, 396 seconds, and fails at the next, which makes 402;
                // without it a lost customer would keep the loop going for ever.
                Assert.True(!DayNightManager.Instance.TimeStopped || (night += WatchSeconds) < 400, "Somebody never got home.");
            }

            DayNightManager.Instance.StartNewDay();
            stage.WaitUntil(() => !DayNightManager.Instance.TimeStopped);
        }
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void Every_spot_home_deal_place_counter_and_house_can_be_reached_on_foot()
    {
        using var stage = Stage.InTown();
        var sites = stage.Sites;
        // Houses with an elevator leave out their spawn, which is not to be walked to from the
        // street. Worker spots are checked from inside, starting at the spawn of their own house.
        Pose[] places =
        [
            .. sites.IdleSpots.Concat(sites.PoliceChecks).Concat(sites.OfficerEntrances).Select(spot => spot.Pose),
            .. sites.Customers.SelectMany(customer => new[] { customer.Home.Entrance, customer.DealPlace.Pose }),
            .. sites.DealerHomes.Select(home => home.Entrance),
            .. sites.Shops.SelectMany(shop => new[] { shop.Counter, shop.Keeper, shop.KeeperHome }),
            .. sites.Houses.SelectMany(house => new[] { house.Entrance, house.Seller, house.SellerHome }),
            .. sites.Houses.Where(house => house.ElevatorIn is null).Select(house => house.Spawn),
        ];
        Assert.All(places, place => AssertWalk(stage, sites.InitialSpawn, place));
        Assert.All(sites.Houses, house => Assert.All(house.WorkerSpots, spot => AssertWalk(stage, house.Spawn, spot)));
    }

    private static void AssertWalk(Stage stage, Pose from, Pose to)
    {
        List<Vector3> corners = [];
        var found = stage.Scene.Navigation.FindPath(from.Position, to.Position, corners);
        // A path that is found may still stop short, so its last corner has to be near the goal.
        // The message copes with an empty list.
        Assert.True(
            found && corners[^1].DistanceTo(to.Position) < 0.4f, $"The way to {to.Position} ends at {corners.LastOrDefault()}");
    }

    private static bool IsWalking(NPC npc) => npc.Object.Active && npc.CurrentState == NPC.State.Walking;

    private static void AssertOnWalkableGround(Stage stage, NPC npc)
    {
        var feet = npc.Object.Position;
        Assert.True(stage.Scene.Navigation.SamplePosition(feet, out var ground, 0.5f), $"{npc.Object} has strayed to {feet}");
        // The search above also accepts ground that is up to half a unit away, so the height is
        // compared separately to catch feet sunk below it or floating over it.
        Assert.True(Math.Abs(ground.Y - feet.Y) < 0.25f, $"{npc.Object} is at {feet}, but the ground at {ground}");
    }
}
