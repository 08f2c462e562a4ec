using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// A collider's hull as the solver sees it, relative to the body that holds it: its moving body's centre of mass, or the
/// origin of an immovable one. A collider keeps one for all the bodies that ever hold it, and it is reshaped only while none
/// does.
/// </summary>
/// <param name="isAhead">It is made before a body needs it, and is numbered only when one first does.</param>
internal sealed class SolverShape(Collider collider, bool isAhead = false) : RigidBodyShape
{
    private Hull hull;

    /// <summary>It has yet to take the number by which it is known in play.</summary>
    private bool isAhead = isAhead;

    public Collider Collider { get; } = collider;

    public Hull Hull => hull;

    public SolverShape Reshape(in Hull local)
    {
        if (RigidBody is not null)
            throw new InvalidOperationException($"The shape of {Collider.Object.Name} is held by a body.");
        hull = local;
        if (isAhead)
        {
            NumberOf(this) = Jitter2.World.RequestId();
            isAhead = false;
        }

        return this;
    }

    public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => hull.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = (hull with { Pose = new Pose(position, (Quaternion)orientation).ToWorld(hull.Pose) }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    /// <summary>
    /// The number that the library gives a shape as it is made. It puts first, of the two sides of a contact, the shape with
    /// the lower number, and what it finds depends on that. So a shape made ahead takes a new number as it first serves, and
    /// with it the place among the others' that it would have had if it had been made then.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = nameof(ShapeId))]
    private static extern ref ulong NumberOf(Jitter2.Collision.Shapes.Shape shape);
}
