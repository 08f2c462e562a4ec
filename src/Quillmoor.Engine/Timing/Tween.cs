namespace Quillmoor.Engine.Timing;

/// <summary>
/// A value that moves over time. Start one with the methods of <see cref="Tweens"/>; it goes on while its owner is inactive.
/// </summary>
public sealed class Tween : Activity
{
    private float duration;
    private readonly Action<float>? apply;
    private Easing easing = Ease.Linear;
    private Action? completion;
    private bool pingPong;
    private float elapsed;

    internal Tween(SceneObject owner, float duration, Action<float>? apply) : base(owner)
    {
        this.duration = duration;
        this.apply = apply;
    }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Goes there and back without end.</summary>
    public Tween PingPong()
    {
        pingPong = true;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        completion += onComplete;
        return this;
    }

    /// <summary>
    /// Starts it again from the beginning, without the delay, easing and completion of its former run, as a new tween with
    /// the same values would. Whoever started it may do so in place of starting another, for nobody else holds it.
    /// </summary>
    public Tween Restart()
    {
        (elapsed, easing, completion, pingPong) = (0, Ease.Linear, null, false);
        Renew();
        return this;
    }

    /// <summary>Starts it again as <see cref="Restart()"/> does, to last so many seconds this time.</summary>
    public Tween Restart(float seconds)
    {
        duration = seconds;
        return Restart();
    }

    /// <summary>Ends it where it stands and runs its completion at once.</summary>
    public void CancelAndComplete()
    {
        if (!IsRunning)
            return;

        Cancel();
        completion?.Invoke();
    }

    internal override void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;

        if (pingPong)
        {
            elapsed %= 2 * duration;
            apply?.Invoke(easing(1 - MathF.Abs(1 - elapsed / duration)));
        }
        else if (elapsed < duration)
        {
            apply?.Invoke(easing(elapsed / duration));
        }
        else
        {
            apply?.Invoke(1);
            CancelAndComplete();
        }
    }
}
