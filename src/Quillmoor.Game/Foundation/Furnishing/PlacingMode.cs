namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>The ghost of a piece that is being placed: green where it fits, red where it does not.</summary>
public sealed class PlacingMode : Component
{
    private const float MoveSpeed = 10;
    private const int MostInReach = 16;

    private static readonly Color GREEN_COLOR = new(0, 1, 0, 0.61f);
    private static readonly Color RED_COLOR = new(1, 0, 0, 0.61f);

    private static readonly Collider[] InReach = new Collider[MostInReach];

    private bool placedOnCorrectSurface;

    /// <summary>The point that the ghost is gliding to.</summary>
    private Vector3 target;

    public required IReadOnlyList<MeshRenderer> RendererArray { get; init; }

    /// <summary>The room that the piece needs, around the ghost's origin.</summary>
    public required Bounds Volume { get; init; }

    /// <summary>What may not reach into that room.</summary>
    public required LayerMask ObstacleLayers { get; init; }

    /// <summary>The room of a part that reaches out from the piece, around the ghost's origin, if it has one.</summary>
    public Bounds? Reach { get; init; }

    /// <summary>What that part may reach over, as a machine's boom reaches over a tent.</summary>
    public Func<SceneObject, bool> ReachesOver { get; init; } = _ => false;

    /// <summary>
    /// Sideways and forwards from a set-down point, which puts a piece with an even footprint on the grid's lines.
    /// </summary>
    public Vector3 PlacingOffset { get; init; }

    private Vector3 Goal => target + Object.Right * PlacingOffset.X + Object.Forward * PlacingOffset.Z;

    public void SetPlacedOnCorrectSurface(bool isCorrect) => placedOnCorrectSurface = isCorrect;

    public bool CanBePlaced() =>
        placedOnCorrectSurface
        && !Scene.Physics.CheckBox(Object.Pose.ToWorld(new Pose(Volume.Center)), Volume.Size, ObstacleLayers, triggers: false)
        && (Reach is not { } reach || ReachIsClear(reach));

    private bool ReachIsClear(Bounds reach)
    {
        var count = Scene.Physics.OverlapBox(
            Object.Pose.ToWorld(new Pose(reach.Center)), reach.Size, InReach, ObstacleLayers, triggers: false);
        var clear = count < MostInReach;
        for (var index = 0; index < count && clear; index++)
            clear = ReachesOver(InReach[index].Object);
        Array.Clear(InReach, 0, count);
        return clear;
    }

    public void MoveTo(Vector3 target)
    {
        this.target = target;
        Object.Position = Maths.Lerp(Object.Position, Goal, MoveSpeed * Clock.Delta);

        var color = CanBePlaced() ? GREEN_COLOR : RED_COLOR;
        for (var i = 0; i < RendererArray.Count; i++)
            RendererArray[i].Tint = color;
    }

    /// <summary>Ends the glide and the turn at once, where they were going.</summary>
    public void Settle(Quaternion rotation)
    {
        Object.Rotation = rotation;
        Object.Position = Goal;
    }

    protected override void OnEnabled() => (placedOnCorrectSurface, target) = (false, Object.Position);
}
