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
}
