namespace Quillmoor.Game.Foundation.Save;

/// <summary>Joins something that the town always has, such as a house or a townsperson, to its record in the save.</summary>
internal static class SavedLists
{
    /// <summary>The saved record that matches; if there is none yet, the fresh one, which is saved from now on.</summary>
    public static T FindOrAdd<T>(this List<T> records, Predicate<T> matches, T fresh)
        where T : class
    {
        if (records.Find(matches) is { } saved)
            return saved;

        records.Add(fresh);
        return fresh;
    }
}
