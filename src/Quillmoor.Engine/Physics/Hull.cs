using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

/// <summary>A convex solid at a pose: a box or a set of corners, rounded by a radius. A sphere is a rounded point.</summary>
public readonly record struct Hull(Pose Pose, Vector3 HalfSize, float Radius = 0, Vector3[]? Corners = null) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Pose.Rotation);
            var reach = Vector4.Abs(turn.X) * HalfSize.X + Vector4.Abs(turn.Y) * HalfSize.Y + Vector4.Abs(turn.Z) * HalfSize.Z;
            return Bounds.Around(Pose.Position, 2 * (reach.AsVector3() + new Vector3(Radius)));
        }
    }

    /// <summary>A move along which the solid is smeared, to find what it is about to touch.</summary>
    internal Vector3 Smear { get; init; }

    private bool IsPoint => HalfSize == Vector3.Zero;

    public static Hull Sphere(Vector3 center, float radius) => new(new Pose(center, Quaternion.Identity), Vector3.Zero, radius);

    public bool Overlaps(in Hull other)
    {
        if (Smear == other.Smear && IsPoint && other.Corners is null)
            return other.DistanceTo(Pose.Position) <= Radius;

        return NarrowPhase.Overlap(RelativeTo(Pose.Position), other.RelativeTo(Pose.Position), JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>How far a point is from the surface, 0 inside. A set of corners counts as the box around it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = ToLocal(point - Pose.Position);
        return MathF.Max(0, local.DistanceTo(Vector3.Clamp(local, -HalfSize, HalfSize)) - Radius);
    }

    /// <summary>Where a ray enters it. A ray that starts inside does not.</summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        if (Radius == 0 && Corners is null)
            return RaycastBox(ray, out distance, out normal);

        var hits = NarrowPhase.RayCast(
            RelativeTo(Pose.Position), ray.Origin - Pose.Position, ray.Direction, out distance, out var n);
        normal = n;
        return hits && distance > 0 && normal != Vector3.Zero;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var local = ToLocal(towards);
        var furthest = Corners is null ? HalfSize * Signs(local) : FurthestCorner(Corners, local);
        var point = Pose.ToWorld(furthest);
        if (Radius > 0 && towards.LengthSquared() > 0)
            point += Vector3.Normalize(towards) * Radius;
        result = Vector3.Dot(towards, Smear) > 0 ? point + Smear : point;
    }

    public void GetCenter(out JVector point) => point = Pose.Position;

    /// <summary>Where a sphere that moves along a ray first touches it. One that starts in touch does not.</summary>
    internal bool SphereCast(Ray ray, float radius, out float distance, out Vector3 normal) =>
        (this with { Radius = Radius + radius }).Raycast(ray, out distance, out normal);

    /// <summary>The same solid with another origin; small coordinates keep the iterative tests precise.</summary>
    internal Hull RelativeTo(Vector3 origin) => this with { Pose = Pose with { Position = Pose.Position - origin } };

    internal Hull RelativeTo(Pose frame)
    {
        var back = Quaternion.Conjugate(frame.Rotation);
        return this with { Pose = new Pose(back.Rotate(Pose.Position - frame.Position), back * Pose.Rotation) };
    }

    private static Vector3 Signs(Vector3 v) => new(MathF.Sign(v.X), MathF.Sign(v.Y), MathF.Sign(v.Z));

    private static Vector3 FurthestCorner(Vector3[] corners, Vector3 direction)
    {
        var furthest = corners[0];
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - furthest, direction) > 0)
                furthest = corner;
        }

        return furthest;
    }

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Pose.Rotation).Rotate(direction);

    private bool RaycastBox(Ray ray, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin - Pose.Position);
        var direction = ToLocal(ray.Direction);
        var leaves = float.MaxValue;
        (distance, normal) = (float.MinValue, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return false;
                continue;
            }

            var side = -MathF.Sign(direction[axis]);
            var enters = (side * HalfSize[axis] - origin[axis]) / direction[axis];
            leaves = MathF.Min(leaves, (-side * HalfSize[axis] - origin[axis]) / direction[axis]);
            if (enters > distance)
                (distance, normal) = (enters, Vector3.Zero.WithElement(axis, side));
        }

        normal = Pose.Rotation.Rotate(normal);
        return distance >= 0 && distance <= leaves;
    }
}
