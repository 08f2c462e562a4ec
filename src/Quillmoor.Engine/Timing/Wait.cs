namespace Quillmoor.Engine.Timing;

/// <summary>What a routine yields to pause: a span of scaled time, a condition, or just the next frame.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Activity activity) => Until(() => !activity.IsRunning);
}
