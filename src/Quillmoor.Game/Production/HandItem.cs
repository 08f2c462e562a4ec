namespace Quillmoor.Game.Production;

/// <summary>Something that goes into the hand when it is used, and there opens the mode of its kind.</summary>
public abstract class HandItem(InteractionType interactionType) : Component, IInteractable
{
    public required Vector3 PositionOffset { get; init; }

    public required Vector3 RotationOffset { get; init; }

    public InteractionType InteractionType { get; set; } = interactionType;

    public InteractType InteractType => InteractType.Tap;

    public string GetInteractionText() => "interactionUI.TapToInteract";

    public virtual void StartInteraction() { }

    public virtual void StopInteraction() { }

    public virtual bool Interact(InteractType type)
    {
        Object.CancelTweens();
        HoldController.Instance.PickUpItem(Object, PositionOffset, RotationOffset, HoldController.FollowSpeed);
        Feedback.Click();
        return true;
    }

    public void Discard() => Object.Destroy();
}
