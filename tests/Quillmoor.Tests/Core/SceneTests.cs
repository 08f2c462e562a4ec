/*
 * Checks how a Host runs a scene: the order of a component's life, signals, pooling, parents,
 * physics time, tweens and routines. Tests build objects, run frames of a chosen length and
 * compare the log, a value or a count of allocated bytes with what can be worked out by hand.
 * xUnit makes a new instance for each case, so host and log start fresh. Allocated.By measures
 * what can be repeated, and a count taken by hand measures what matters the first time. The small
 * components at the end let tests reach Follow, Refollow and Run.
 */
namespace Quillmoor.Tests.Core;

public sealed class SceneTests : IDisposable
{
    private readonly Host host = new(seed: 1);
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_hidden_screen_hears_what_an_earlier_component_replays_at_load()
    {
        var replayed = new Signal();
        Probe? screen = null;
        host.Start(_ => { }, scene =>
        {
            scene.Add("Manager").Add(new Probe("manager", log) { FirstRun = replayed.Raise });
            // The hook reads the variable when it runs, so it relies on the probe being created
            // after Add has returned and screen is set.
            screen = scene.Add(new SceneObject("Screen") { Active = false })
                .Add(new Probe("screen", log) { Created = () => screen!.Listen(replayed) });
        });
        // Just long enough for one physics step, so that each kind of step is logged once.
        host.RunFrame(0.021f);

        // The hidden screen is created, hears the signal and has its first run, but is neither
        // enabled nor stepped. It hears before its own first run because the manager's comes
        // earlier and raises at once.
        Assert.Equal(
            ["manager created", "manager enabled", "screen created", "manager first", "screen heard", "screen first",
                "manager physics", "manager step", "manager late"], log);
    }

    [Fact]
    public void Every_emitter_of_a_scene_can_start_at_once_without_a_list_growing()
    {
        const int Spouts = 80;
        var style = new ParticleStyle(Color.White, Lifetime: 1, Size: 0.02f);
        List<SceneObject> spouts = [];
        host.Start(_ => { }, scene =>
        {
            // Made inactive, so that none of them starts before the bytes are counted.
            for (var i = 0; i < Spouts; i++)
                spouts.Add(scene.Add(new SceneObject($"Spout {i}") { Active = false }).Add(new ParticleEmitter(style)).Object);
        });
        // Gets the work of loading and of the first frame out of the way before the count.
        host.RunFrame(0.02f);

        // Once only, for the first time that so many run is the one that would grow the list.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Going through a List this way allocates nothing itself, so the count is down to the
        // emitters.
        foreach (var spout in spouts)
            spout.Active = true;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_raise_calls_those_who_listened_when_it_began_and_coming_and_going_copies_no_list()
    {
        const int Crowd = 100;
        // Bytes allowed for what one new listener needs. A copied list of over a hundred
        // references of 8 bytes would take more than 800.
        const long OneListenersPlace = 64;
        var signal = new Signal();
        Subscription? second = null;
        var first = true;
        signal.Subscribe(() =>
        {
            log.Add("a");
            if (!first)
                return;

            // Cleared before the inner raise, which calls this listener again and would otherwise
            // never end.
            first = false;
            second!.Cancel();
            signal.Subscribe(() => log.Add("d"));
            signal.Raise();
        });
        second = signal.Subscribe(() => log.Add("b"));
        signal.Subscribe(() => log.Add("c"));

        signal.Raise();
        // The outer raise logs a, and the inner one a, c, d, with b already cancelled. The outer
        // then goes on to c and leaves out d, which came after it began.
        Assert.Equal(["a", "a", "c", "d", "c"], log);
        log.Clear();
        signal.Raise();
        Assert.Equal(["a", "c", "d"], log);

        for (var i = 0; i < Crowd; i++)
            signal.Subscribe(() => { });
        // Made outside the measured action, so the delegate is not counted.
        Action listener = () => { };
        Assert.InRange(Allocated.By(() => signal.Subscribe(listener).Cancel()), 0, OneListenersPlace);
    }

    [Fact]
    public void A_watch_goes_from_signal_to_signal_as_a_new_subscription_would_and_takes_no_memory_where_there_is_room()
    {
        var (here, there, roomy) = (new Signal(), new Signal(), new Signal());
        var watcher = host.Scene.Add("Watcher").Add(new Watcher(log));
        var movesAway = true;
        here.Subscribe(() =>
        {
            log.Add("here");
            if (movesAway)
                watcher.Watch(there);
            movesAway = false;
        });
        there.Subscribe(() => log.Add("there"));
        watcher.Watch(here);

        // It leaves in the middle of a raise, which passes it by, and is heard from the end of the other's list.
        here.Raise();
        there.Raise();
        here.Raise();
        Assert.Equal(["here", "there", "watcher", "here"], log);

        // Both signals have held the watcher before and so have room for it. The action ends on
        // the second one, which is where the next move starts from.
        Assert.Equal(0, Allocated.By(() =>
        {
            watcher.Watch(here);
            watcher.Watch(there);
        }));
        // This signal has had no listener yet, so its room is made ahead. The move is counted by
        // hand because Allocated.By takes the least of several tries, which would hide the cost of
        // the first.
        roomy.MakeRoom(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        watcher.Watch(roomy);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        log.Clear();
        there.Raise();
        roomy.Raise();
        watcher.Object.Destroy();
        roomy.Raise();
        // The second signal no longer reaches the watcher, the roomy one does, and after Destroy
        // neither would.
        Assert.Equal(["there", "watcher"], log);
    }

    [Fact]
    public void A_pooled_object_comes_back_without_the_signals_tweens_and_routines_of_its_former_life()
    {
        var signal = new Signal();
        var template = new Template<Probe>(() => new SceneObject("Bullet").Add(new Probe("bullet", log)));
        var first = host.Scene.Spawn(template, Pose.Identity);
        first.Listen(signal);
        first.Object.After(0.05f, () => log.Add("tween"));
        first.Start(Later());
        // Scaled to nothing to see that the next life starts at full size again.
        first.Object.LocalScale = Vector3.Zero;
        first.Object.Destroy();
        // Drops the lines of the first life, so that what is left over from it would stand out
        // below.
        log.Clear();

        var second = host.Scene.Spawn(template, new Pose(1, 2, 3));
        signal.Raise();
        // Longer than the 0.05 of the old tween, and a next frame for the old routine, so either
        // would show itself if it had lived on.
        host.RunFrame(0.1f);

        // Proves that the pool gave back the very same probe. With a new one the rest of the test
        // would say nothing.
        Assert.Same(first, second);
        Assert.Equal((new Vector3(1, 2, 3), Vector3.One), (second.Object.Position, second.Object.LocalScale));
        // A frame of 0.1 holds several physics steps, which Distinct folds into one line. No
        // "heard" among them means that the old subscription is gone.
        Assert.Equal(
            ["bullet created", "bullet enabled", "bullet first", "bullet physics", "bullet step", "bullet late"], log.Distinct());

        IEnumerable<Wait> Later()
        {
            yield return Wait.NextFrame;
            log.Add("routine");
        }
    }

    [Fact]
    public void A_pooled_object_listens_in_every_life_from_the_end_of_the_list_without_taking_memory()
    {
        var signal = new Signal();
        var template = new Template<Shell>(() => new SceneObject("Shell").Add(new Shell(signal, log)));
        // Two are made ahead, one for shell and one for other, so that neither spawn has to build
        // an object.
        host.Scene.Stock(template, 2);
        var (respawns, shell) = (false, default(Shell));
        signal.Subscribe(() =>
        {
            if (respawns)
                Respawn();
        });
        shell = host.Scene.Spawn(template, Pose.Identity);
        signal.Subscribe(() => log.Add("last"));

        // The stocked one that has not been spawned yet made its subscription ahead, as did the first.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var other = host.Scene.Spawn(template, Pose.Identity);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Put back before the raises, so that one shell is heard and not two.
        other.Object.Destroy();

        signal.Raise();
        respawns = true;
        signal.Raise();
        respawns = false;
        signal.Raise();

        // Spawned again while the signal is raised, it is heard only from the next raise, and once.
        Assert.Equal(["shell", "last", "last", "last", "shell"], log);
        Assert.Equal(0, Allocated.By(Respawn));

        void Respawn()
        {
            shell!.Object.Destroy();
            shell = host.Scene.Spawn(template, Pose.Identity);
        }
    }

    [Fact]
    public void A_single_instance_goes_with_its_scene_unless_that_is_the_persistent_one()
    {
        // The first function fills the persistent scene and the second the ordinary one, which
        // LoadScene then replaces with an empty one.
        host.Start(scene => scene.Add("Kept").Add(new Kept()), scene => scene.Add("Eye").Add(new Camera()));
        var kept = Kept.Instance;
        host.LoadScene(_ => { });
        host.RunFrame(0.01f);

        Assert.Null(Camera.InstanceOrNull);
        Assert.Same(kept, Kept.Instance);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_where_it_stands()
    {
        var parent = host.Scene.Add("Parent", new Vector3(10, 0, 0));
        var child = parent.AddChild("Child", new Vector3(0, 0, 2));
        Assert.Equal(new Vector3(10, 0, 2), child.Position);

        // A quarter turn takes the child's offset from (0, 0, 2) to (2, 0, 0), so it stands at
        // (12, 0, 0). Once it has left, moving the parent must not shift it.
        parent.Rotation = Maths.Euler(0, 90);
        child.SetParent(null);
        parent.Position = Vector3.Zero;

        Assert.True(child.Position.DistanceTo(new Vector3(12, 0, 0)) < 1e-4f);
        Assert.Equal(90, child.Forward.Yaw, 2);
    }

    [Theory]
    [InlineData(1, 0.02f, 1)]
    [InlineData(2, 0.02f, 2)]
    [InlineData(1, 30, 5)]
    public void Physics_follows_scaled_time_and_does_not_replay_a_stall(float timeScale, float frame, int mostSteps)
    {
        host.Scene.Add("Body").Add(new Probe("body", log));
        host.Clock.TimeScale = timeScale;
        // The extra 0.001 keeps rounding from leaving the frame a hair short of a whole physics
        // step.
        host.RunFrame(frame + 0.001f);

        // The short frames must give exactly 1 and 2 steps. The stall of 30 seconds may give 4 or
        // 5, where catching up in full would take far more.
        Assert.InRange(log.Count(entry => entry == "body physics"), Math.Min(mostSteps, 4), mostSteps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_tween_stays_where_it_is_and_completes_only_when_asked(bool complete)
    {
        var (value, completions) = (0f, 0);
        var tween = host.Scene.Add("Fader").TweenValue(0, 1, 0.4f, each => value = each).Delayed(0.1f).Then(() => completions++);
        for (var frame = 0; frame < 8; frame++)
        {
            host.RunFrame(0.1f);
            // By the third frame 0.3 has passed, 0.1 of it delay, so the tween is 0.2 / 0.4 = half
            // done. Later frames cancel again, which must neither move the value nor complete it
            // twice.
            if (frame >= 2 && complete)
                tween.CancelAndComplete();
            else if (frame >= 2)
                tween.Cancel();
        }

        Assert.Equal(0.5f, value, 3);
        // Completing runs what was to follow and leaves the value at 0.5. It does not jump to the
        // end.
        Assert.Equal(complete ? 1 : 0, completions);
    }

    private static readonly Vector3 Spot = new(4, 2, -6);
    private static readonly Quaternion Turn = Maths.Euler(0, 80);

    /// <summary>How each move is started, and what it moves, as four numbers: a place or a scale, or a turn.</summary>
    private static readonly Dictionary<string, (Action<SceneObject> Start, Func<SceneObject, Vector4> Read)> Moves = new()
    {
        ["position"] = (thing => thing.TweenPosition(Spot, 1), thing => new Vector4(thing.Position, 0)),
        ["local position"] = (thing => thing.TweenLocalPosition(Spot, 1), thing => new Vector4(thing.LocalPosition, 0)),
        ["rotation"] = (thing => thing.TweenRotation(Turn, 1), thing => AsNumbers(thing.Rotation)),
        ["local rotation"] = (thing => thing.TweenLocalRotation(Turn, 1), thing => AsNumbers(thing.LocalRotation)),
        ["scale"] = (thing => thing.TweenScale(3, 1), thing => new Vector4(thing.LocalScale, 0)),
    };

    /// <summary>
    /// A new entry in the table becomes a case by itself, but the test works out its end by name:
    /// one that is neither a position nor the scale is taken for a turn.
    /// </summary>
    public static TheoryData<string> MoveNames() => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void A_moved_object_goes_halfway_in_half_the_time_and_ends_exactly_where_it_was_sent(string move)
    {
        var cart = host.Scene.Add("Cart", new Vector3(1, 0, 0));
        cart.Rotation = Maths.Euler(0, 90);
        // The cart is off the origin and turned, so the crate lies at (0, 1, 2) within it but at
        // (3, 1, 0) in the scene. A move that mixed up the two spaces would miss its mark.
        var crate = cart.AddChild("Crate", new Vector3(0, 1, 2));
        var (start, read) = Moves[move];
        var before = read(crate);
        var after = move switch
        {
            "position" or "local position" => new Vector4(Spot, 0),
            "scale" => new Vector4(3, 3, 3, 0),
            _ => AsNumbers(Turn),
        };
        // A turn is halfway along the arc, which Slerp gives. A plain blend of the four numbers
        // would not have unit length.
        var halfway = move.EndsWith("rotation")
            ? AsNumbers(Quaternion.Slerp(new Quaternion(before.X, before.Y, before.Z, before.W), Turn, 0.5f))
            : Vector4.Lerp(before, after, 0.5f);

        start(crate);
        for (var frame = 0; frame < 5; frame++)
            host.RunFrame(0.1f);
        var atHalf = read(crate);
        // Six more frames make 1.1 seconds in all, past the end of the move, so overshooting would
        // show.
        for (var frame = 0; frame < 6; frame++)
            host.RunFrame(0.1f);

        Assert.True(Vector4.Distance(halfway, atHalf) < 1e-4f, $"{atHalf} in place of {halfway}");
        Assert.True(Vector4.Distance(after, read(crate)) < 1e-4f, $"{read(crate)} in place of {after}");
    }

    [Fact]
    public void Steps_start_from_the_first_at_each_run_in_place_of_the_last_and_make_nothing_when_run_again()
    {
        // Room enough for the lines of all tries, so that the list does not grow while bytes are
        // counted.
        var taken = new List<int>(capacity: 64);
        // The function is called with the number of the run and the count of waits so far, and
        // null ends the run. Run 2 thus logs 20, 21 and 22.
        var steps = new Steps<int>((run, waits) =>
        {
            taken.Add(10 * run + waits);
            return waits < 2 ? Wait.Seconds(0.1f) : null;
        });
        var runner = host.Scene.Add("Runner").Add(new Runner());

        runner.Start(steps.For(1));
        host.RunFrame(0.1f);
        // Starts while run 1 is waiting for its third step, so 12 must never be logged.
        runner.Start(steps.For(2));
        for (var frame = 0; frame < 4; frame++)
            host.RunFrame(0.1f);

        Assert.Equal([10, 11, 20, 21, 22], taken);
        Assert.False(runner.Routine.IsRunning);
        Assert.Equal(0, Allocated.By(() =>
        {
            runner.Start(steps.For(3));
            for (var frame = 0; frame < 3; frame++)
                host.RunFrame(0.1f);
        }));
        Assert.Equal([30, 31, 32], taken[^3..]);
    }

    private static Vector4 AsNumbers(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    private sealed class Kept : Component, ISingleInstance;

    private sealed class Shell(Signal signal, List<string> log) : Component
    {
        /// <summary>
        /// The lambda makes a new delegate whenever this is called. A respawn that allocates
        /// nothing therefore means that the subscription is kept with the object and taken up
        /// again, not made anew in each life.
        /// </summary>
        protected override void FollowInEveryLife() => Follow(signal, () => log.Add("shell"));
    }

    /// <summary>Watches one signal at a time.</summary>
    private sealed class Watcher(List<string> log) : Component
    {
        private Subscription? watch;

        /// <summary>
        /// The first call makes the subscription and its delegate, and later calls move that same
        /// subscription, which is why they can do without memory.
        /// </summary>
        public void Watch(Signal signal) =>
            watch = watch is null ? Follow(signal, () => log.Add("watcher")) : Refollow(watch, signal);
    }

    /// <summary>Runs all its steps in one routine.</summary>
    private sealed class Runner : Component
    {
        /// <summary>
        /// Made at first use and kept, so that a new start takes the place of the steps still
        /// running in it.
        /// </summary>
        public Routine Routine => field ??= MakeRoutine();

        public void Start(Steps steps) => Run(steps, Routine);
    }
}
