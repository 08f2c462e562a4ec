namespace Quillmoor.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
/// <remarks>
/// A life runs from entering the scene to leaving it: created, enabled and disabled, first run, destroyed. A pooled
/// object starts a new life each time it is spawned. Creation and first run happen on hidden objects too, so a screen
/// that starts hidden still hears what a loaded game replays.
/// </remarks>
public abstract class Component
{
    private SceneObject? owner;
    private List<Subscription>? subscriptions;

    /// <summary>Those of <see cref="FollowInEveryLife"/>, which end with each life and return with the next.</summary>
    private List<Subscription>? lifelong;

    private bool hasFollowedInEveryLife;
    private bool isFollowingInEveryLife;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Scene Scene => Object.Scene;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Created, enabled and on an active object: only then does it get its steps.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasRun { get; private set; }

    /// <summary>The signals that it follows; a count that grows from day to day is a leak.</summary>
    public int SubscriptionCount =>
        (subscriptions?.Count(static subscription => subscription.IsActive) ?? 0)
        + (lifelong?.Count(static subscription => subscription.IsActive) ?? 0);

    protected static Host Host => Host.Current;

    protected static Clock Clock => Host.Clock;

    protected static RandomStream Random => Host.Random;

    /// <summary>
    /// Adopt saved state, reset what a former life left, and follow signals. Raise nothing: others may not listen yet.
    /// </summary>
    protected virtual void OnCreated() { }

    /// <summary>
    /// Follows, once and before the first <see cref="OnCreated"/>, the signals that every life follows with the same listeners.
    /// A pooled object does so here: as each later life begins, these subscriptions take their places again, at the end of
    /// their signals' lists where new ones would go, so that a spawn takes no memory for its listeners.
    /// </summary>
    /// <remarks>
    /// Only for signals that outlive the pool, such as the object's own buttons' or a single instance's. For an object that
    /// the scene builds ahead it runs then, outside the scene, so it may use nothing else.
    /// </remarks>
    protected virtual void FollowInEveryLife() { }

    /// <summary>
    /// Makes, once and when <see cref="FollowInEveryLife"/> runs, what every life starts again, such as a tween that each
    /// restarts (<see cref="Tweens.Prepare"/>): so that not even a pooled object's first life makes it in play.
    /// </summary>
    protected virtual void PrepareForEveryLife() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs before the first step, when everything that entered the scene with it has been created.</summary>
    protected virtual void OnFirstRun() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Listens until this component leaves the scene.</summary>
    protected Subscription Follow(Signal signal, Action listener) => Keep(signal.Subscribe(listener));

    /// <inheritdoc cref="Follow(Signal, Action)"/>
    protected Subscription Follow<T>(Signal<T> signal, Action<T> listener) => Keep(signal.Subscribe(listener));

    /// <summary>
    /// Follows a signal with the listener of a subscription that is following another, made by
    /// <see cref="Follow(Signal, Action)"/> in this life, which stops following that: as cancelling it and following anew
    /// would, but with no new subscription, so that a watch that goes from one thing to the next takes no memory.
    /// </summary>
    protected Subscription Refollow(Subscription following, Signal signal)
    {
        if (!following.IsActive)
            throw new ArgumentException("Only a subscription that is following a signal follows another.", nameof(following));

        var moved = signal.Take(following);
        return moved == following ? moved : Keep(moved);
    }

    /// <summary>Runs the routine at once up to its first wait, and the rest over the coming frames.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Start(Scene.Scheduler.Add(new Routine(Object, steps.GetEnumerator())));

    /// <summary>
    /// Runs steps from the first, as <see cref="Run(IEnumerable{Wait})"/> runs an iterator, in a routine of this component's,
    /// in place of what that ran before: one routine serves all the runs of a day's work.
    /// </summary>
    protected Routine Run(Steps steps, Routine routine)
    {
        steps.Reset();
        return Start(routine.Restart(steps));
    }

    /// <summary>
    /// Makes a routine for <see cref="Run(Steps, Routine)"/> to run steps in; made as the component is created, it spares
    /// even the first run a routine of its own.
    /// </summary>
    protected Routine MakeRoutine() => new(Object);

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is on {owner} already.");

    internal void Create()
    {
        if (IsCreated || !Object.InScene)
            return;

        IsCreated = true;
        if (hasFollowedInEveryLife)
            lifelong?.ForEach(static subscription => subscription.Renew());
        else
            MakeWhatEveryLifeUses();
        OnCreated();
        SyncRunning();
    }

    internal void RunFirst()
    {
        if (HasRun || !IsCreated)
            return;

        HasRun = true;
        OnFirstRun();
    }

    internal void SyncRunning()
    {
        var shouldRun = IsCreated && Enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            OnEnabled();
        else
            OnDisabled();
    }

    internal void EndLife()
    {
        if (!IsCreated)
            return;

        IsCreated = HasRun = false;
        SyncRunning();
        OnDestroyed();
        subscriptions?.ForEach(static subscription => subscription.Cancel());
        subscriptions?.Clear();
        lifelong?.ForEach(static subscription => subscription.Cancel());
    }

    /// <summary>For an object built ahead: makes the subscriptions of every life, to take their places as it spawns.</summary>
    internal void FollowAhead()
    {
        if (hasFollowedInEveryLife)
            return;

        MakeWhatEveryLifeUses();
        lifelong?.ForEach(static subscription => subscription.Cancel());
    }

    private void MakeWhatEveryLifeUses()
    {
        (hasFollowedInEveryLife, isFollowingInEveryLife) = (true, true);
        PrepareForEveryLife();
        FollowInEveryLife();
        isFollowingInEveryLife = false;
    }

    private static Routine Start(Routine routine)
    {
        routine.Advance(0);
        return routine;
    }

    private Subscription Keep(Subscription subscription)
    {
        if (isFollowingInEveryLife)
        {
            (lifelong ??= []).Add(subscription);
            return subscription;
        }

        subscriptions ??= [];
        subscriptions.RemoveAll(static kept => !kept.IsActive);
        subscriptions.Add(subscription);
        return subscription;
    }
}
