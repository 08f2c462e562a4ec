using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// The colliders and bodies of a scene. Queries use a tree of their own, so they see objects where they are shown.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const int Substeps = 3;
    private const int RehearsedSteps = 90;

    /// <summary>The boxes heaped at the start, each of which touches all others: more contacts than the busy town has.</summary>
    private const int HeapedBoxes = 24;
    private const float HeapSpacing = 0.04f;
    private const int LonePairs = 8;
    private const float FastFall = 600;
    private const float SlabWidth = 40;
    private const float SlabDepth = 5;

    /// <summary>More than the town ever has waiting at once, so that keeping them makes nothing either.</summary>
    private const int SpareRoom = 64;

    /// <summary>The room that a fixture's contacts are given: as much as its first contact would give them.</summary>
    private const int FixtureContacts = 3;

    /// <summary>How long a new body of the solver's must be still before it sleeps.</summary>
    private static readonly TimeSpan RestTime;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<ColliderProxy> changed = [];
    private readonly List<RigidBody> bodies = [];

    /// <summary>Those in the tree that hear of overlaps or contacts: few, while nearly everything that moves hears nothing.</summary>
    private readonly List<ColliderProxy> listeners = [];
    private readonly Encounters encounters;

    /// <summary>
    /// Solver bodies that were given back, kept for the next that needs one, since making one costs the heap and bodies
    /// come and go in play: litter comes into view and goes out of it, a thing is picked up, people walk up to the player.
    /// </summary>
    private readonly Stack<SolverBody> spareBodies = new(SpareRoom);
    private readonly Stack<SolverBody> spareFixtures = new(SpareRoom);

    /// <summary>The steps run since the scene began, by which the second is known.</summary>
    private int steps;

    /// <summary>
    /// The physics library is compiled as it runs, and the code of its contacts would otherwise be compiled, several milliseconds
    /// of it, in the frame in which two bodies first touch. So a small world of its own lets a tilted box fall onto another and
    /// settle there before any world of the game's is made, on the same thread: the library's ids then stay in one order.
    /// </summary>
    static PhysicsWorld()
    {
        using var rehearsal = new Jitter2.World { Gravity = Gravity, SolveMode = Jitter2.SolveMode.Deterministic, SubstepCount = Substeps };
        var floor = rehearsal.CreateRigidBody();
        floor.AddShape(new BoxShape(4, 1, 4));
        floor.MotionType = MotionType.Static;
        var box = rehearsal.CreateRigidBody();
        RestTime = box.DeactivationTime;
        box.AddShape(new BoxShape(1));
        (box.Position, box.Orientation) = (new Vector3(0, 1.5f, 0), Quaternion.CreateFromYawPitchRoll(0.3f, 0.4f, 0.2f));
        for (var step = 0; step < RehearsedSteps; step++)
            rehearsal.Step(1 / 60f, multiThread: false);
    }

    internal PhysicsWorld()
    {
        encounters = new Encounters(this);
        Solver = new Jitter2.World
        {
            Gravity = Gravity,
            SolveMode = Jitter2.SolveMode.Deterministic,
            SubstepCount = Substeps,
            NarrowPhaseFilter = null,
        };
        MakeRoom();
        Solver.BroadPhaseFilter = Layers;
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public LayerMatrix Layers { get; } = new();

    internal Jitter2.World Solver { get; }

    internal List<Joint> Joints { get; } = [];

    internal List<WheelCollider> Wheels { get; } = [];

    /// <summary>The velocity that gravity will add to a body, averaged over the substeps of the coming step.</summary>
    internal static Vector3 MeanFall => Gravity * Clock.PhysicsDelta * (Substeps + 1) / (2 * Substeps);

    internal void MarkChanged(ColliderProxy proxy)
    {
        if (!proxy.IsStale)
            stale.Add(proxy);
        if (!proxy.HasChanged)
            changed.Add(proxy);
        proxy.IsStale = proxy.HasChanged = true;
    }

    internal void Remove(ColliderProxy proxy)
    {
        if (proxy.InTree)
        {
            Disturb(proxy);
            tree.RemoveProxy(proxy);
        }

        if (proxy.IsListed)
            listeners.Remove(proxy);
        proxy.InTree = proxy.IsListed = false;
        proxy.Leave(this);
    }

    /// <summary>
    /// Keeps parents ahead of their children, so that posing a parent never disturbs a child that was posed already.
    /// </summary>
    internal void Add(RigidBody body)
    {
        var index = 0;
        while (index < bodies.Count && !bodies[index].IsBelow(body))
            index++;
        bodies.Insert(index, body);
    }

    internal void Remove(RigidBody body) => bodies.Remove(body);

    /// <summary>Puts the bodies' objects where the simulation has them (1), or between the last two steps.</summary>
    internal void PoseBodies(float blend)
    {
        foreach (var body in bodies)
            body.NoticeMoves();
        foreach (var body in bodies)
            body.PoseObject(blend);
    }

    internal void Step()
    {
        if (++steps == 2)
            FixStillObstacles();

        Refresh();
        encounters.Detect(changed);
        SyncSolver();
        encounters.Announce();
        SyncSolver(keepChanges: true);
        WheelCollider.Solve(Wheels);

        foreach (var body in bodies)
        {
            body.BeginStep();
            if (body.IsAwake)
                RaiseObstacles(body.Reach);
        }

        foreach (var joint in Joints)
            joint.Connect();
        Solver.Step(Clock.PhysicsDelta, multiThread: false);
        foreach (var body in bodies)
            body.EndStep();
    }

    internal void Unload() => Solver.Dispose();

    /// <summary>
    /// The solver's tables of contacts, islands and fast bodies grow as they first fill, which would be in play, a little at a
    /// time, whenever more touch or fall at once than before; and so do a body's own, the first time that it touches.
    /// So before anything of the scene is in the world, a few boxes are dropped fast onto a slab and stepped once: a heap in
    /// which every box touches every other, and lone pairs that are islands of their own. Then the slab is taken away, and
    /// the boxes, without their shapes, are kept for the scene's first bodies to take.
    /// </summary>
    private void MakeRoom()
    {
        var slab = Solver.CreateRigidBody();
        slab.AddShape(new BoxShape(SlabWidth, 1, SlabWidth));
        (slab.Position, slab.MotionType) = (new Vector3(0, -SlabDepth, 0), MotionType.Static);

        List<SolverBody> boxes = [];
        for (var pair = 0; pair < LonePairs; pair++)
        {
            Box(new Vector3(pair * 4, 0, 10));
            Box(new Vector3(pair * 4 + 0.5f, 0, 10));
        }

        // The boxes of the heap, which have touched the most, are given back last, to be taken first.
        for (var i = 0; i < HeapedBoxes; i++)
            Box(new Vector3(i * HeapSpacing, 0, 0));

        Solver.Step(Clock.PhysicsDelta, multiThread: false);
        Solver.Remove(slab);
        foreach (var box in boxes)
            GiveBack(box);

        void Box(Vector3 at)
        {
            var box = Solver.CreateRigidBody();
            box.AddShape(new BoxShape(1));
            (box.Position, box.Velocity, box.EnableCcd, box.AffectedByGravity) = (at, new Vector3(0, -FastFall, 0), true, false);
            boxes.Add(box);
        }
    }

    /// <summary>A body for the solver to move, as new: awake, still and without shapes.</summary>
    internal SolverBody TakeBody()
    {
        // One that was given back asleep is awake by the next step.
        if (!spareBodies.TryPeek(out var body) || !body.IsActive)
            return Solver.CreateRigidBody();

        spareBodies.Pop();
        body.DeactivationTime = RestTime;
        body.SetActivationState(true);
        return body;
    }

    /// <summary>An immovable body for the solver, without shapes.</summary>
    internal SolverBody TakeFixture()
    {
        if (spareFixtures.TryPop(out var fixture))
            return fixture;

        fixture = Solver.CreateRigidBody();
        fixture.MotionType = MotionType.Static;

        // Most are made at the scene's second step, and first touched long after, in play.
        ContactsOf(fixture).EnsureCapacity(FixtureContacts);

        // The solver takes the larger friction of a pair, so this leaves it to the body that moves.
        fixture.Friction = 0;
        return fixture;
    }

    /// <summary>
    /// Takes a body out of play, as removing it would, but keeps it for the next that needs one. Its joints go with it, and
    /// its shapes, whose contacts wake those it touched. A moving one is kept awake and still, so that when it is taken again
    /// it meets what it touches at its first step, as a new one would.
    /// </summary>
    internal void GiveBack(SolverBody body)
    {
        foreach (var constraint in body.Constraints)
            Solver.Remove(constraint);
        for (var i = body.Shapes.Count - 1; i >= 0; i--)
            body.RemoveShape(body.Shapes[i], MassInertiaUpdateMode.Preserve);

        if (body.MotionType == MotionType.Static)
        {
            spareFixtures.Push(body);
            return;
        }

        (body.Velocity, body.AngularVelocity, body.AffectedByGravity) = (Vector3.Zero, Vector3.Zero, false);
        body.DeactivationTime = TimeSpan.MaxValue;
        body.SetActivationState(true);
        spareBodies.Push(body);
    }

    /// <summary>
    /// Gives the solver, once, every obstacle that belongs to no body and has not changed since the scene's first step, which
    /// would else be made one at a time in play, as bodies first come near. One that moves later leaves it at its first change,
    /// unless a body is near. One that has moved, such as someone walking, is only given its shape ahead, for when it stops
    /// where a body comes by.
    /// </summary>
    private void FixStillObstacles()
    {
        foreach (var proxy in Near(new Bounds(new Vector3(-float.MaxValue), new Vector3(float.MaxValue))))
        {
            if (proxy.Collider.Body is not null)
                continue;
            if (!proxy.HasChanged)
                proxy.StandInWay(this);
            else if (!proxy.Collider.IsTrigger)
                proxy.MakeShapeAhead();
        }
    }

    /// <summary>
    /// A body's set of contacts, which starts empty and grows at its first contact, and which the library offers no way to give
    /// room. Its order, that in which the contacts began, is the same whatever its room.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(SolverBody body);

    private void RaiseObstacles(Bounds region)
    {
        foreach (var proxy in Near(region))
            proxy.StandInWay(this);
    }

    private void SyncSolver(bool keepChanges = false)
    {
        Refresh();
        foreach (var proxy in changed)
        {
            proxy.HasChanged = keepChanges;
            if (proxy.InTree)
                proxy.SyncSolver(this);
        }

        if (!keepChanges)
            changed.Clear();
    }

    private void Refresh()
    {
        foreach (var proxy in stale)
        {
            proxy.IsStale = false;
            if (proxy.InTree)
                Disturb(proxy);
            if (!proxy.Collider.IsRunning)
                continue;

            // Where it went counts as much as where it was; its layer or its being a trigger may have changed too.
            var moved = proxy.Measure();
            Disturb(proxy);
            if (moved)
            {
                if (proxy.InTree)
                    tree.Update(proxy);
                else
                    tree.AddProxy(proxy, false);
                proxy.InTree = true;
            }

            // A collider that begins to listen is marked as changed, so it is listed here even if it has not moved.
            if (proxy.InTree && !proxy.IsListed && proxy.Collider.Hears)
            {
                listeners.Add(proxy);
                proxy.IsListed = true;
            }
        }

        stale.Clear();
    }

    /// <summary>
    /// Forgets the answers of rays that reach to where a collider is, or was, as it was last measured, unless no such ray
    /// could meet it.
    /// </summary>
    private void Disturb(ColliderProxy proxy)
    {
        var (layer, isTrigger) = proxy.Measured;
        if (!repeatedLayers.Contains(layer) || (isTrigger && !repeatedTriggers))
            return;

        foreach (var repeated in repeatedRays)
        {
            if (repeated.IsKnown && repeated.Region.Overlaps(proxy.Bounds))
                repeated.IsKnown = false;
        }
    }
}
