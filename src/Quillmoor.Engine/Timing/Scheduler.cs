namespace Quillmoor.Engine.Timing;

/// <summary>Advances a scene's routines and tweens in the order in which they were started.</summary>
public sealed class Scheduler
{
    private readonly List<Activity> activities = [];

    public int Count => activities.Count;

    internal T Add<T>(T activity) where T : Activity
    {
        activities.Add(activity);
        return activity;
    }

    internal void CancelAll<T>(SceneObject owner) where T : Activity
    {
        foreach (var activity in activities)
        {
            if (activity.Owner == owner && activity is T)
                activity.Cancel();
        }
    }

    internal void Advance(float seconds)
    {
        // What is started during this pass begins with the next frame.
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            if (activities[i].IsRunning)
                activities[i].Advance(seconds);
        }

        activities.RemoveAll(static activity => !activity.IsRunning);
    }
}
