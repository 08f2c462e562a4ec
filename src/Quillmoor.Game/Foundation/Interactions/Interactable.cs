namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>Something usable. Unless it says otherwise, it answers taps, opens its panel and stays put.</summary>
public abstract class Interactable(InteractionType interactionType) : Component, IInteractable
{
    public InteractionType InteractionType { get; set; } = interactionType;

    public virtual InteractType InteractType => InteractType.Tap;

    public abstract string GetInteractionText();

    public virtual bool Interact(InteractType type) => true;

    public virtual void StartInteraction() { }

    public virtual void StopInteraction() { }

    public virtual void Discard() { }
}
