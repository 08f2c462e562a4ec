namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A tree of objects and the systems that serve them. Components are created and stepped in the order in which they entered.
/// </summary>
public sealed class Scene
{
    private readonly Queue<Component> toCreate = new();
    private readonly Queue<Component> toRunFirst = new();
    private readonly StepList<IPhysicsStep> physicsSteps = new(static each => each.PhysicsStep());
    private readonly StepList<IFrameStep> frameSteps = new(static each => each.Step());
    private readonly StepList<ILateStep> lateSteps = new(static each => each.LateStep());
    private readonly Dictionary<Template, Pool> pools = [];
    private readonly Queue<Component> loading = new();
    private PhysicsWorld? physics;
    private NavigationWorld? navigation;
    private bool isBuilding;

    internal Scene(Host host) => Host = host;

    public Host Host { get; }

    public Scheduler Scheduler { get; } = new();

    public PhysicsWorld Physics => physics ??= new PhysicsWorld();

    public NavigationWorld Navigation => navigation ??= new NavigationWorld(Physics);

    public Visuals Visuals { get; } = new();

    /// <summary>While true its components are being destroyed in no useful order, and others may be gone already.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>Every object in it, parents first. For tools and tests: the rules are handed their references.</summary>
    public IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Descendants());

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Brings a new object, with all that is below it, into the scene.</summary>
    public T Add<T>(T root) where T : SceneObject
    {
        if (root.InScene || root.Parent is not null)
            throw new InvalidOperationException($"{root} has its place already.");

        Roots.Add(root);
        root.Enter(this);
        return root;
    }

    /// <summary>Adds an empty object to hang components and children on.</summary>
    public SceneObject Add(string name, Vector3 position = default, float yaw = 0) =>
        Add(new SceneObject(name) { Pose = new Pose(position, yaw) });

    /// <summary>Takes an object from the template's pool; <see cref="SceneObject.Destroy"/> returns it.</summary>
    public SceneObject Spawn(Template template, Pose pose)
    {
        var spawned = PoolOf(template).Take();
        spawned.Pose = pose;
        return Add(spawned);
    }

    /// <summary>Takes an object from the template's pool as the last child of a parent, at the template's own local pose.</summary>
    public SceneObject Spawn(Template template, SceneObject parent) => parent.AddChild(PoolOf(template).Take());

    /// <inheritdoc cref="Spawn(Template, Pose)"/>
    public T Spawn<T>(Template<T> template, Pose pose) where T : Component => Spawn((Template)template, pose).Get<T>()!;

    /// <inheritdoc cref="Spawn(Template, SceneObject)"/>
    public T Spawn<T>(Template<T> template, SceneObject parent) where T : Component => Spawn((Template)template, parent).Get<T>()!;

    /// <summary>
    /// Builds objects of a template ahead, while the scene loads, so that spawning them in play builds nothing, and with them
    /// the subscriptions of their every life (<see cref="Component.FollowInEveryLife"/>). A template whose objects are large
    /// and come several at a time is worth it.
    /// </summary>
    public void Stock(Template template, int count) => PoolOf(template).Stock(count);

    internal void Load(Action<Scene> build)
    {
        isBuilding = true;
        build(this);
        isBuilding = false;
        while (loading.TryDequeue(out var component))
            component.Create();
        Visuals.MakeRoom(Objects);
        RunFirstRuns();
    }

    internal void Unload()
    {
        IsUnloading = true;
        while (Roots.Count > 0)
            Roots[^1].Destroy();
        physics?.Unload();
        physics = null;
        foreach (var (type, instance) in Host.SingleInstances)
        {
            if (!instance.Object.InScene)
                Host.SingleInstances.Remove(type);
        }
    }

    internal void RunPhysicsStep()
    {
        RunFirstRuns();
        physics?.PoseBodies(1);
        physicsSteps.Run();
        physics?.Step();
    }

    internal void RunFrame()
    {
        RunFirstRuns();
        physics?.PoseBodies(Host.Clock.PhysicsBlend);
        navigation?.Step();
        frameSteps.Run();
        Scheduler.Advance(Host.Clock.Delta);
        RunFirstRuns();
        lateSteps.Run();
        Visuals.Settle(Host.Clock.Delta);
    }

    internal void Admit(Component component)
    {
        if (component is ISingleInstance && !Host.SingleInstances.TryAdd(component.GetType(), component))
            throw new InvalidOperationException($"There is a {component.GetType().Name} already.");

        physicsSteps.Add(component);
        frameSteps.Add(component);
        lateSteps.Add(component);
        (isBuilding ? loading : toCreate).Enqueue(component);
        toRunFirst.Enqueue(component);
    }

    internal void CreateAdmitted()
    {
        while (toCreate.TryDequeue(out var component))
            component.Create();
    }

    internal void Dismiss(Component component)
    {
        component.EndLife();
        physicsSteps.Remove(component);
        frameSteps.Remove(component);
        lateSteps.Remove(component);

        // During an unload the instances stay reachable to the end, for those who sign off with them.
        if (component is ISingleInstance && !IsUnloading)
            Host.SingleInstances.Remove(component.GetType());
    }

    private void RunFirstRuns()
    {
        while (toRunFirst.TryDequeue(out var component))
            component.RunFirst();
    }

    private Pool PoolOf(Template template) =>
        pools.TryGetValue(template, out var pool) ? pool : pools[template] = new Pool(template);
}
