namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>The ghost of a piece that is being placed: green where it fits, red where it does not.</summary>
public sealed class PlacingMode : Component
{
    private const float MoveSpeed = 10;

    private static readonly Color GREEN_COLOR = new(0, 1, 0, 0.61f);
    private static readonly Color RED_COLOR = new(1, 0, 0, 0.61f);

    private bool placedOnCorrectSurface;

    /// <summary>The point that the ghost is gliding to.</summary>
    private Vector3 target;

    public required IReadOnlyList<MeshRenderer> RendererArray { get; init; }

    /// <summary>The room that the piece needs, around the ghost's origin.</summary>
    public required Bounds Volume { get; init; }

    /// <summary>What may not reach into that room.</summary>
    public required LayerMask ObstacleLayers { get; init; }

    /// <summary>
    /// Sideways and forwards from a set-down point, which puts a piece with an even footprint on the grid's lines.
    /// </summary>
    public Vector3 PlacingOffset { get; init; }

    private Vector3 Goal => target + Object.Right * PlacingOffset.X + Object.Forward * PlacingOffset.Z;

    public void SetPlacedOnCorrectSurface(bool isCorrect) => placedOnCorrectSurface = isCorrect;

    public bool CanBePlaced() =>
        placedOnCorrectSurface
        && !Scene.Physics.CheckBox(Object.Pose.ToWorld(new Pose(Volume.Center)), Volume.Size, ObstacleLayers, triggers: false);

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
