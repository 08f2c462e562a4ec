namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>Something usable that is outlined while the player looks at it. Unless it says otherwise, it answers taps and stays put.</summary>
public abstract class Fixture(Outline outline, InteractionType interactionType) : Component, IInteractable
{
    public InteractionType InteractionType { get; set; } = interactionType;

    public virtual InteractType InteractType => InteractType.Tap;

    public virtual void StartInteraction() => outline.Enabled = true;

    public virtual void StopInteraction() => outline.Enabled = false;

    public abstract bool Interact(InteractType type);

    public abstract string GetInteractionText();

    public virtual void Discard() { }
}
