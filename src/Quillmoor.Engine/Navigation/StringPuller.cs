namespace Quillmoor.Engine.Navigation;

/// <summary>Turns a corridor of portals into the few corners of a taut path through it.</summary>
internal sealed class StringPuller(WalkableGrid grid)
{
    // People do not brush along walls and kerbs where there is room not to.
    private const float Elbowroom = 0.35f;
    private const float Rounding = 1.001f;

    public void Pull(Vector3 start, List<Portal> corridor, Vector3 goal, List<Vector3> corners, bool ignoresCosts)
    {
        corners.Add(start);
        for (var next = 0; next <= corridor.Count;)
            corners.Add(NextCorner(corners[^1], corridor, goal, ref next));
        DropNeedlessCorners(corners, ignoresCosts);
    }

    /// <summary>Narrows a funnel of sight through the portals until one of its sides crosses the other.</summary>
    private static Vector3 NextCorner(Vector3 apex, List<Portal> corridor, Vector3 goal, ref int next)
    {
        var (left, right) = (apex, apex);
        var (leftIndex, rightIndex) = (next, next);
        for (; next <= corridor.Count; next++)
        {
            var (newLeft, newRight) = next < corridor.Count ? Narrowed(corridor[next]) : (goal, goal);
            if (Portal.Side(apex, right, newRight) <= 0)
            {
                if (Portal.Side(apex, left, newRight) < 0)
                    return Turn(left, leftIndex, out next);
                (right, rightIndex) = (newRight, next);
            }

            if (Portal.Side(apex, left, newLeft) >= 0)
            {
                if (Portal.Side(apex, right, newLeft) > 0)
                    return Turn(right, rightIndex, out next);
                (left, leftIndex) = (newLeft, next);
            }
        }

        return goal;
    }

    private static Vector3 Turn(Vector3 corner, int portalIndex, out int next)
    {
        next = portalIndex + 1;
        return corner;
    }

    /// <summary>The portal without its ends, and a touch further on, so that it lies in the patch that it leads to.</summary>
    private static (Vector3 Left, Vector3 Right) Narrowed(Portal portal)
    {
        var span = portal.Right - portal.Left;
        var inset = span * MathF.Min(0.4f, Elbowroom / span.Length());
        return (portal.To.NearestTo(portal.Left + inset), portal.To.NearestTo(portal.Right - inset));
    }

    /// <summary>A corridor can bend around the corner of a patch where nothing stands in the way.</summary>
    private void DropNeedlessCorners(List<Vector3> corners, bool ignoresCosts)
    {
        for (var i = 1; i < corners.Count - 1;)
        {
            var direct = grid.CostAlong(corners[i - 1], corners[i + 1]);
            if (float.IsFinite(direct) && (ignoresCosts || direct <= CostRound(corners, i) * Rounding))
                corners.RemoveAt(i);
            else
                i++;
        }
    }

    private float CostRound(List<Vector3> corners, int i) =>
        grid.CostAlong(corners[i - 1], corners[i]) + grid.CostAlong(corners[i], corners[i + 1]);
}
