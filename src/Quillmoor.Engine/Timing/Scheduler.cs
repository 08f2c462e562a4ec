namespace Quillmoor.Engine.Timing;

/// <summary>Advances a scene's routines and tweens in the order in which they were started.</summary>
public sealed class Scheduler
{
    /// <summary>An empty place is one whose activity was started again, and so moved to the end.</summary>
    private readonly List<Activity?> activities = [];

    public int Count => activities.Count;

    internal T Add<T>(T activity) where T : Activity
    {
        activity.Slot = activities.Count;
        activities.Add(activity);
        return activity;
    }

    /// <summary>Moves an activity that starts again to the end, where a new one would go.</summary>
    internal void Readd(Activity activity)
    {
        if (activity.Slot >= 0 && activity.Slot < activities.Count && activities[activity.Slot] == activity)
            activities[activity.Slot] = null;
        Add(activity);
    }

    internal void CancelAll<T>(SceneObject owner) where T : Activity
    {
        foreach (var activity in activities)
        {
            if (activity?.Owner == owner && activity is T)
                activity.Cancel();
        }
    }

    internal void Advance(float seconds)
    {
        // What is started during this pass begins with the next frame.
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            if (activities[i] is { IsRunning: true } activity)
                activity.Advance(seconds);
        }

        var kept = 0;
        for (var i = 0; i < activities.Count; i++)
        {
            if (activities[i] is not { } activity)
                continue;

            if (activity.IsRunning)
            {
                activity.Slot = kept;
                activities[kept++] = activity;
            }
            else if (activity.Slot == i)
            {
                activity.Slot = -1;
            }
        }

        activities.RemoveRange(kept, activities.Count - kept);
    }
}
