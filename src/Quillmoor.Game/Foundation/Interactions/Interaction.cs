namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>A panel or mode: it serves one kind of use, and is enabled exactly while it is open.</summary>
/// <remarks>Panels live on the object of the <see cref="InteractionController"/>.</remarks>
public abstract class Interaction : Component, ISingleInstance
{
    private bool isEnding;

    protected Interaction() => Enabled = false;

    public Signal OnInteractionStarted { get; } = new();

    public Signal OnInteractionEnd { get; } = new();

    public abstract InteractionType InteractionType { get; }

    /// <summary>The object in use; none while the panel is closed.</summary>
    public IInteractable? InteractionObject { get; private set; }

    /// <summary>Closes the panel, whoever asks: its own leave button, an arrest, or quitting. Harmless when it is closed.</summary>
    public void EndInteraction()
    {
        if (InteractionObject is null || isEnding)
            return;

        isEnding = true;
        Release();
        isEnding = false;
        InteractionObject = null;
        InteractionController.Instance.InteractionEnd(this);
    }

    internal void Open(IInteractable target)
    {
        InteractionObject = target;
        Bind(target);
        Enabled = true;
        OnInteractionStarted.Raise();
    }

    internal void Close()
    {
        Enabled = false;
        OnInteractionEnd.Raise();
    }

    /// <summary>Prepares the panel for the object, before its view shows.</summary>
    protected abstract void Bind(IInteractable target);

    /// <summary>
    /// Gives back all that the panel holds (goods, a station, a camera). Every way of ending passes through here.
    /// </summary>
    protected virtual void Release() { }
}
