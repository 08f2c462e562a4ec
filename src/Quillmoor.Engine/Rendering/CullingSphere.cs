namespace Quillmoor.Engine.Rendering;

/// <summary>
/// Tells whether a sphere is in the camera's view and near enough to matter; judged each frame after the camera has moved.
/// </summary>
/// <param name="bandLimit">Where the near band ends, measured to the sphere's surface.</param>
public sealed class CullingSphere(float radius, float bandLimit) : Visual<CullingSphere>
{
    private bool judged;

    /// <summary>Where the sphere is; with none it goes with its object.</summary>
    public Vector3? Center { get; set; }

    /// <summary>What distance is measured from; with none, the camera.</summary>
    public SceneObject? DistanceReference { get; set; }

    /// <summary>The plain in-view test, made now; in a scene without a camera everything passes.</summary>
    public bool IsInView => Scene.Visuals.Camera?.Frustum.Touches(Position, radius) ?? true;

    /// <summary>The last judgement.</summary>
    public CullingState State { get; private set; }

    /// <summary>Raised at the first judgement after it starts to run, and whenever one differs from the last.</summary>
    public Signal<CullingState> Changed { get; } = new();

    private protected override List<CullingSphere> Register => Scene.Visuals.CullingSpheres;

    private Vector3 Position => Center ?? Object.Position;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        judged = false;
    }

    internal void Judge(in Frustum view, Vector3 eye)
    {
        var position = Position;
        var isNear = position.DistanceTo(DistanceReference?.Position ?? eye) - radius < bandLimit;
        var state = new CullingState(view.Touches(position, radius), isNear);
        if (judged && state == State)
            return;

        (judged, State) = (true, state);
        Changed.Raise(state);
    }
}
