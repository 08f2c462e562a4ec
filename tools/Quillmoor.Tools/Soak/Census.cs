using Quillmoor.Game.Production.Litter;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Soak;

/// <summary>How many objects, tweens and subscriptions a scene holds. What days of play add to a fresh load of the same game has leaked.</summary>
public sealed class Census
{
    /// <summary>What may be in use at the moment of counting: an open screen's rows, sounds, speech bubbles.</summary>
    private const int SpareObjectsOfAKind = 30;
    private const int SpareActivities = 60;
    private const int SpareSubscriptions = 150;

    private readonly Dictionary<string, int> objects;
    private readonly int activities;
    private readonly int subscriptions;

    public Census(Scene scene)
    {
        objects = scene.Objects.Concat(scene.Host.Persistent.Objects)
            .Where(thing => thing.GetInParents<WorkerNPC>() is not { IsFired: true }).CountBy(KindOf).ToDictionary();
        activities = scene.Scheduler.Count + scene.Host.Persistent.Scheduler.Count;
        subscriptions = scene.SubscriptionCount + scene.Host.Persistent.SubscriptionCount;
    }

    public IEnumerable<string> FindLeaks(Census fresh)
    {
        foreach (var (kind, count) in objects)
        {
            if (count - fresh.objects.GetValueOrDefault(kind) is > SpareObjectsOfAKind and var surplus)
                yield return $"There are {surplus} more objects \"{kind}\" than after a fresh load.";
        }

        if (activities - fresh.activities > SpareActivities)
            yield return $"{activities} tweens and routines run, against {fresh.activities} after a fresh load.";
        if (subscriptions - fresh.subscriptions > SpareSubscriptions)
            yield return $"There are {subscriptions} subscriptions, against {fresh.subscriptions} after a fresh load.";
    }

    private static string KindOf(SceneObject thing) => thing.Get<Garbage>() is not null ? "Litter" : $"{thing.Parent?.Name}/{thing.Name}";
}
