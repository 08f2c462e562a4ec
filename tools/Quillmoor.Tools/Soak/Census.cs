using Quillmoor.Game.Production.Litter;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Soak;

/// <summary>How many objects, tweens and subscriptions a scene holds.</summary>
/// <remarks>What a game has more of after days of play than after a fresh load of its save has leaked.</remarks>
public sealed class Census
{
    /// <summary>What may be in use at the moment of counting: an open screen's rows, sounds, speech bubbles.</summary>
    private const int SpareObjectsOfAKind = 30;
    private const int SpareActivities = 30;

    /// <summary>A worker follows the two pieces of furniture that it is busy with.</summary>
    private const int SpareSubscriptions = 2;

    private readonly Dictionary<string, int> objects;
    private readonly int activities;

    /// <summary>For each class of component, the most that any one of them has.</summary>
    private readonly Dictionary<Type, int> subscriptions;

    public Census(Scene scene)
    {
        var all = scene.Objects.Concat(scene.Host.Persistent.Objects).ToList();
        objects = all.Where(thing => thing.GetInParents<WorkerNPC>() is not { IsFired: true }).CountBy(KindOf).ToDictionary();
        activities = scene.Scheduler.Count + scene.Host.Persistent.Scheduler.Count;
        subscriptions = all.SelectMany(thing => thing.Components)
            .AggregateBy(component => component.GetType(), 0, (most, component) => Math.Max(most, component.SubscriptionCount))
            .ToDictionary();
    }

    public IEnumerable<string> FindLeaks(Census fresh)
    {
        foreach (var (kind, count) in objects)
        {
            if (count - fresh.objects.GetValueOrDefault(kind) is > SpareObjectsOfAKind and var surplus)
                yield return $"There are {surplus} more objects \"{kind}\" than after a fresh load.";
        }

        foreach (var (type, count) in subscriptions)
        {
            if (fresh.subscriptions.TryGetValue(type, out var usual) && count - usual > SpareSubscriptions)
                yield return $"A {type.Name} follows {count} signals, against {usual} after a fresh load.";
        }

        if (activities - fresh.activities > SpareActivities)
            yield return $"{activities} tweens and routines run, against {fresh.activities} after a fresh load.";
    }

    private static string KindOf(SceneObject thing) => thing.Get<Garbage>() is not null ? "Litter" : $"{thing.Parent?.Name}/{thing.Name}";
}
