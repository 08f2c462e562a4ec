namespace Quillmoor.Engine.Navigation;

/// <summary>The stretch of a patch's edge that leads to a neighbour, with its ends as seen by someone walking out.</summary>
internal readonly record struct Portal(Patch To, Vector3 Left, Vector3 Right)
{
    /// <summary>Where a straight walk from a point towards a goal would cross, or else the nearest place to the point.</summary>
    public Vector3 Crossing(Vector3 from, Vector3 goal)
    {
        var span = Right - Left;
        var (before, after) = (Side(Left, Right, from), Side(Left, Right, goal));
        var aim = before * after < 0 ? Vector3.Lerp(from, goal, before / (before - after)) : from;
        return Maths.Lerp(Left, Right, Vector3.Dot(aim - Left, span) / span.LengthSquared());
    }

    /// <summary>Positive when a point lies to the right of the line from one point to another, seen from above.</summary>
    public static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Z - from.Z);
}
