namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A signal's listeners, in the order in which they came. A raise calls those who listened when it began; while any raise
/// goes on, those who leave keep their places, empty, so that neither coming nor going needs a copy of the list.
/// </summary>
internal sealed class Listeners<T> where T : Delegate
{
    /// <summary>An empty place is one whose subscription was renewed during a raise, and so moved to the end.</summary>
    private readonly List<Entry?> entries = [];
    private int raising;
    private bool hasGaps;

    public Subscription Add(T listener) => Join(new Entry(this, listener));

    /// <summary>
    /// Listens here with the listener of a subscription to another signal of the kind, which stops listening there: as
    /// cancelling it and subscribing anew would, and in the same subscription, unless a raise of the other signal goes on
    /// and so keeps its place there.
    /// </summary>
    public Subscription Take(Subscription subscription)
    {
        var entry = (Entry)subscription;
        entry.Cancel();
        return entry.Place >= 0 ? Add(entry.Target) : Join(entry.MoveTo(this));
    }

    /// <summary>Makes room for so many from the start, so that the first of them to come take no memory.</summary>
    public void MakeRoom(int count) => entries.EnsureCapacity(count);

    /// <returns>How many to call; those who listen from now on are called from the next raise.</returns>
    public int BeginRaise()
    {
        raising++;
        return entries.Count;
    }

    /// <summary>The listener at a place, or none if it has left.</summary>
    public T? this[int index] => entries[index]?.Listener;

    public void EndRaise()
    {
        if (--raising == 0 && hasGaps)
            CloseGaps();
    }

    private Entry Join(Entry entry)
    {
        entry.Place = entries.Count;
        entries.Add(entry);
        return entry;
    }

    /// <summary>Moves a subscription to the end, where a new one would go, leaving its former place empty.</summary>
    private void Rejoin(Entry entry)
    {
        if (entry.Place >= 0)
        {
            entries[entry.Place] = null;
            Forget();
        }

        Join(entry);
    }

    private void Forget()
    {
        hasGaps = true;
        if (raising == 0)
            CloseGaps();
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is not { } entry)
                continue;

            if (entry.IsActive)
            {
                entry.Place = kept;
                entries[kept++] = entry;
            }
            else
            {
                entry.Place = -1;
            }
        }

        entries.RemoveRange(kept, entries.Count - kept);
        hasGaps = false;
    }

    private sealed class Entry(Listeners<T> owner, T listener) : Subscription
    {
        private Listeners<T> owner = owner;
        private bool isActive = true;

        public T? Listener => isActive ? listener : null;

        /// <summary>Whom it calls while it is active.</summary>
        public T Target => listener;

        /// <summary>Where it stands in the list; -1 once it has left it.</summary>
        public int Place { get; set; } = -1;

        public override bool IsActive => isActive;

        public override void Cancel()
        {
            if (!isActive)
                return;

            isActive = false;
            owner.Forget();
        }

        internal override void Renew()
        {
            isActive = true;
            owner.Rejoin(this);
        }

        /// <summary>Becomes active in another list, having left its own.</summary>
        public Entry MoveTo(Listeners<T> other)
        {
            (owner, isActive) = (other, true);
            return this;
        }
    }
}
