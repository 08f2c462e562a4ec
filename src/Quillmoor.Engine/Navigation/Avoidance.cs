namespace Quillmoor.Engine.Navigation;

/// <summary>How a walker gives way to the people around it.</summary>
internal static class Avoidance
{
    private const float LookAhead = 2.5f;
    private const float Courtesy = 0.2f;
    private const float SameFloor = 1.5f;

    /// <summary>
    /// Bends a heading around those who stand in the way, and keeps it from leading into any who are within touch.
    /// </summary>
    /// <returns>A direction that is shorter than 1 where the walker has to slow down.</returns>
    public static Vector3 Steer(NavPresence walker, Vector3 position, Vector3 heading, float distanceLeft, CrowdIndex crowd)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var swerve = 0f;
        var touching = Vector3.Zero;
        foreach (var other in crowd.Near(position, LookAhead))
        {
            var offset = other.Place - position;
            if (other == walker || MathF.Abs(offset.Y) > SameFloor || offset.Flat.LengthSquared() > LookAhead * LookAhead)
                continue;

            var gap = walker.Radius + other.Radius;
            var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            if (ahead <= 0 || MathF.Abs(aside) >= gap + Courtesy)
                continue;

            // There is no getting round somebody who stands on the destination. Head on, both keep to their right.
            if (ahead < distanceLeft - gap)
                swerve += (aside > 0.05f ? -1 : 1) * (gap + Courtesy - MathF.Abs(aside)) * 2 / MathF.Max(ahead, gap);
            if (offset.Flat.Length() < gap)
                touching += offset.Flat.Normalized;
        }

        var direction = (heading + right * swerve).Normalized;
        var into = touching.Normalized;
        return direction - into * MathF.Max(0, Vector3.Dot(direction, into));
    }
}
