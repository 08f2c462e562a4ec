namespace Quillmoor.Engine.Physics;

/// <summary>Gives its object a shape that blocks bodies, or as a trigger only notices them, and that queries find.</summary>
/// <remarks>It follows its object's pose, scale and layer. Without a moving body above it, it stands where it is put.</remarks>
public abstract class Collider : Component
{
    private Signal<Collider>? triggerEntered;
    private Signal<Collider>? triggerExited;
    private Signal<Collider>? touched;

    /// <summary>Made with the collider, not when it is first enabled, so that one taken from the stock makes nothing.</summary>
    private readonly Action markChanged;

    private protected Collider() => (Proxy, markChanged) = (new ColliderProxy(this), MarkChanged);

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }

    /// <summary>The nearest body on its object or above it.</summary>
    public RigidBody? Body => Object.GetInParents<RigidBody>();

    public int Layer => Object.Layer;

    /// <summary>Its shape in the world, as it is now.</summary>
    public Hull Hull
    {
        get
        {
            ref readonly var world = ref Object.WorldMatrix;
            var scale = new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
            return Shape(new Pose(Object.ToWorld(Center), Object.Rotation), Vector3.Max(scale, new Vector3(0.001f)));
        }
    }

    public Bounds Bounds => Hull.Bounds;

    /// <summary>Another collider began to overlap it, and one of the two is a trigger.</summary>
    public Signal<Collider> TriggerEntered => triggerEntered ??= Listen();

    /// <summary>Such an overlap ended, be it because the other was disabled or destroyed.</summary>
    public Signal<Collider> TriggerExited => triggerExited ??= Listen();

    /// <summary>
    /// Another solid collider came into contact, whatever moves them. It is raised just before a body would bounce off.
    /// </summary>
    public Signal<Collider> Touched => touched ??= Listen();

    internal ColliderProxy Proxy { get; }

    internal bool HearsTriggers => triggerEntered is not null || triggerExited is not null;

    internal bool HearsContacts => touched is not null;

    /// <summary>Once it listens, it does so for good: a signal is never taken away.</summary>
    internal bool Hears => HearsTriggers || HearsContacts;

    public bool CompareTag(string tag) => Object.Tag == tag;

    internal void Announce(Collider other, bool isTrigger, bool began) =>
        (isTrigger ? began ? triggerEntered : triggerExited : began ? touched : null)?.Raise(other);

    internal void MarkChanged()
    {
        if (IsRunning)
            Scene.Physics.MarkChanged(Proxy);
    }

    /// <summary>
    /// An object built ahead, for the scene to spawn in play, makes its shape for the solver while it is built too, as its
    /// first life would otherwise when a body first meets it. Others make it only if it is needed, as most never are.
    /// </summary>
    protected override void PrepareForEveryLife()
    {
        if (!Object.InScene)
            Proxy.MakeShapeAhead();
    }

    protected override void OnEnabled()
    {
        Object.Changed += markChanged;
        MarkChanged();
    }

    protected override void OnDisabled()
    {
        Object.Changed -= markChanged;
        Scene.Physics.Remove(Proxy);
    }

    private protected abstract Hull Shape(Pose pose, Vector3 scale);

    private Signal<Collider> Listen()
    {
        MarkChanged();
        return new Signal<Collider>();
    }
}
