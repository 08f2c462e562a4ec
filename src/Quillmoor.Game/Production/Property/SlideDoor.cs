namespace Quillmoor.Game.Production.Property;

/// <summary>A shop's sliding double door, which also opens for whoever walks up to it.</summary>
public sealed class SlideDoor(Outline outline, Collider threshold) : DoorBase(outline)
{
    /// <summary>Where the leaves were as the move began, and where the left one goes.</summary>
    private (Vector3 Left, Vector3 Right, float Target) slide;

    public required SceneObject LeftDoor { get; init; }

    public required SceneObject RightDoor { get; init; }

    /// <summary>The left leaf's local x when closed; the right leaf's is its negative.</summary>
    public required float StartPos { get; init; }

    /// <summary>The same when open.</summary>
    public required float EndPos { get; init; }

    public override bool Interact(InteractType type)
    {
        if (InAnimation)
            return false;

        ToggleDoor();
        ObjectiveManager.Instance.Complete(ObjectiveStep.EnterHardwareShop);
        return false;
    }

    protected override void OnCreated() =>
        Follow(threshold.TriggerEntered, other =>
        {
            if (other.CompareTag(Tags.NPC))
                LetPass();
        });

    protected override void BeginMove(bool opening) =>
        slide = (LeftDoor.LocalPosition, RightDoor.LocalPosition, opening ? EndPos : StartPos);

    protected override void Move(float progress)
    {
        var (left, right, target) = slide;
        LeftDoor.LocalPosition = left with { X = float.Lerp(left.X, target, progress) };
        RightDoor.LocalPosition = right with { X = float.Lerp(right.X, -target, Ease.OutSine(progress)) };
    }
}
