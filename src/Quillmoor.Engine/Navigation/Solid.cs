namespace Quillmoor.Engine.Navigation;

/// <summary>A collider as the baker sees it. Upright boxes, of which most scenery is made, are measured directly.</summary>
internal readonly struct Solid
{
    /// <summary>Closes the hairline gaps between slabs that are meant to meet.</summary>
    public const float Seam = 0.01f;

    private readonly Hull hull;
    private readonly Vector3 right;
    private readonly bool isUprightBox;

    public Solid(Hull hull, bool isScenery)
    {
        this.hull = hull;
        IsScenery = isScenery;
        Bounds = hull.Bounds;
        right = hull.Pose.Rotation.Rotate(Vector3.UnitX);
        isUprightBox = hull is { Radius: 0, Corners: null } && hull.Pose.Rotation.Rotate(Vector3.UnitY).Y > 0.99999f;
    }

    public Bounds Bounds { get; }

    public bool IsScenery { get; }

    /// <summary>The height of its upper side at a point, or minus infinity beside it.</summary>
    public float TopAt(float x, float z)
    {
        if (isUprightBox)
            return SquaredDistanceAcross(x, z) <= Seam * Seam ? Bounds.Max.Y : float.NegativeInfinity;

        var above = new Vector3(x, Bounds.Max.Y + 1, z);
        return hull.Raycast(new Ray(above, -Vector3.UnitY), out var distance, out _) ? above.Y - distance : float.NegativeInfinity;
    }

    /// <summary>Whether it is in the way of somebody who stands at a point.</summary>
    public bool Crowds(float x, float floor, float z)
    {
        var rise = Bounds.Max.Y - floor;
        if (rise <= (IsScenery ? Walker.StepHeight : Seam) || Bounds.Min.Y >= floor + Walker.Height)
            return false;

        if (!isUprightBox)
        {
            var half = (Walker.Height - Walker.StepHeight) / 2;
            var middle = new Pose(new Vector3(x, floor + Walker.StepHeight + half, z), Quaternion.Identity);
            return hull.Overlaps(new Hull(middle, Vector3.UnitY * (half - Walker.Radius), Walker.Radius));
        }

        // Scenery may rise a little with distance, or the next step but one of a stair would bar the way.
        var distance = MathF.Sqrt(SquaredDistanceAcross(x, z));
        return distance < Walker.Radius && (!IsScenery || rise > Walker.StepHeight + distance);
    }

    private float SquaredDistanceAcross(float x, float z)
    {
        var (dx, dz) = (x - hull.Pose.Position.X, z - hull.Pose.Position.Z);
        var across = MathF.Max(0, MathF.Abs(dx * right.X + dz * right.Z) - hull.HalfSize.X);
        var along = MathF.Max(0, MathF.Abs(dz * right.X - dx * right.Z) - hull.HalfSize.Z);
        return across * across + along * along;
    }
}
