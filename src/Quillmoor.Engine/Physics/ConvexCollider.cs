namespace Quillmoor.Engine.Physics;

/// <summary>The smallest convex solid around some corners in its object's space. It does not follow scale.</summary>
public sealed class ConvexCollider : Collider
{
    private readonly Vector3[] corners;
    private readonly Vector3 halfSize;

    public ConvexCollider(params Vector3[] corners)
    {
        // The mean of the corners is sure to lie inside, which the middle of their bounds is not.
        Center = corners.Aggregate(Vector3.Add) / corners.Length;
        this.corners = [.. corners.Select(corner => corner - Center)];
        halfSize = this.corners.Select(Vector3.Abs).Aggregate(Vector3.Max);
    }

    /// <summary>A wedge whose base is centred on a point and which rises towards +Z.</summary>
    public static ConvexCollider Ramp(Vector3 size, Vector3 foot = default)
    {
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(-x, 0, z), new(x, 0, z), new(-x, y, z), new(x, y, z)];
        return new ConvexCollider([.. corners.Select(corner => corner + foot)]);
    }

    private protected override Hull Shape(Pose pose, Vector3 scale) => new(pose, halfSize, 0, corners);
}
