namespace Quillmoor.Desktop.Text;

/// <summary>Keeps what was used lately and forgets the rest, so that a counting number cannot fill the memory.</summary>
public sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> make) where TKey : notnull
{
    private Dictionary<TKey, TValue> fresh = new(capacity);
    private Dictionary<TKey, TValue> stale = new(capacity);

    public TValue this[TKey key]
    {
        get
        {
            if (fresh.TryGetValue(key, out var value))
                return value;

            if (!stale.TryGetValue(key, out value))
                value = make(key);
            if (fresh.Count >= capacity)
            {
                (fresh, stale) = (stale, fresh);
                fresh.Clear();
            }

            return fresh[key] = value;
        }
    }
}
