namespace Quillmoor.Tools.Soak;

/// <summary>What has just happened in a soak, and how often each thing has happened in all.</summary>
public sealed class Journal
{
    private const int EntriesKept = 8;

    private readonly Queue<string> recent = new();
    private readonly SortedDictionary<string, SortedDictionary<string, int>> tallies = new(StringComparer.Ordinal);

    /// <summary>Counted over all the loads of a soak.</summary>
    public long Frame { get; set; }

    public IReadOnlyList<string> Recent => [.. recent];

    public Signal<string> Noted { get; } = new();

    public IReadOnlyDictionary<string, int> TallyOf(string heading) => tallies.GetValueOrDefault(heading) ?? [];

    public void Note(string what)
    {
        var entry = $"{Frame}: {what}";
        recent.Enqueue(entry);
        if (recent.Count > EntriesKept)
            recent.Dequeue();
        Noted.Raise(entry);
    }

    /// <param name="times">0 lists something that is yet to happen.</param>
    public void Count(string heading, string name, int times = 1)
    {
        if (!tallies.TryGetValue(heading, out var tally))
            tallies[heading] = tally = new(StringComparer.Ordinal);
        tally[name] = tally.GetValueOrDefault(name) + times;
    }

    public IEnumerable<string> Summary() =>
        tallies.Select(tally => $"{tally.Key}: {string.Join(", ", tally.Value.Select(each => $"{each.Key} {each.Value}"))}");
}
