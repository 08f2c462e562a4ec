namespace Quillmoor.Engine.Scenes;

/// <summary>An event without an argument. A component listens with <c>Follow</c>, for as long as it is in the scene.</summary>
public sealed class Signal
{
    private readonly Listeners<Action> listeners = new();

    public Subscription Subscribe(Action listener) => listeners.Add(listener);

    /// <inheritdoc cref="Listeners{T}.Take"/>
    internal Subscription Take(Subscription subscription) => listeners.Take(subscription);

    /// <summary>Makes room for so many listeners, for a signal that is followed and left in play.</summary>
    public void MakeRoom(int listeners) => this.listeners.MakeRoom(listeners);

    public void Raise()
    {
        var count = listeners.BeginRaise();
        try
        {
            for (var i = 0; i < count; i++)
                listeners[i]?.Invoke();
        }
        finally
        {
            listeners.EndRaise();
        }
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T>
{
    private readonly Listeners<Action<T>> listeners = new();

    public Subscription Subscribe(Action<T> listener) => listeners.Add(listener);

    public void Raise(T argument)
    {
        var count = listeners.BeginRaise();
        try
        {
            for (var i = 0; i < count; i++)
                listeners[i]?.Invoke(argument);
        }
        finally
        {
            listeners.EndRaise();
        }
    }
}
