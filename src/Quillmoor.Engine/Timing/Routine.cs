namespace Quillmoor.Engine.Timing;

/// <summary>A timed sequence written as an iterator or as <see cref="Steps"/>. It also ends when its object is deactivated.</summary>
public sealed class Routine : Activity
{
    private static readonly IEnumerator<Wait> Nothing = Enumerable.Empty<Wait>().GetEnumerator();

    private IEnumerator<Wait> steps;
    private Wait wait;
    private float waited;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps) : base(owner)
    {
        this.steps = steps;
        owner.HasRunRoutines = true;
    }

    /// <summary>One that has ended before it began, for steps to be run in later.</summary>
    internal Routine(SceneObject owner) : this(owner, Nothing) => Cancel();

    /// <summary>
    /// Runs other steps in place of its own, as a new routine would. Only the component that made it does so, for nobody
    /// else holds it, and not from within its own steps.
    /// </summary>
    internal Routine Restart(IEnumerator<Wait> next)
    {
        (steps, wait, waited) = (next, default, 0);
        Renew();
        return this;
    }

    internal override void Advance(float seconds)
    {
        waited += seconds;
        if (waited < wait.Duration || wait.Condition?.Invoke() == false)
            return;

        waited = 0;
        if (steps.MoveNext())
            wait = steps.Current;
        else
            Cancel();
    }
}
