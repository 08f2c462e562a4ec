namespace Quillmoor.Engine.Scenes;

/// <summary>A named node with a pose, children and components. It is inert until it, or a parent, is added to a scene.</summary>
public partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? scene;

    /// <summary>Its layer changed, or its place in the world for the first time since that was last read.</summary>
    internal event Action? Changed;

    public string Name { get; } = name;

    public string? Tag { get; set; }

    public int Layer
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public Scene Scene => scene ?? throw new InvalidOperationException($"{Name} is not in a scene.");

    public bool InScene => scene is not null;

    /// <summary>The object above it; none for a root, or at the top of a scene.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. An inactive object hides and stops all that is below it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            SyncActive();
        }
    } = true;

    /// <summary>In a scene, active, and below active objects only.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Counts its departures from a scene, which tells the tweens of one life from those of the next.</summary>
    internal int Life { get; private set; }

    internal bool HasRunRoutines { get; set; }

    /// <summary>Where it goes when it is destroyed, if it was spawned from a template.</summary>
    internal Pool? Pool { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        scene?.Admit(component);
        scene?.CreateAdmitted();
        return component;
    }

    public void Remove(Component component)
    {
        if (components.Remove(component))
            scene?.Dismiss(component);
    }

    /// <summary>Makes an object the last child; its local pose stays as it is.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds an empty child, as an anchor or a holder of components.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default, float yaw = 0) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition, LocalRotation = Maths.Euler(0, yaw) });

    /// <summary>Moves it under another object, or with none to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (scene is not null && parent is not null && parent.scene != scene)
            throw new InvalidOperationException($"{Name} cannot move under {parent.Name}, which is not in its scene.");

        var pose = Pose;
        Unlink();
        Parent = parent;
        (parent?.children ?? scene?.Roots)?.Add(this);
        MarkMoved();
        if (keepWorldPose)
            Pose = pose;

        if (scene is null && parent?.scene is { } entered)
            Enter(entered);
        else
            SyncActive();
    }

    /// <summary>Its first component of a class or interface, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on it or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on it and below it, active or not.</summary>
    public IEnumerable<T> GetAll<T>() where T : class => Descendants().SelectMany(each => each.components.OfType<T>());

    /// <summary>Itself and all that is below it, parents first.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    /// <summary>Takes it and its children out of the scene at once. What came from a pool returns there.</summary>
    public void Destroy()
    {
        if (scene is null)
            return;

        var former = scene;
        Leave();
        if (Parent is null)
            former.Roots.Remove(this);
        Unlink();
        MarkMoved();
        Pool?.Return(this);
    }

    public override string ToString() => Name;

    /// <summary>Has it and all below it make the subscriptions of their every life ahead, as they wait in a pool.</summary>
    internal void FollowAhead()
    {
        foreach (var component in components)
            component.FollowAhead();
        foreach (var child in children)
            child.FollowAhead();
    }

    internal void Enter(Scene entered)
    {
        Join(entered);
        entered.CreateAdmitted();
    }

    private void Join(Scene entered)
    {
        scene = entered;
        ActiveInHierarchy = Active && (Parent?.ActiveInHierarchy ?? true);
        foreach (var component in components)
            entered.Admit(component);
        foreach (var child in children)
            child.Join(entered);
    }

    private void Leave()
    {
        for (var i = 0; i < components.Count; i++)
            scene?.Dismiss(components[i]);

        // Something spawned under it, such as a shelf's display, is not part of it and goes back to its own pool.
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
        {
            if (children[i].Pool is null)
                children[i].Leave();
            else
                children[i].Destroy();
        }

        scene = null;
        ActiveInHierarchy = false;
        Life++;
    }

    private void Unlink()
    {
        (Parent?.children ?? scene?.Roots)?.Remove(this);
        Parent = null;
    }

    private void SyncActive()
    {
        var active = scene is not null && Active && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        if (!active && HasRunRoutines)
            scene?.Scheduler.CancelAll<Routine>(this);
        for (var i = 0; i < components.Count; i++)
            components[i].SyncRunning();
        for (var i = 0; i < children.Count; i++)
            children[i].SyncActive();
    }
}
