/*
 * Walks agents through small built scenes to check path finding, steering and changes to the
 * walkable ground. The constructor lays a floor and sets the navigation plan, and each test adds
 * its own boxes, rooms or cars to the same host. Tests of ground alone ask World for a path or a
 * position; tests of movement create agents and let WalkUntilArrived run frames, checking a
 * condition after each. Scenery and furniture are told apart by layer, so an object's layer must
 * be set before a rebake.
 */
namespace Quillmoor.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private const int FurnitureLayer = 6;

    /// <summary>
    /// xUnit creates the class anew for each test case, so scene, clock and path are not shared
    /// between cases.
    /// </summary>
    private readonly Host host = new(seed: 1);
    private readonly List<Vector3> path = [];

    public NavigationTests()
    {
        // The floor's top lies at height zero and reaches 30 metres from the origin along each
        // axis.
        Box(0, -1, 0, new(60, 1, 60));
        World.Plan = new NavigationPlan
        {
            Areas = [new Bounds(new(-40, -1, -40), new(60, 3, 40))],
            Scenery = LayerMask.Of(0),
            IsObstacle = collider => collider.Layer == FurnitureLayer,
        };
    }

    private NavigationWorld World => host.Scene.Navigation;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.13f, 0, 1 / 60f)]
    [InlineData(0, 30, 1 / 60f)]
    [InlineData(0.07f, 45, 0.2f)]
    public void An_agent_enters_a_roofed_room_by_its_door_without_touching_a_wall(float shift, float yaw, float frame)
    {
        var room = Room(new Vector3(shift, 0, 0), yaw);
        // The start lies behind the north wall and the door is in the south wall, so the agent has
        // to walk round the room. The shifts and turns vary how the walls lie to the world's axes.
        var agent = Agent(room.ToWorld(new Vector3(1, 0, 9)), room.ToWorld(new Vector3(2, 0, 2)), speed: 3.6f);

        // The sphere hangs a metre above the feet, clear of the floor, so a hit means a wall.
        WalkUntilArrived([agent], frame, () =>
            Assert.False(host.Scene.Physics.CheckSphere(agent.Object.Position + Vector3.UnitY, 0.15f, LayerMask.All)));

        Assert.True(agent.Object.Position.DistanceTo(agent.Destination) < 0.1f);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, false)]
    public void Only_a_low_step_can_be_climbed(float height, bool climbable)
    {
        Box(10, 0, 0, new(8, height, 8));

        Assert.Equal(climbable, World.FindPath(Vector3.Zero, new Vector3(10, height, 0), path));
        // A failed search still leaves a path, whose last corner stays on the ground.
        Assert.Equal(climbable ? height : 0, path[^1].Y, 0.01f);
    }

    [Fact]
    public void An_agent_follows_the_ground_up_a_ramp_and_over_a_bridge()
    {
        // The ramp covers x from 20 to 30 and meets the bridge, whose top is at 1.8 + 0.2 = 2. The
        // goal lies beyond the edge of the floor, so the bridge is the only way to it.
        host.Scene.Add("Ramp", new Vector3(25, 0, 10), yaw: 90).Add(ConvexCollider.Ramp(new Vector3(3, 2, 10)));
        Box(40, 1.8f, 10, new(20, 0.2f, 3));
        var agent = Agent(new Vector3(29, 0, -10), new Vector3(48, 2, 10));

        WalkUntilArrived([agent], 1 / 60f, () =>
        {
            var feet = agent.Object.Position;
            // The ray starts a metre above the feet and reaches a metre below them, so it finds
            // the ground even if the agent floats or sinks a little.
            Assert.True(
                host.Scene.Physics.Raycast(new Ray(feet + Vector3.UnitY, -Vector3.UnitY), out var ground, 2, LayerMask.All));
            Assert.Equal(ground.Point.Y, feet.Y, 0.3f);
        });

        Assert.True(agent.Object.Position.DistanceTo(agent.Destination) < 0.1f);
    }

    [Fact]
    public void A_flat_on_an_upper_floor_can_be_walked_in_but_not_walked_to()
    {
        // The block's top at 16 is the flat's floor, and the slab at 19 its ceiling. No stairs
        // join it to the ground, so only a path that starts inside can succeed.
        Box(0, 0, 0, new(10, 16, 10));
        Box(0, 19, 0, new(10, 0.3f, 10));
        World.Plan = World.Plan with { Areas = [.. World.Plan.Areas, new Bounds(new(-4, 16, -4), new(4, 19, 4))] };

        Assert.True(World.FindPath(new Vector3(-3, 16, -3), new Vector3(3, 16, 3), path));
        Assert.All(path, corner => Assert.Equal(16, corner.Y));
        Assert.False(World.FindPath(new Vector3(20, 0, 0), new Vector3(3, 16, 3), path));
    }

    [Fact]
    public void A_walker_keeps_to_the_pavement_and_uses_a_crossing_that_is_on_the_way()
    {
        var road = new Bounds(new(-30, 0, -4), new(30, 0, 4));
        var crossing = new Bounds(new(10, 0, -4), new(13, 0, 4));
        // The crossing lies within the road, and its lower cost has to win there. Going straight
        // over the road's 8 metres costs 24 elsewhere but 8 here, which outweighs the small
        // detour.
        World.Plan = World.Plan with { Costs = [new CostArea(road, 3), new CostArea(crossing, 1)] };
        var agent = Agent(new Vector3(-25, 0, -6), new Vector3(25, 0, 6));

        WalkUntilArrived([agent], 0.05f, () =>
            Assert.True(!road.Contains(agent.Object.Position) || crossing.Contains(agent.Object.Position)));
    }

    [Fact]
    public void Furniture_bars_a_door_from_the_rebake_after_it_is_put_down_until_the_one_after_it_is_gone()
    {
        Room(Vector3.Zero, 0);
        // The region reaches 4.5 metres from the origin each way, enough to take in the walls and
        // the door.
        var (outside, region) = (new Vector3(0, 0, -9), Bounds.Around(Vector3.Zero, new Vector3(9)));
        Assert.True(World.FindPath(outside, Vector3.Zero, path));

        // At 0.25 the cupboard is lower than a step that can be climbed, so it is its layer that
        // bars the way. Its width of 2 covers the door's 1.2.
        var cupboard = Box(0, 0, -3.6f, new(2, 0.25f, 0.6f));
        cupboard.Layer = FurnitureLayer;
        World.Rebake(region);
        Assert.False(World.FindPath(outside, Vector3.Zero, path));

        cupboard.Destroy();
        World.Rebake(region);
        Assert.True(World.FindPath(outside, Vector3.Zero, path));
    }

    [Fact]
    public void An_agent_goes_round_a_car_that_parks_on_its_way_and_one_that_it_parks_on_gets_out()
    {
        var (passer, covered) = (Agent(new Vector3(-10, 0, 0), new Vector3(10, 0, 0)), Agent(Vector3.Zero, new Vector3(0, 0, 10)));
        var car = host.Scene.Add("Car", new Vector3(0, 0, 20));
        car.Add(new NavObstacle(new Vector3(2, 1.5f, 4), Vector3.UnitY * 0.75f));
        // The car arrives only after both agents have their destinations, so they must respond to
        // a change. It covers the second agent's starting point and the first one's straight line.
        car.Position = Vector3.Zero;

        WalkUntilArrived([passer, covered], 1 / 60f, () =>
            Assert.False(Bounds.Around(Vector3.Zero, new(2, 1, 4)).Contains(passer.Object.Position)));
    }

    [Fact]
    public void A_car_that_is_driven_takes_its_hole_along_and_gives_back_the_ground_it_leaves()
    {
        var car = host.Scene.Add("Car", new Vector3(0, 0, -12));
        car.Add(new NavObstacle(new Vector3(2, 1.5f, 4), Vector3.UnitY * 0.75f) { CarveOnlyStationary = false });
        World.SamplePosition(Vector3.Zero, out _, maxDistance: 1);

        // Each leg checks the place left and the place reached. In the second the car moves only 5
        // metres, so the old hole, z from -2 to 2, and the new one, from 3 to 7, lie close
        // together.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-12, 0), (0, 5), (5, 20)])
        {
            car.Position = new Vector3(0, 0, to);
            for (var frame = 0; frame < 40; frame++)
                host.RunFrame(1 / 60f);
            Assert.True(World.SamplePosition(new Vector3(0, 0, from), out _, maxDistance: 0.2f), $"The ground at {from} stayed cut.");
            Assert.False(World.SamplePosition(new Vector3(0, 0, to), out _, maxDistance: 0.2f), $"The car at {to} left no hole.");
        }
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.2f)]
    public void Agents_pass_each_other_and_a_bystander_without_walking_through_them(float frame)
    {
        // Stands on the straight line between the two agents' ends, so both have to go round it.
        var bystander = host.Scene.Add("Player", new Vector3(4, 0, 0));
        bystander.Add(new NavPresence());
        var (east, west) = (Agent(new Vector3(-8, 0, 0), new Vector3(8, 0, 0)), Agent(new Vector3(8, 0, 0), new Vector3(-8, 0, 0)));

        WalkUntilArrived([east, west], frame, () =>
        {
            Assert.True(east.Object.Position.DistanceTo(west.Object.Position) > 0.45f);
            Assert.True(east.Object.Position.DistanceTo(bystander.Position) > 0.45f);
        });
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.2f)]
    public void A_crowd_gets_through_a_blocked_door_both_ways_to_shared_destinations(float frame)
    {
        Room(Vector3.Zero, 0);
        // The player stands in the middle of the door, leaving about 0.6 metres on either side of
        // its centre for fourteen agents.
        host.Scene.Add("Player", new Vector3(0, 0, -4)).Add(new NavPresence());
        var (inside, outside) = (new Vector3(0, 0, 2), new Vector3(0, 0, -10));
        NavAgent[] crowd =
        [
            .. Enumerable.Range(-3, 7).Select(x => Agent(outside + Vector3.UnitX * x, inside)),
            .. Enumerable.Range(-3, 7).Select(x => Agent(inside + Vector3.UnitX * x, outside)),
        ];

        WalkUntilArrived(crowd, frame, () => { });

        // Agents of one group share a single goal, so those that arrive first must not keep the
        // others from it.
        Assert.All(crowd, agent => Assert.True(agent.Object.Position.DistanceTo(agent.Destination) < 0.1f));
    }

    [Fact]
    public void An_agent_waits_while_stopped_and_halts_at_its_stopping_distance()
    {
        var agent = Agent(Vector3.Zero, new Vector3(10, 0, 0));
        (agent.IsStopped, agent.StoppingDistance) = (true, 2);
        host.RunFrame(0.1f);
        Assert.Equal(Vector3.Zero, agent.Object.Position);

        agent.IsStopped = false;
        WalkUntilArrived([agent], 0.1f, () => { });

        // The goal at 10 less the stopping distance of 2 gives 8; a yaw of 90 faces along positive
        // X.
        Assert.Equal(8, agent.Object.Position.X, 0.15f);
        Assert.Equal(90, agent.Object.Forward.Yaw, 2f);
    }

    [Fact]
    public void Many_searches_at_once_are_spread_over_frames_and_all_answered()
    {
        var agents = Enumerable.Range(-20, 40).Select(x => Agent(new Vector3(x, 0, -20), new Vector3(x, 0, 20))).ToArray();
        // Some searches must still be waiting straight after the requests, or nothing was spread
        // over frames.
        Assert.Contains(agents, agent => agent.PathPending);

        for (var frame = 0; frame < 10; frame++)
            host.RunFrame(0.01f);

        // Each route is 40 metres long. In ten frames of 0.01 seconds an agent at 1.2 metres a
        // second covers at most 0.12, well within the tolerance.
        Assert.All(agents, agent => Assert.Equal(40, agent.RemainingDistance, 0.5f));
    }

    private SceneObject Box(float x, float bottom, float z, Vector3 size)
    {
        var box = host.Scene.Add("Box", new Vector3(x, bottom, z));
        box.Add(BoxCollider.Standing(size));
        return box;
    }

    /// <summary>Eight metres square, with thin walls, a roof, and a door of 1.2 metres in the middle of its south wall.</summary>
    private SceneObject Room(Vector3 position, float yaw)
    {
        var room = host.Scene.Add("Room", position, yaw);
        foreach (var side in new[] { -1, 1 })
        {
            room.Add(new BoxCollider(new Vector3(0.1f, 3, 8), new Vector3(4 * side, 1.5f, 0)));
            // Each piece is 3.4 wide and centred 2.3 from the middle, so it runs from 0.6 to 4 and
            // the two leave a gap of 1.2.
            room.Add(new BoxCollider(new Vector3(3.4f, 3, 0.1f), new Vector3(2.3f * side, 1.5f, -4)));
        }

        room.Add(new BoxCollider(new Vector3(8, 3, 0.1f), new Vector3(0, 1.5f, 4)));
        room.Add(new BoxCollider(new Vector3(9, 0.2f, 9), new Vector3(0, 2.6f, 0)));
        return room;
    }

    private NavAgent Agent(Vector3 from, Vector3 to, float speed = 1.2f)
    {
        var agent = host.Scene.Add("Walker", from).Add(new NavAgent { Speed = speed });
        agent.SetDestination(to);
        return agent;
    }

    /// <summary>
    /// Runs frames until all agents have arrived at once, calling the check after each frame but
    /// not before the first. Passing 90 on the clock fails the test with the position of an agent
    /// that is still under way, so a blocked agent cannot hang the run.
    /// </summary>
    private void WalkUntilArrived(NavAgent[] agents, float frame, Action check)
    {
        // Time runs at double speed and each frame is halved below, so agents still advance by the
        // given frame: 0.2 becomes 0.1 * 2.
        host.Clock.TimeScale = 2;
        while (!agents.All(agent => agent.HasArrived))
        {
            Assert.True(host.Clock.Time < 90, $"Stuck at {agents.First(agent => !agent.HasArrived).Object.Position}");
            host.RunFrame(frame / 2);
            check();
        }
    }
}
