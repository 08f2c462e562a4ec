using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

/// <summary>A collider's hull as the solver sees it, relative to its body's centre of mass.</summary>
internal sealed class SolverShape(Collider collider, Hull hull) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    public Hull Hull => hull;

    public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => hull.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = (hull with { Pose = new Pose(position, (Quaternion)orientation).ToWorld(hull.Pose) }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
