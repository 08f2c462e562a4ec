using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// A collider's hull as the solver sees it, relative to the body that holds it: its moving body's centre of mass, or the
/// origin of an immovable one. A collider keeps one for all the bodies that ever hold it, and it is reshaped only while none
/// does.
/// </summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    private Hull hull;

    public Collider Collider { get; } = collider;

    public Hull Hull => hull;

    public SolverShape Reshape(in Hull local)
    {
        if (RigidBody is not null)
            throw new InvalidOperationException($"The shape of {Collider.Object.Name} is held by a body.");
        hull = local;
        return this;
    }

    public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => hull.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = (hull with { Pose = new Pose(position, (Quaternion)orientation).ToWorld(hull.Pose) }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
