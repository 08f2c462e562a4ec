namespace Quillmoor.Engine;

/// <summary>
/// Searches that take no memory: the key travels beside a test that captures nothing, where a predicate that captured it
/// would make a closure at every call.
/// </summary>
public static class Lists
{
    /// <summary>The first item that matches the key, or none.</summary>
    public static T? FirstWith<T, TKey>(this IReadOnlyList<T> list, TKey key, Func<T, TKey, bool> matches) where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (matches(list[i], key))
                return list[i];
        }

        return null;
    }

    /// <summary>The place of the first item that matches the key, or -1.</summary>
    public static int IndexWith<T, TKey>(this IReadOnlyList<T> list, TKey key, Func<T, TKey, bool> matches)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (matches(list[i], key))
                return i;
        }

        return -1;
    }

    /// <summary>The place of the last item that matches the key, or -1.</summary>
    public static int LastIndexWith<T, TKey>(this IReadOnlyList<T> list, TKey key, Func<T, TKey, bool> matches)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (matches(list[i], key))
                return i;
        }

        return -1;
    }
}
