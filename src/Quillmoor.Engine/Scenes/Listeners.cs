namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A signal's listeners, in the order in which they came. A raise calls those who listened when it began; while any raise
/// goes on, those who leave keep their places, empty, so that neither coming nor going needs a copy of the list.
/// </summary>
internal sealed class Listeners<T> where T : Delegate
{
    private readonly List<Entry> entries = [];
    private int raising;
    private bool hasGaps;

    public Subscription Add(T listener)
    {
        var entry = new Entry(this, listener);
        entries.Add(entry);
        return entry;
    }

    /// <returns>How many to call; those who listen from now on are called from the next raise.</returns>
    public int BeginRaise()
    {
        raising++;
        return entries.Count;
    }

    /// <summary>The listener at a place, or none if it has left.</summary>
    public T? this[int index] => entries[index].Listener;

    public void EndRaise()
    {
        if (--raising == 0 && hasGaps)
            CloseGaps();
    }

    private void Forget()
    {
        hasGaps = true;
        if (raising == 0)
            CloseGaps();
    }

    private void CloseGaps()
    {
        entries.RemoveAll(static entry => !entry.IsActive);
        hasGaps = false;
    }

    private sealed class Entry(Listeners<T> owner, T listener) : Subscription
    {
        public T? Listener { get; private set; } = listener;

        public override bool IsActive => Listener is not null;

        public override void Cancel()
        {
            if (Listener is null)
                return;

            Listener = null;
            owner.Forget();
        }
    }
}
