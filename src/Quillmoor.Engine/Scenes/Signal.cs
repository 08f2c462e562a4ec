namespace Quillmoor.Engine.Scenes;

/// <summary>An event without an argument. A component listens with <c>Follow</c>, for as long as it is in the scene.</summary>
public sealed class Signal
{
    private readonly Listeners<Action> listeners = new();

    public Subscription Subscribe(Action listener) => listeners.Add(listener);

    public void Raise()
    {
        foreach (var entry in listeners.Entries)
            entry.Listener?.Invoke();
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T>
{
    private readonly Listeners<Action<T>> listeners = new();

    public Subscription Subscribe(Action<T> listener) => listeners.Add(listener);

    public void Raise(T argument)
    {
        foreach (var entry in listeners.Entries)
            entry.Listener?.Invoke(argument);
    }
}
