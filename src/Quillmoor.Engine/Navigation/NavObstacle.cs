namespace Quillmoor.Engine.Navigation;

/// <summary>A box that can move, such as a car, and cuts a hole in the walkable ground where it stands.</summary>
public sealed class NavObstacle(Vector3 size, Vector3 center = default) : Component, IFrameStep
{
    private const float CheckInterval = 0.5f;
    private const float NoticeableMove = 0.2f;

    private Pose lastSeen;
    private float untilCheck;

    /// <summary>While true it leaves no hole as long as it moves; while false the hole follows it.</summary>
    public bool CarveOnlyStationary { get; set; } = true;

    internal Hull? Hole { get; private set; }

    private Pose Middle => new(Object.ToWorld(center), Maths.Euler(0, Object.Forward.Yaw));

    public void Step()
    {
        untilCheck -= Clock.UnscaledDelta;
        if (untilCheck > 0)
            return;

        var pose = Middle;
        if (CarveOnlyStationary && Differ(pose, lastSeen))
            Carve(null);
        else if (Hole is not { } hole || Differ(pose, hole.Pose))
            Carve(new Hull(pose, size / 2));
        (lastSeen, untilCheck) = (pose, CheckInterval);
    }

    protected override void OnEnabled()
    {
        (lastSeen, untilCheck) = (Middle, 0);
        Scene.Navigation.Obstacles.Add(this);
    }

    protected override void OnDisabled()
    {
        Scene.Navigation.Obstacles.Remove(this);
        if (!Scene.IsUnloading)
            Carve(null);
    }

    private bool Differ(Pose a, Pose b) =>
        a.Position.DistanceTo(b.Position) + a.Forward.DistanceTo(b.Forward) * size.Length() / 2 > NoticeableMove;

    /// <summary>
    /// Where the hole moves, the ground it leaves and the ground it takes are baked at once: every bake sorts the whole ground into
    /// islands again, and asks every walker whether its way still holds.
    /// </summary>
    private void Carve(Hull? hole)
    {
        var former = Hole;
        Hole = hole;
        if ((former ?? hole)?.Bounds is not { } changed)
            return;

        if (former is not null && hole is { Bounds: var taken })
            changed = changed.Including(taken.Min).Including(taken.Max);
        Scene.Navigation.Rebake(changed);
    }
}
