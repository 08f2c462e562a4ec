namespace Quillmoor.Engine.Navigation;

/// <summary>Where people can walk in a scene, and the ways they take. The ground is baked when it is first needed.</summary>
public sealed class NavigationWorld
{
    /// <summary>How far from walkable ground a point may be and still count as on it.</summary>
    public const float Tolerance = 1.5f;

    private const int PatchesPerFrame = 1500;
    private const int CostOfStartingASearch = 100;

    private readonly PhysicsWorld physics;
    private readonly List<NavAgent> waiting = [];
    private WalkableGrid? grid;
    private PathSearch? search;
    private NavAgent? served;
    private int budget = PatchesPerFrame;

    internal NavigationWorld(PhysicsWorld physics) => this.physics = physics;

    /// <summary>Until one is given, nothing is walkable.</summary>
    public NavigationPlan Plan
    {
        get;
        set
        {
            field = value;
            (grid, search, served) = (null, null, null);
        }
    } = new() { Areas = [], Scenery = default };

    internal List<NavPresence> Crowd { get; } = [];

    internal CrowdIndex CrowdIndex { get; } = new();

    internal List<NavObstacle> Obstacles { get; } = [];

    internal WalkableGrid Grid => grid ??= new WalkableGrid(new TileBaker(physics, Plan, Obstacles), Extent());

    private PathSearch Search => search ??= new PathSearch(Grid);

    /// <summary>Finds the walkable point nearest to a point, within a distance.</summary>
    public bool SamplePosition(Vector3 point, out Vector3 nearest, float maxDistance)
    {
        var patch = Grid.Nearest(point, maxDistance);
        nearest = patch?.NearestTo(point) ?? point;
        return patch is not null;
    }

    /// <summary>Finds a whole path at once. False when it can only lead as near to the destination as one can get.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var unlimited = int.MaxValue;
        served = null;
        Search.Begin(from, to);
        Search.Advance(ref unlimited);
        Search.WritePath(corners);
        return Grid.Nearest(to, Tolerance) is { } end && end.Island == Grid.Nearest(from, Tolerance)?.Island;
    }

    /// <summary>Bakes a region anew after its colliders have changed; those whose way leads through it look for another.</summary>
    public void Rebake(Bounds region)
    {
        if (grid is null)
            return;

        served = null;
        grid.Bake(region);
        foreach (var presence in Crowd)
            (presence as NavAgent)?.Reconsider(region);
    }

    internal void Step()
    {
        foreach (var presence in Crowd)
            presence.Place = presence.Object.Position;
        CrowdIndex.Rebuild(Crowd);
        budget = PatchesPerFrame;
        ServeWaitingAgents();
    }

    /// <summary>Answers at once while this frame's budget lasts, and otherwise in turn.</summary>
    internal void RequestPath(NavAgent agent)
    {
        if (served == agent)
            served = null;
        if (!waiting.Contains(agent))
            waiting.Add(agent);
        ServeWaitingAgents();
    }

    internal void CancelPath(NavAgent agent)
    {
        waiting.Remove(agent);
        if (served == agent)
            served = null;
    }

    private void ServeWaitingAgents()
    {
        while (budget > 0 && waiting is [var agent, ..])
        {
            if (served != agent)
            {
                served = agent;
                budget -= CostOfStartingASearch;
                Search.Begin(agent.Object.Position, agent.Destination, agent.IgnoresCosts);
            }

            if (!Search.Advance(ref budget))
                return;

            CancelPath(agent);
            agent.TakePath(Search);
        }
    }

    private Bounds Extent() => Plan.Areas.Count == 0
        ? default
        : Plan.Areas.Aggregate((all, area) => all.Including(area.Min).Including(area.Max));
}
