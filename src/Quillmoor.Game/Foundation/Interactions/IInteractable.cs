namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>Anything that the player can use.</summary>
public interface IInteractable
{
    /// <summary>The kind of use that it offers now. One with several kinds sets this in <see cref="Interact"/>.</summary>
    InteractionType InteractionType { get; set; }

    /// <summary>The touches that it answers.</summary>
    InteractType InteractType { get; }

    /// <summary>It has become the target.</summary>
    void StartInteraction();

    /// <summary>It is no longer the target, or is being used.</summary>
    void StopInteraction();

    /// <returns>Whether the panel of its <see cref="InteractionType"/> is to open.</returns>
    bool Interact(InteractType type);

    /// <returns>The key of its prompt.</returns>
    string GetInteractionText();

    /// <summary>Takes it out of the world, as when it is put away from the hand.</summary>
    void Discard();
}
