namespace Quillmoor.Engine.Timing;

/// <summary>A timed sequence written as an iterator. It also ends when its object is deactivated.</summary>
public sealed class Routine : Activity
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private float waited;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps) : base(owner)
    {
        this.steps = steps.GetEnumerator();
        owner.HasRunRoutines = true;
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
