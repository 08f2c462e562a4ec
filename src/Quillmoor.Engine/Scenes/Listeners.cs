namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A signal's listeners. The array is replaced on every change, so a raise can walk it while listeners come and go.
/// </summary>
internal sealed class Listeners<T> where T : Delegate
{
    public Entry[] Entries { get; private set; } = [];

    public Subscription Add(T listener)
    {
        var entry = new Entry(this, listener);
        Entries = [.. Entries, entry];
        return entry;
    }

    internal sealed class Entry(Listeners<T> owner, T listener) : Subscription
    {
        public T? Listener { get; private set; } = listener;

        public override bool IsActive => Listener is not null;

        public override void Cancel()
        {
            Listener = null;
            owner.Entries = Array.FindAll(owner.Entries, static entry => entry.IsActive);
        }
    }
}
