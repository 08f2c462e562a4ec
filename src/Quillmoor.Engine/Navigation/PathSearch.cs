namespace Quillmoor.Engine.Navigation;

/// <summary>An A* search over the patches that can be carried on over several frames.</summary>
internal sealed class PathSearch(WalkableGrid grid)
{
    private const float Anywhere = 2000;

    private readonly PriorityQueue<Patch, float> open = new();
    private readonly StringPuller puller = new(grid);
    private readonly List<Portal> corridor = [];
    private int number;
    private bool ignoresCosts;
    private Patch? goalPatch;
    private Vector3 start;
    private Vector3 goal;

    /// <summary>
    /// Aims at the reachable point nearest to the destination, so a search never has to fail by trying everything.
    /// </summary>
    public void Begin(Vector3 from, Vector3 to, bool ignoreCosts = false)
    {
        number++;
        ignoresCosts = ignoreCosts;
        open.Clear();
        var startPatch = grid.Nearest(from, Anywhere);
        goalPatch = startPatch is null ? null : grid.Nearest(to, Anywhere, startPatch.Island);
        if (startPatch is null || goalPatch is null)
            return;

        (start, goal) = (startPatch.NearestTo(from), goalPatch.NearestTo(to));
        startPatch.Visit = new Visit(number, null, default, start, 0);
        open.Enqueue(startPatch, 0);
    }

    /// <summary>Looks at patches until the search is over, which gives true, or the budget is spent.</summary>
    public bool Advance(ref int budget)
    {
        for (; budget > 0; budget--)
        {
            if (!open.TryDequeue(out var patch, out _) || patch == goalPatch)
                return true;
            if (!patch.Visit.IsClosed)
                Expand(patch);
        }

        return false;
    }

    /// <summary>Gives the corners of a finished search, from start to end; none when there is no ground at all.</summary>
    public void WritePath(List<Vector3> corners)
    {
        corners.Clear();
        if (goalPatch is null)
            return;

        corridor.Clear();
        for (var patch = goalPatch; patch.Visit.From is { } from; patch = from)
            corridor.Add(patch.Visit.Through);
        corridor.Reverse();
        puller.Pull(start, corridor, goal, corners, ignoresCosts);
    }

    private float CostOf(Patch patch) => ignoresCosts ? 1 : patch.Cost;

    private void Expand(Patch patch)
    {
        patch.Visit.IsClosed = true;
        var entry = patch.Visit.Entry;
        foreach (var portal in patch.Portals)
        {
            ref var visit = ref portal.To.Visit;
            var isKnown = visit.Search == number;
            if (isKnown && visit.IsClosed)
                continue;

            // Two ways into a patch enter it at different points, so only their whole estimates can be compared.
            var crossing = portal.Crossing(entry, goal);
            var cost = patch.Visit.Cost + entry.DistanceTo(crossing) * CostOf(patch);
            var estimate = cost + crossing.DistanceTo(goal) * (portal.To == goalPatch ? CostOf(portal.To) : 1);
            if (isKnown && estimate >= visit.Estimate)
                continue;

            visit = new Visit(number, patch, portal, crossing, cost) { Estimate = estimate };
            open.Enqueue(portal.To, estimate);
        }
    }

    /// <summary>The best way into a patch that one search has found.</summary>
    public record struct Visit(int Search, Patch? From, Portal Through, Vector3 Entry, float Cost)
    {
        public float Estimate { get; init; }

        public bool IsClosed { get; set; }
    }
}
