namespace Quillmoor.Game.Production;

/// <summary>Something that goes into the hand when it is used, and there opens the mode of its kind.</summary>
public abstract class HandItem(InteractionType interactionType) : Interactable(interactionType)
{
    public required Vector3 PositionOffset { get; init; }

    public required Vector3 RotationOffset { get; init; }

    public override string GetInteractionText() => "interactionUI.TapToInteract";

    public override bool Interact(InteractType type)
    {
        Object.CancelTweens();
        HoldController.Instance.PickUpItem(Object, PositionOffset, RotationOffset, HoldController.FollowSpeed);
        Feedback.Click();
        return true;
    }

    public override void Discard() => Object.Destroy();
}
