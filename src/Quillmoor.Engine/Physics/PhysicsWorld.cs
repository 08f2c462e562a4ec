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

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<ColliderProxy> changed = [];
    private readonly List<RigidBody> bodies = [];

    /// <summary>Those in the tree that hear of overlaps or contacts: few, while nearly everything that moves hears nothing.</summary>
    private readonly List<ColliderProxy> listeners = [];
    private readonly Encounters encounters;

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
            BroadPhaseFilter = Layers,
            NarrowPhaseFilter = null,
        };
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
        proxy.Leave(Solver);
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
    /// Gives the solver, once, every obstacle that belongs to no body and has not changed since the scene's first step, which
    /// would else be made one at a time in play, as bodies first come near. One that moves later leaves it at its first change,
    /// unless a body is near.
    /// </summary>
    private void FixStillObstacles()
    {
        foreach (var proxy in Near(new Bounds(new Vector3(-float.MaxValue), new Vector3(float.MaxValue))))
        {
            if (proxy.Collider.Body is null && !proxy.HasChanged)
                proxy.StandInWay(Solver);
        }
    }

    private void RaiseObstacles(Bounds region)
    {
        foreach (var proxy in Near(region))
            proxy.StandInWay(Solver);
    }

    private void SyncSolver(bool keepChanges = false)
    {
        Refresh();
        foreach (var proxy in changed)
        {
            proxy.HasChanged = keepChanges;
            if (proxy.InTree)
                proxy.SyncSolver(Solver);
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
