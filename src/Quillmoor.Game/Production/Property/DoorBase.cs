namespace Quillmoor.Game.Production.Property;

/// <summary>
/// What swinging and sliding doors share. However toggles overlap, a door comes to rest exactly open or closed, and it
/// moves the player out of its way as it goes, or waits while there is no room to.
/// </summary>
public abstract class DoorBase(Outline outline) : Fixture(outline, InteractionType.Door), IDoor, IFrameStep
{
    private const float MoveTime = 0.5f;

    /// <summary>What the player is moved beyond the leaf, so that the next step of it does not touch them at once.</summary>
    private const float Clearance = 0.02f;

    private static readonly LayerMask PlayerLayer = LayerMask.Of(Layers.Player);

    private bool isMoving;
    private float progress;
    private Collider[]? leaves;

    public bool IsOpen { get; private set; }

    protected bool InAnimation => isMoving;

    public override string GetInteractionText() => IsOpen ? "interactionUI.DoorOpen" : "interactionUI.DoorClose";

    public void ToggleDoor()
    {
        SoundController.Instance.PlayAudioClip3D(IsOpen ? AudioName.DoorClose : AudioName.DoorOpen, Object.Position);
        IsOpen = !IsOpen;
        BeginMove(IsOpen);
        (isMoving, progress) = (true, 0);
    }

    public void Step()
    {
        if (!isMoving)
            return;

        var next = MathF.Min(progress + Clock.Delta / MoveTime, 1);
        Move(next);
        if (!MakeWay())
        {
            // The player stands with their back to a wall: the door stops at them, as it would at anybody.
            Move(progress);
            return;
        }

        progress = next;
        isMoving = progress < 1;
    }

    /// <summary>Opens for a character if need be, and shuts behind them.</summary>
    protected void LetPass()
    {
        if (!IsOpen)
            ToggleDoor();
        Object.After(MoveTime, ToggleDoor);
    }

    /// <summary>Starts a move of the leaves from where they are now: a door toggles every time somebody passes.</summary>
    protected abstract void BeginMove(bool opening);

    /// <summary>Puts the leaves where the move has them at a progress from 0 to 1.</summary>
    protected abstract void Move(float progress);

    /// <summary>
    /// Pushes the player clear of every leaf that has come into them, across its face to the side they stand on. The
    /// player's body is no door's obstacle in the physics, and a leaf left inside it would hold it fast.
    /// </summary>
    /// <returns>Whether the leaves are clear of the player.</returns>
    private bool MakeWay()
    {
        leaves ??= [.. Object.GetAll<Collider>().Where(collider => !collider.IsTrigger)];
        var player = PlayerController.Instance;
        foreach (var leaf in leaves)
        {
            var hull = leaf.Hull;
            if (!Scene.Physics.CheckBox(hull.Pose, hull.HalfSize * 2, PlayerLayer, triggers: false))
                continue;

            var across = hull.Pose.Rotation.Rotate(Vector3.UnitZ);
            var offset = Vector3.Dot(player.Object.Position - hull.Pose.Position, across);
            var depth = hull.HalfSize.Z + player.BodyRadius + Clearance - MathF.Abs(offset);
            if (depth > 0 && !player.Shove(across * (offset < 0 ? -depth : depth)))
                return false;
        }

        return true;
    }
}
