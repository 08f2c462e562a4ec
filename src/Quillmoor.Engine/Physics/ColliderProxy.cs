using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

/// <summary>What the world keeps about a collider: its place in the query tree and its shape in the solver.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    /// <summary>How far something that has moved may go on before the query tree is troubled again.</summary>
    private const float Leeway = 0.75f;

    private SolverBody? fixture;
    private SolverShape? shape;
    private RigidBody? carrier;
    private Hull carried;
    private bool isNeeded;

    public Collider Collider { get; } = collider;

    public Hull Hull { get; private set; }

    public Bounds Bounds { get; private set; }

    public JBoundingBox WorldBoundingBox { get; private set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public bool InTree { get; set; }

    /// <summary>It is among the world's listeners.</summary>
    public bool IsListed { get; set; }

    /// <summary>The query tree has yet to learn of a change.</summary>
    public bool IsStale { get; set; }

    /// <summary>The next step has yet to learn of a change.</summary>
    public bool HasChanged { get; set; }

    /// <summary>Its layer when it was last measured, and whether it was a trigger: what queries have taken it for since.</summary>
    public (int Layer, bool IsTrigger) Measured { get; private set; }

    /// <summary>Counts the times it left the world, which ends its overlaps even if it is back by the next step.</summary>
    public int Life { get; private set; }

    /// <summary>How far its body will move in the coming step.</summary>
    public Vector3 Travel => (carrier?.Velocity ?? Vector3.Zero) * Clock.PhysicsDelta;

    private bool IsObstacle => carrier is null && !Collider.IsTrigger;

    /// <returns>Whether its box in the query tree has changed.</returns>
    public bool Measure()
    {
        Hull = Collider.Hull;
        Bounds = Hull.Bounds;
        Measured = (Collider.Layer, Collider.IsTrigger);
        var held = new Bounds(WorldBoundingBox.Min, WorldBoundingBox.Max);
        if (InTree && held.Contains(Bounds.Min) && held.Contains(Bounds.Max))
            return false;

        var leeway = new Vector3(InTree ? Leeway : 0);
        WorldBoundingBox = new JBoundingBox(Bounds.Min - leeway, Bounds.Max + leeway);
        return true;
    }

    /// <summary>After a change, makes the solver hold it as part of its moving body, as an immovable body, or not at all.</summary>
    public void SyncSolver(PhysicsWorld world)
    {
        var body = !Collider.IsTrigger && Collider.Body is { IsSimulated: true } simulated ? simulated : null;
        RideOn(body);
        if (isNeeded && IsObstacle)
            Fix(world);
        else
            Unfix(world);
        isNeeded = false;
    }

    /// <summary>
    /// A body is near. The solver learns of obstacles only then, so scenery and crowds elsewhere cost it nothing.
    /// </summary>
    public void StandInWay(PhysicsWorld world)
    {
        isNeeded = true;
        if (fixture is null && IsObstacle)
            Fix(world);
    }

    public void Leave(PhysicsWorld world)
    {
        Life++;
        RideOn(null);
        Unfix(world);
    }

    /// <summary>
    /// Its hull for the solver, relative to the body that is to hold it. It is made the first time that a body does, unless it
    /// was made ahead, and serves all the bodies after, moving or immovable, one at a time.
    /// </summary>
    public SolverShape Shape(in Hull local) => (shape ??= new SolverShape(Collider)).Reshape(local);

    /// <summary>Makes its hull for the solver now, for the first body that holds it to find.</summary>
    public void MakeShapeAhead() => shape ??= new SolverShape(Collider, isAhead: true);

    private static bool AreAlike(in Hull a, in Hull b) =>
        a.Pose.Position.DistanceTo(b.Pose.Position) + a.HalfSize.DistanceTo(b.HalfSize) + MathF.Abs(a.Radius - b.Radius) < 0.005f
        && MathF.Abs(Quaternion.Dot(a.Pose.Rotation, b.Pose.Rotation)) > 0.9999f;

    private void RideOn(RigidBody? body)
    {
        var local = body is null ? default : Hull.RelativeTo(body.Object.Pose);
        if (body == carrier && (body is null || AreAlike(local, carried)))
            return;

        carrier?.RemovePart(Collider);
        (carrier, carried) = (body, local);
        carrier?.AddPart(Collider, local);
    }

    private void Fix(PhysicsWorld world)
    {
        var local = Hull with { Pose = Pose.Identity };
        if (fixture is not null && AreAlike(local, shape!.Hull))
        {
            Place(fixture);
            return;
        }

        Unfix(world);
        fixture = world.TakeFixture();
        Place(fixture);
        fixture.AddShape(Shape(local), Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
    }

    private void Place(SolverBody body)
    {
        if ((Vector3)body.Position != Hull.Pose.Position)
            body.Position = Hull.Pose.Position;
        if ((Quaternion)body.Orientation != Hull.Pose.Rotation)
            body.Orientation = Hull.Pose.Rotation;
    }

    private void Unfix(PhysicsWorld world)
    {
        if (fixture is not null)
            world.GiveBack(fixture);
        fixture = null;
    }
}
