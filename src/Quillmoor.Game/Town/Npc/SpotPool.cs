namespace Quillmoor.Game.Town.Npc;

/// <summary>The spots of each area, handed out so that no two walkers hold the same.</summary>
public sealed class SpotPool(ILookup<NPCPlace, Pose> spots)
{
    private readonly Dictionary<NPCPlace, List<Pose>> available =
        Enum.GetValues<NPCPlace>().ToDictionary(place => place, place => spots[place].ToList());

    /// <summary>Takes a free spot, and only then gives the old one back, so that the new one is never the same.</summary>
    public Pose? Exchange(NPCPlace place, Pose? current, RandomStream random)
    {
        var free = available[place];
        Pose? drawn = null;
        if (free.Count > 0)
        {
            var index = random.Range(0, free.Count);
            drawn = free[index];
            free.RemoveAt(index);
        }

        if (current is { } held)
            free.Add(held);
        return drawn;
    }

    /// <summary>Any spot of the area; the middle of the world where it has none.</summary>
    public Pose Any(NPCPlace place, RandomStream random) => random.Pick([.. spots[place].DefaultIfEmpty(Pose.Identity)]);
}
