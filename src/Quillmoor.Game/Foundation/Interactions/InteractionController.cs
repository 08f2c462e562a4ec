namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>Finds what the player looks at, turns touches on it into taps and holds, and opens the panel that serves it.</summary>
public sealed partial class InteractionController : Component, ISingleInstance
{
    private IInteractable? interactableObject;

    /// <summary>Something has become the target.</summary>
    public Signal OnInteractionStarted { get; } = new();

    /// <summary>There is no target any more.</summary>
    public Signal OnInteractionEnded { get; } = new();

    /// <summary>How far a hold has come, from 0 to 1.</summary>
    public Signal<float> OnHoldToInteract { get; } = new();

    public Signal OnInteracted { get; } = new();

    public Signal<bool> OnInInteractionChanged { get; } = new();

    /// <summary>Whether a panel is open.</summary>
    public bool InInteraction
    {
        get;
        private set
        {
            field = value;
            OnInInteractionChanged.Raise(value);
        }
    }

    public Interaction? OpenPanel { get; private set; }

    public IEnumerable<Interaction> Panels => Object.Components.OfType<Interaction>();

    public IInteractable? GetInteractableObject() => interactableObject;

    public void SetInteractable(IInteractable? obj)
    {
        interactableObject?.StopInteraction();
        interactableObject = obj;
        if (obj is not null)
        {
            obj.StartInteraction();
            OnInteractionStarted.Raise();
            return;
        }

        lastInteractedTransform = null;
        EndHold();
        OnInteractionEnded.Raise();
    }

    /// <summary>Uses the target, and opens its panel if it asks for one.</summary>
    public void Interact(InteractType type)
    {
        if (interactableObject is { } target)
        {
            target.StopInteraction();
            var opensPanel = target.Interact(type);

            // Using it may have opened a mode by itself, as when it puts a tool into the selected slot.
            InInteraction = opensPanel || OpenPanel is not null;
            if (opensPanel)
            {
                OpenPanel = Panels.First(panel => panel.InteractionType == target.InteractionType);
                OpenPanel.Open(target);
            }
        }

        lastInteractedTransform = null;
        OnInteracted.Raise();
    }

    /// <summary>Uses an object that the player did not touch: the item just selected, or an officer come to search.</summary>
    public void Force(IInteractable obj, InteractType type)
    {
        // Closing a transfer panel takes up the selected tool again, whose mode must close as well.
        while (OpenPanel is not null)
            EndCurrentInteraction();
        SetInteractable(obj);
        Interact(type);
    }

    /// <summary>Closes whichever panel is open. What was in use stays in the world.</summary>
    public void EndCurrentInteraction() => OpenPanel?.EndInteraction();

    /// <summary>Puts away the object in the hand: closes its mode and discards it.</summary>
    public void EndCurrentInteraction(IInteractable obj)
    {
        if (OpenPanel?.InteractionType == obj.InteractionType)
            OpenPanel.EndInteraction();
        if (obj.InteractionType != InteractionType.Vehicle)
            obj.Discard();
    }

    internal void InteractionEnd(Interaction panel)
    {
        OpenPanel = null;
        SetInteractable(null);
        InInteraction = false;
        panel.Close();
    }

    protected override void OnCreated() => Follow(Host.AboutToQuit, EndCurrentInteraction);
}
