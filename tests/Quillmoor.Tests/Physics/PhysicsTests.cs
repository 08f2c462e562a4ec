/*
 * Checks the physics world from outside: ray and shape queries, trigger and contact events,
 * resting bodies, hinges, equal outcomes in parallel worlds, and steps that allocate nothing. The
 * test runner makes a new instance for each case, so each has its own Host, whose scene begins
 * with a wide floor. Tests needing several or untouched worlds build further hosts. Moves are made
 * on scene objects, and Run then advances the world in frames of a sixtieth of a second; queries
 * need no such frame. Crate supplies the standard body of half a unit.
 */
using System.Collections.Concurrent;
using CsCheck;

namespace Quillmoor.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly Host host = new(1);

    /// <summary>
    /// The box is 1 high and centred at -0.5, so its top lies at height 0, from which the expected
    /// resting heights are counted.
    /// </summary>
    public PhysicsTests() => Scene.Add("Floor").Add(new BoxCollider(new(1200, 1, 400), new(0, -0.5f, 0)));

    private Scene Scene => host.Scene;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("box", 4)]
    [InlineData("sphere", 4)]
    [InlineData("capsule", 4)]
    [InlineData("ramp", 5)]
    public void Queries_find_a_shape_straight_after_it_moved_and_not_once_it_is_gone(string shape, float distance)
    {
        var parent = Scene.Add("Parent");
        // The collider sits on a child, so moving or deactivating the parent tests that the change
        // reaches it.
        var collider = parent.AddChild("Thing").Add<Collider>(shape switch
        {
            "box" => new BoxCollider(new(2)),
            "sphere" => new SphereCollider(1),
            "capsule" => new CapsuleCollider(1, 4),
            _ => ConvexCollider.Ramp(new(2), foot: new(0, -1, 0)),
        });
        var ray = new Ray(new(450, 9, 0), Vector3.UnitZ);
        // Asked before the move, so that a query has already seen the old place and a stale answer
        // would show up below.
        Assert.False(Scene.Physics.Raycast(ray, out _, 10, LayerMask.All));

        // No frame runs between this and the queries. The shape's centre is now 5 along the ray,
        // so a half-size of 1 puts the front at 4, while the ramp's slope passes through the
        // centre and is met at 5.
        parent.Position = ray.At(5);
        Assert.True(Scene.Physics.Raycast(ray, out var hit, 10, LayerMask.All));
        Assert.Equal(distance, hit.Distance, 0.01f);
        // Flat and round fronts face straight back at -1, and the ramp's 45 degrees give about
        // -0.707, just past the bound.
        Assert.True(hit.Normal.Z < -0.7f);
        Assert.True(Scene.Physics.SphereCast(ray, 0.5f, out hit, 10, LayerMask.All));
        // The ball touches earlier than the ray: by its radius of 0.5 on a front facing it, and by
        // 0.5 times the root of 2, about 0.707, on the slope.
        Assert.InRange(distance - hit.Distance, 0.49f, 0.72f);
        Assert.False(Scene.Physics.Raycast(ray, out _, distance - 0.1f, LayerMask.All));
        Assert.False(Scene.Physics.Raycast(ray, out _, 10, LayerMask.Of(3)));
        // This origin lies inside the shape, since the box for one reaches from 4 to 6. A ray does
        // not meet the shape that it starts in.
        Assert.False(Scene.Physics.Raycast(ray with { Origin = ray.At(5.5f) }, out _, 10, LayerMask.All));
        Assert.Same(collider, Scene.Physics.Nearest(ray.At(distance - 0.2f), 0.3f, LayerMask.All));
        Assert.False(Scene.Physics.CheckBox(new Pose(ray.At(distance - 0.5f)), new(0.4f), LayerMask.All));

        parent.Active = false;
        Assert.False(Scene.Physics.Raycast(ray, out _, 10, LayerMask.All));
    }

    /// <summary>Rays cast together meet just what each would meet alone: the nearest, over a step, in a gap or at the very end.</summary>
    [Fact]
    public void Rays_cast_together_each_meet_what_they_would_alone()
    {
        Scene.Add("Step", new(0.4f, 0, 0)).Add(new BoxCollider(new(0.4f, 0.15f, 2), new(0, 0.075f, 0)));
        Scene.Add("Crate", new(-0.3f, 0, 0.3f)).Add(new BoxCollider(new(0.2f, 0.3f, 0.2f), new(0, 0.15f, 0)));
        Scene.Add("Ball", new(0, 0.2f, -0.4f)).Add(new SphereCollider(0.1f));
        Scene.Add("Pole", new(-0.3f, 0, -0.3f)).Add(new CapsuleCollider(0.05f, 0.8f)).Object.Layer = 3;
        // A grid of 5 by 5, from -0.6 to 0.6 in steps of 0.3, starts at height 0.5. The last ray
        // starts at 1.5 and ends at 0.5 or higher, above everything, so it misses in every round.
        Ray[] rays =
        [
            .. Enumerable.Range(0, 25).Select(i => new Ray(new(-0.6f + i % 5 * 0.3f, 0.5f, -0.6f + i / 5 * 0.3f), -Vector3.UnitY)),
            new(new(0, 1.5f, 0), -Vector3.UnitY),
        ];
        var hits = new RaycastHit[rays.Length];
        // From height 0.5, a length of 0.5 ends exactly on the floor and 0.35 exactly on the top
        // of the step at 0.15. Layer 0 alone leaves out the pole, which is on layer 3.
        foreach (var (length, layers) in new[] { (0.5f, LayerMask.All), (0.35f, LayerMask.All), (0.5f, LayerMask.Of(0)), (1, LayerMask.All) })
        {
            var met = Scene.Physics.Raycasts(rays, hits, length, layers);

            // A miss counts as a default hit. The array is used again in each round, so the joint
            // cast must also clear what an earlier round left there.
            var alone = rays.Select(ray => Scene.Physics.Raycast(ray, out var hit, length, layers) ? hit : default).ToArray();
            Assert.Equal(alone, hits);
            Assert.Equal(alone.Count(hit => hit.Collider is not null), met);
        }

        // These look at the last round, which includes all layers. They prove that the comparison
        // covered both the pole and a miss, and did not just match empty results.
        Assert.Contains(hits, hit => hit.Collider?.Object.Name == "Pole");
        Assert.Contains(hits, hit => hit.Collider is null);
    }

    /// <summary>
    /// A wheel at rest keeps the answer of its ray. Kerbs come, go, change layer or turn into triggers under it, level with each
    /// other at times so that two are met at once, while crates beside it move and the query tree rearranges itself.
    /// </summary>
    [Fact]
    public void A_wheel_finds_the_ground_that_a_fresh_ray_finds_whatever_changes_beneath_it()
    {
        // Both ends are included: the kind of change, which kerb or crate it concerns, and an
        // amount from -3 to 3.
        var change = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 3], Gen.Int[-3, 3]);
        change.Array[1, 40].Sample(changes =>
        {
            // Each sample has a world of its own, so a failing list of changes can be shortened
            // and replayed without traces of earlier ones.
            using var world = new Host(1);
            world.Scene.Add("Floor").Add(new BoxCollider(new(40, 1, 40), new(0, -0.5f, 0)));
            var car = world.Scene.Add("Car", new(0, 0.6f, 0));
            // Radius and suspension add up to 0.6, the length of the fresh ray below. With the car
            // at 0.6, that ray ends just at the floor's surface.
            var wheel = car.AddChild("Suspension").Add(new WheelCollider(car.Add(new RigidBody()))
            {
                Radius = 0.3f,
                SuspensionDistance = 0.3f,
                Spring = 1,
                Damper = 1,
                Ground = LayerMask.Of(0),
            });
            // Kerbs 0.3 wide stand 0.1 apart, so several overlap beneath the wheel and changing
            // one can uncover another.
            var kerbs = Enumerable.Range(0, 4)
                .Select(i => world.Scene.Add("Kerb", new(0.1f * i, 0, 0)).Add(BoxCollider.Standing(new(0.3f, 0.15f, 0.3f))))
                .ToArray();
            var crates = Enumerable.Range(0, 4)
                .Select(i => world.Scene.Add("Crate", new(15, 0, 4 * i)).Add(new BoxCollider(Vector3.One)))
                .ToArray();

            foreach (var (kind, which, amount) in changes)
            {
                var kerb = kerbs[which];
                Action act = kind switch
                {
                    0 => () => kerb.Object.Position = new(0.1f * amount, 0.05f * Math.Abs(amount % 2), 0),
                    1 => () => kerb.Object.Layer = kerb.Object.Layer == 0 ? 3 : 0,
                    2 => () => kerb.IsTrigger = !kerb.IsTrigger,
                    3 => () => kerb.Enabled = !kerb.Enabled,
                    4 => () => car.Position = new(0.1f * amount, 0.6f, 0),
                    _ => () => crates[which].Object.Position = new(2 * amount, 0, 1 + which + amount),
                };
                act();

                // The second time, nothing has changed since the first.
                for (var ask = 0; ask < 2; ask++)
                {
                    var found = wheel.FindGround(out var hit) ? hit : default;
                    var ray = new Ray(wheel.Object.Position, -wheel.Object.Up);
                    // Asks under the wheel's own terms, with the same start, length and layer and
                    // no triggers, so any difference comes from an answer that the wheel kept too
                    // long.
                    var fresh = world.Scene.Physics.Raycast(ray, out var freshHit, 0.6f, LayerMask.Of(0), triggers: false);
                    Assert.Equal(fresh ? freshHit : default, found);
                }
            }
        }, iter: 100, threads: 1);
    }

    [Fact]
    public void A_moving_trigger_hears_of_scenery_until_it_is_left_disabled_or_on_a_layer_it_ignores()
    {
        var wall = Scene.Add("Wall", new(5, 2, 0)).Add(new BoxCollider(Vector3.One));
        var ghost = Scene.Add("Ghost", new(0, 2, 0)).Add(new BoxCollider(Vector3.One) { IsTrigger = true });
        var inside = new List<Collider>();
        ghost.TriggerEntered.Subscribe(inside.Add);
        // Removal must succeed, so an exit without a matching entry fails at once.
        ghost.TriggerExited.Subscribe(other => Assert.True(inside.Remove(other)));
        Scene.Physics.Layers.Ignore(5, LayerMask.Of(0));

        (Action Change, bool Overlaps)[] story =
        [
            (() => ghost.Object.Position = new(4.2f, 2, 0), true),
            (() => ghost.Object.Position = new(4.4f, 2, 0), true),
            (() => wall.Enabled = false, false),
            (() => wall.Enabled = true, true),
            (() => wall.Object.Layer = 5, false),
            (() => wall.Object.Layer = 0, true),
            (() => ghost.Object.Position = new(3, 2, 0), false),
            (() => wall.Object.Position = new(3, 2, 0), true),
            (wall.Object.Destroy, false),
        ];
        foreach (var (change, overlaps) in story)
        {
            change();
            // Three frames are enough for the change to be noticed and its event sent.
            Run(host, 0.04f);
            Assert.Equal(overlaps ? 1 : 0, inside.Count);
        }
    }

    [Fact]
    public void A_zone_that_stands_still_hears_a_walker_who_listens_to_nothing_even_if_it_began_to_listen_late()
    {
        var zone = Scene.Add("Zone", new(20, 1.5f, 0)).Add(new BoxCollider(new(2)) { IsTrigger = true });
        var walker = Scene.Add("Walker", new(14, 1, 0)).Add(new CapsuleCollider(0.3f, 1.8f));

        // Nudged once it is in the world, it is held with room to spare, and listening late does not move it.
        Run(host, 0.5f);
        zone.Object.Position += new Vector3(0, 0.01f, 0);
        Run(host, 0.5f);
        // Subscribed only now, after both have been in the world for a while, which is the late
        // listening that the test is about.
        var inside = new List<Collider>();
        zone.TriggerEntered.Subscribe(inside.Add);
        zone.TriggerExited.Subscribe(other => Assert.True(inside.Remove(other)));
        Run(host, 0.5f);

        (Action Change, bool Overlaps)[] story =
        [
            (() => walker.Object.Position = new(19.5f, 1, 0), true),
            (() => walker.Object.Position = new(20.5f, 1, 0), true),
            (() => zone.Enabled = false, false),
            (() => zone.Enabled = true, true),
            (() => walker.Object.Position = new(24, 1, 0), false),
            (() => zone.Object.Position = new(24, 1.5f, 0), true),
            (() => walker.Object.Position = new(30, 1, 0), false),
        ];
        foreach (var (change, overlaps) in story)
        {
            change();
            Run(host, 0.04f);
            // Compares the list itself, so an entry reported twice fails as well as a missing one.
            Assert.Equal(overlaps ? [walker] : [], inside);
        }
    }

    [Fact]
    public void A_contact_is_heard_in_time_to_get_out_of_a_fast_body_s_way()
    {
        var walker = Scene.Add("Walker", new(0, 1, 10)).Add(new CapsuleCollider(0.3f, 1.8f));
        // The car covers half a unit per frame and reaches the walker after about a third of a
        // second, well within the second that is run.
        var car = Crate(Scene, new(0, 1, 0));
        (car.UseGravity, car.Velocity) = (false, Vector3.UnitZ * 30);
        car.Object.Get<Collider>()!.Touched.Subscribe(other => other.Enabled = false);

        Run(host, 1);

        Assert.False(walker.Enabled);
        // An unchanged speed shows that the handler ran before the collision was resolved; had the
        // walker been disabled only afterwards, the blow would have slowed the car.
        Assert.Equal(30, car.Velocity.Z, 0.01f);
    }

    [Fact]
    public void A_body_comes_to_rest_and_falls_again_when_its_support_goes()
    {
        // Only 0.04 thick, so that a crate falling from 30 could pass it between two steps if fast
        // motion were not handled.
        var shelf = Scene.Add("Shelf", new(480, 2, 0)).Add(new BoxCollider(new(2, 0.04f, 2)));
        var crate = Crate(Scene, new(480, 30, 0));

        Run(host, 6);
        // The shelf's top is at 2.02, and half a crate adds 0.25.
        Assert.Equal(2.27f, crate.Object.Position.Y, 0.02f);

        // The crate has long been at rest, so losing its support has to set it moving again.
        shelf.Object.Destroy();
        Run(host, 2);
        Assert.Equal(0.25f, crate.Object.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hinge_keeps_to_limits_counted_from_the_rest_pose(bool shinWasKinematicAWhile)
    {
        // The great mass and frozen rotation make the thigh an unmoving anchor against the small
        // torques on the shin.
        var thigh = Scene.Add("Thigh", new(0, 5, 0)).Add(new RigidBody { Mass = 10000, UseGravity = false, FreezeRotation = true });
        var shin = thigh.Object.AddChild("Shin").Add(new RigidBody { UseGravity = false });
        // Joined before the shin is turned, so 0 to 60 counts from the straight pose. Counted from
        // the 30 degrees set next, the limits would lie at 30 and 90.
        shin.Object.Add(new HingeJoint(shin, thigh, Vector3.UnitX, 0, 60));
        shin.Object.LocalRotation = Maths.Euler(30, 0);

        // The shin leaves the solver and comes back, likely to be given its former body there again, whose joints went with it.
        if (shinWasKinematicAWhile)
        {
            // The first pass runs a frame with the shin as an ordinary body, so that it is in the
            // solver before it is taken out and put back.
            foreach (var isKinematic in new[] { false, true, false })
            {
                shin.IsKinematic = isKinematic;
                host.RunFrame(Clock.PhysicsDelta);
            }
        }

        // Pushes first one way to the upper limit, then back to the lower. A joint lost on the way
        // would let the shin turn past them.
        foreach (var (torque, limit) in new[] { (0.05f, 60), (-0.05f, 0) })
        {
            for (var step = 0; step < 100; step++)
            {
                shin.AddTorque(Vector3.UnitX * torque);
                host.RunFrame(Clock.PhysicsDelta);
            }

            Assert.Equal(limit, shin.Object.Forward.Pitch, 2f);
        }
    }

    [Fact]
    public void Worlds_side_by_side_and_one_after_another_end_alike()
    {
        var outcomes = new ConcurrentBag<Pose[]>();

        // Twelve worlds, up to four at a time, so that some run beside each other and others
        // follow in threads that already ran one.
        Parallel.For(0, 12, new ParallelOptions { MaxDegreeOfParallelism = 4 }, _ =>
        {
            using var own = new Host(1);
            own.Scene.Add("Floor").Add(new BoxCollider(new(50, 1, 50)));
            // Small sideways offsets make the falling column topple into a pile, where the
            // slightest difference in the order of solving would spread.
            var crates = Enumerable.Range(0, 40)
                .Select(i => Crate(own.Scene, new(i % 3 * 0.3f, 1 + i * 0.6f, i % 4 * 0.2f))).ToList();
            Run(own, 2);
            // Taking a crate out midway also makes the worlds agree on how they go on after a
            // removal.
            crates[3].Object.Destroy();
            Run(own, 2);
            outcomes.Add([.. crates.Select(crate => crate.Object.Pose)]);
        });

        // The poses are compared exactly, without tolerance.
        Assert.All(outcomes, outcome => Assert.Equal(outcomes.First(), outcome));
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing()
    {
        var crate = Crate(Scene, new(0, 0.3f, 0));
        var walker = Scene.Add("Walker", new(3, 1, 0)).Add(new CapsuleCollider(0.3f, 1.8f));
        // An empty listener is enough to have contacts reported, so that their delivery is
        // measured too.
        walker.Touched.Subscribe(_ => { });
        var buffer = new Collider[4];

        Assert.Equal(0, Allocated.By(Play));

        void Play()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                // Set anew each frame, since friction would otherwise stop the crate and let it
                // fall asleep, leaving little to measure.
                crate.Velocity = Vector3.UnitZ;
                walker.Object.Position += Vector3.UnitZ / 60;
                Scene.Physics.Raycast(new Ray(crate.Position, Vector3.UnitX), out _, 9, LayerMask.All);
                Scene.Physics.OverlapSphere(crate.Position, 9, buffer, LayerMask.All);
                host.RunFrame(1 / 60f);
            }
        }
    }

    [Fact]
    public void A_body_that_comes_near_or_brushes_still_obstacles_for_the_first_time_allocates_nothing()
    {
        Scene.Add("Floor", new(0, -0.5f, 0)).Add(new BoxCollider(new(200, 1, 10)));
        // The posts reach to x = 79.5, far beyond where the crates stop, so there are fresh ones
        // ahead at every try. Their near faces are at z = 0.4, which the plain crate, ending at
        // 0.25, passes without touching.
        for (var x = 0; x < 160; x++)
        {
            Scene.Add("Post", new(x * 0.5f, 0.5f, 0.5f)).Add(new BoxCollider(new(0.2f, 1, 0.2f)));
            // These faces are at 3.24 and the second crate's side is at 3.25, so it rubs against
            // each post it passes.
            Scene.Add("Rail post", new(x * 0.5f, 0.5f, 3.34f)).Add(new BoxCollider(new(0.2f, 1, 0.2f)));
        }

        var (crate, brushing) = (Crate(Scene, new(-2, 0.25f, 0)), Crate(Scene, new(-2, 0.25f, 3)));
        var brushes = 0;
        brushing.Object.Get<Collider>()!.Touched.Subscribe(_ => brushes++);
        Run(host, 0.1f);

        // Each try slides the crates past posts that they have not been near before, and one of them along those of a rail.
        Assert.Equal(0, Allocated.By(() =>
        {
            for (var frame = 0; frame < 30; frame++)
            {
                crate.Velocity = new Vector3(8, crate.Velocity.Y, 0);
                // The sideways push of 0.5 holds the crate against the rail, while its own
                // vertical speed is kept so that gravity still acts.
                brushing.Velocity = new Vector3(8, brushing.Velocity.Y, 0.5f);
                host.RunFrame(1 / 60f);
            }
        }));
        // Thirty frames at 8 a second cover 4 units. From -2, ending between 10 and 20 shows that
        // the crate kept passing new posts over several tries.
        Assert.InRange(crate.Position.X, 10, 20);
        Assert.InRange(brushes, 20, 200);
    }

    [Fact]
    public void Bodies_built_ahead_make_nothing_as_they_first_land_and_land_as_those_built_in_play_do()
    {
        var (ahead, bytes) = Landings(stocked: true);

        // The first spawn is the first of the scene's.
        Assert.All(bytes.Skip(1), each => Assert.Equal(0, each));
        // Stocking may change when memory is taken but not the motion, so the poses must be equal
        // to the last bit.
        Assert.Equal(Landings(stocked: false).Poses, ahead);

        // Crates of one template fall one after another, tilted, onto a floor that the solver is given before them.
        static (Pose[] Poses, long[] Bytes) Landings(bool stocked)
        {
            using var own = new Host(1);
            var crates = new Template<RigidBody>(() => Crate(new SceneObject("Crate")));
            // Stocked before the floor is added and before anything runs, so the bodies exist
            // ahead of all they will land on.
            if (stocked)
                own.Scene.Stock(crates, 3);
            own.Scene.Add("Floor").Add(new BoxCollider(new(50, 1, 50)));
            Run(own, 0.1f);

            var bytes = new long[3];
            var landed = new List<RigidBody>();
            for (var i = 0; i < bytes.Length; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                // Spawned 0.3 apart though 0.5 wide, so later crates also strike earlier ones. The
                // yaw differs each time, to bring about other contacts.
                landed.Add(own.Scene.Spawn(crates, new Pose(new Vector3(i * 0.3f, 1.5f, 0), Maths.Euler(20, 30 * i, 10))));
                Run(own, 0.5f);
                // Covers the spawn together with the half second of falling and landing, not the
                // spawn alone.
                bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return ([.. landed.Select(crate => crate.Object.Pose)], bytes);
        }
    }

    [Fact]
    public void A_body_that_leaves_the_solver_and_an_obstacle_that_is_left_alone_come_back_for_nothing()
    {
        var crate = Crate(Scene, new(0, 0.25f, 0));
        var post = Scene.Add("Post", new(0.6f, 0.5f, 0)).Add(new BoxCollider(new(0.2f, 1, 0.2f)));
        // Lets the crate settle, so that the height noted next is its true resting height.
        Run(host, 2);
        var (resting, lowest) = (crate.Position.Y, float.MaxValue);

        // The crate goes as litter out of view does, long enough to fall asleep, and the post is moved off while no body is
        // near, and back beside it.
        Assert.Equal(0, Allocated.By(() =>
        {
            (crate.IsKinematic, crate.Object.Get<Collider>()!.Enabled, post.Object.Position) = (true, false, new(30, 0.5f, 0));
            Run(host, 1.5f);
            (crate.IsKinematic, crate.Object.Get<Collider>()!.Enabled, post.Object.Position) = (false, true, new(0.6f, 0.5f, 0));
            for (var frame = 0; frame < 30; frame++)
            {
                host.RunFrame(1 / 60f);
                // Taken every frame, because a brief dip right after the return would be gone by
                // the end.
                lowest = MathF.Min(lowest, crate.Position.Y);
            }
        }));

        // Back on the floor, it does not sink into it for a step, as it would if the solver woke it late; and the post stops it.
        Assert.InRange(lowest, resting - 0.0005f, resting + 0.0005f);
        crate.Velocity = Vector3.UnitX * 2;
        Run(host, 1);
        // The post's near face is at 0.5 and half the crate is 0.25, so it stops with its centre
        // near 0.25. Going further would mean that the returned post no longer blocks.
        Assert.InRange(crate.Position.X, 0.2f, 0.26f);
    }

    private static RigidBody Crate(Scene scene, Vector3 position) => Crate(scene.Add("Crate", position));

    /// <summary>
    /// Takes an object that need not be in a scene yet, as the template requires. The cube of 0.5
    /// rests with its centre 0.25 above its support.
    /// </summary>
    private static RigidBody Crate(SceneObject crate)
    {
        crate.Add(new BoxCollider(new(0.5f)));
        return crate.Add(new RigidBody());
    }

    private static void Run(Host running, float seconds)
    {
        // A part of a frame counts as a whole one: 0.04 seconds are 2.4 frames, so 3 are run.
        for (var frame = 0; frame < seconds * 60; frame++)
            running.RunFrame(1 / 60f);
    }
}
