namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Walks its object, whose origin is at its feet, to a destination. With nowhere to go it leaves the object alone.
/// </summary>
public sealed class NavAgent : NavPresence, IFrameStep
{
    // Short enough never to skip over a cell, or past somebody, however long the frame.
    private const float LongestStride = 0.1f;
    private const float AtCorner = 0.001f;
    private const float NearCorner = 1.5f;
    private const float ClimbPerMetre = 1.5f;
    private const float PatienceSeconds = 1;
    private const float SqueezeSeconds = 1.5f;
    private const float LeastProgress = 0.25f;

    /// <summary>
    /// A search writes every corner of its corridor before it drops the needless ones, which across the town makes a dozen
    /// or more: the list has room for them from the start, so that no walk in play makes it anew.
    /// </summary>
    private const int RoomForCorners = 32;

    private readonly List<Vector3> corners = new(RoomForCorners);
    private int nextCorner;
    private float beyondNextCorner;
    private Vector3 lastCheckedAt;
    private float sinceCheck;
    private float squeezing;

    public float Speed { get; set; } = 1.2f;

    /// <summary>How fast it gathers and loses pace, in metres a second per second; with none it is at full speed at once.</summary>
    public float? Acceleration { get; set; }

    /// <summary>The speed that it has gathered. It halts on the spot, but keeps some of this if it soon goes on.</summary>
    public float Pace { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>Takes the shortest way rather than the cheapest, from its next destination on.</summary>
    public bool IgnoresCosts { get; set; }

    /// <summary>Holds it still, without forgetting the path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it turns to face the way it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    public Vector3 Destination { get; private set; }

    /// <summary>The way to the destination is still being looked for; until then it keeps to the former path.</summary>
    public bool PathPending { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Along the path, which ends as near to the destination as one can get; 0 without one.</summary>
    public float RemainingDistance => RemainingFrom(Object.Position);

    public bool HasArrived => !PathPending && RemainingDistance <= StoppingDistance;

    /// <summary>It is running, and on or close to walkable ground.</summary>
    public bool IsOnNavMesh => IsRunning && World.SamplePosition(Object.Position, out _, NavigationWorld.Tolerance);

    private NavigationWorld World => Scene.Navigation;

    private bool HasPath => nextCorner < corners.Count;

    /// <summary>Sets off, unless it is stopped. An agent that is not running takes no destination.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsRunning)
            return;

        (Destination, PathPending) = (destination, true);
        World.RequestPath(this);
    }

    public void ResetPath()
    {
        if (PathPending)
            World.CancelPath(this);
        corners.Clear();
        (nextCorner, PathPending, Velocity) = (0, false, Vector3.Zero);
    }

    /// <summary>Puts it somewhere at once, without a path.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Object.Position = position;
    }

    public void Step()
    {
        Velocity = Vector3.Zero;
        var from = Object.Position;
        var isHalted = IsStopped || RemainingFrom(from) <= StoppingDistance;
        GatherPace(isHalted ? 0 : Speed);
        if (isHalted || Clock.Delta <= 0)
        {
            (lastCheckedAt, sinceCheck) = (from, 0);
            return;
        }

        var position = from;
        for (var left = Pace * Clock.Delta; left > 0 && RemainingFrom(position) > StoppingDistance; left -= LongestStride)
            position = Stride(position, MathF.Min(left, LongestStride));

        Place = Object.Position = position;
        Velocity = (position - from).Flat / Clock.Delta;
        if (UpdateRotation && Velocity.Length() > Pace * LeastProgress)
            TurnTowards(Velocity.Yaw);
        CheckProgress(position);
    }

    internal void TakePath(PathSearch search)
    {
        search.WritePath(corners);
        PathPending = false;
        AimAt(0);

        // The first corner is where the search began, which is only worth walking to from off the walkable ground.
        if (HasPath && World.Grid.PatchAt(Object.Position) is not null)
            AimAt(1);
    }

    /// <summary>Looks for a new way if what is left of the path comes near a region that has changed.</summary>
    internal void Reconsider(Bounds changed)
    {
        var way = new Bounds(Object.Position, Object.Position);
        for (var i = nextCorner; i < corners.Count; i++)
            way = way.Including(corners[i]);
        if (RemainingDistance > StoppingDistance && !CellRange.Over(way, NearCorner).Within(CellRange.Over(changed)).IsEmpty)
            SetDestination(Destination);
    }

    protected override void OnCreated() => (IsStopped, squeezing) = (false, 0);

    // The ground is baked while the scene loads, rather than in the middle of play when somebody first sets off.
    protected override void OnFirstRun() => _ = World.Grid;

    protected override void OnDisabled()
    {
        ResetPath();
        Pace = 0;
        base.OnDisabled();
    }

    private void GatherPace(float wanted) =>
        Pace = Acceleration is { } rate ? MathF.Min(Speed, Maths.MoveTowards(Pace, wanted, rate * Clock.Delta)) : wanted;

    private float RemainingFrom(Vector3 position) =>
        HasPath ? (corners[nextCorner] - position).Flat.Length() + beyondNextCorner : 0;

    private void AimAt(int corner)
    {
        (nextCorner, beyondNextCorner) = (corner, 0);
        for (var i = corner + 1; i < corners.Count; i++)
            beyondNextCorner += (corners[i] - corners[i - 1]).Flat.Length();
    }

    private Vector3 Stride(Vector3 position, float length)
    {
        var toCorner = (corners[nextCorner] - position).Flat;
        var distance = toCorner.Length();
        if (distance <= length + AtCorner)
        {
            AimAt(nextCorner + 1);
            return OnGround(position + toCorner, length);
        }

        var heading = toCorner / distance;
        var direction = squeezing > 0
            ? heading
            : Avoidance.Steer(this, position, heading, RemainingFrom(position), World.CrowdIndex);

        // Somebody may be standing on the corner itself, and it need not be touched if the next one is in sight.
        var isDeflected = direction.DistanceTo(heading) > AtCorner;
        if (isDeflected && distance < NearCorner && nextCorner + 1 < corners.Count
            && float.IsFinite(World.Grid.CostAlong(position, corners[nextCorner + 1])))
            AimAt(nextCorner + 1);

        var move = isDeflected ? KeptOnGround(position, direction * length) : Onward(position, heading * length);
        return OnGround(position + move, length);
    }

    /// <summary>A path may graze the corner of a barred cell, which is no reason to leave it.</summary>
    private Vector3 Onward(Vector3 position, Vector3 move) =>
        IsWalkable(position + move.Normalized * CellRange.CellSize) ? move : KeptOnGround(position, move);

    /// <summary>As much of a move as stays on walkable ground, sliding along its edge. Off the ground any move will do.</summary>
    private Vector3 KeptOnGround(Vector3 position, Vector3 move)
    {
        if (IsWalkable(position + move))
            return move;
        if (!IsWalkable(position))
            return (corners[nextCorner] - position).Flat.Normalized * move.Length();

        var (alongX, alongZ) = (move with { Z = 0 }, move with { X = 0 });
        return IsWalkable(position + alongX) ? alongX : IsWalkable(position + alongZ) ? alongZ : Vector3.Zero;
    }

    private bool IsWalkable(Vector3 point) => World.Grid.PatchAt(point) is not null;

    private Vector3 OnGround(Vector3 position, float stride) => World.Grid.PatchAt(position) is { } patch
        ? position with { Y = Maths.MoveTowards(position.Y, patch.Height, HasPath ? stride * ClimbPerMetre : Walker.StepHeight) }
        : position;

    private void TurnTowards(float yaw)
    {
        var facing = Object.Forward.Yaw;
        Object.Rotation = Maths.Euler(0, facing + Maths.MoveTowards(0, Maths.DeltaAngle(facing, yaw), AngularSpeed * Clock.Delta));
    }

    /// <summary>One who gets nowhere looks for a new way, and for a moment squeezes past whoever is there.</summary>
    private void CheckProgress(Vector3 position)
    {
        squeezing -= Clock.Delta;
        sinceCheck += Clock.Delta;
        if (sinceCheck < PatienceSeconds)
            return;

        if (HasPath && position.DistanceTo(lastCheckedAt) < Pace * sinceCheck * LeastProgress)
        {
            squeezing = SqueezeSeconds;
            SetDestination(Destination);
        }

        (lastCheckedAt, sinceCheck) = (position, 0);
    }
}
