namespace Quillmoor.Engine.Scenes;

/// <summary>The components that take one kind of step, in the order in which they entered the scene.</summary>
internal sealed class StepList<T>(Action<T> step) where T : class
{
    private readonly List<(Component? Component, T Stepper)> entries = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (component is T stepper)
            entries.Add((component, stepper));
    }

    public void Remove(Component component)
    {
        if (component is not T stepper)
            return;

        // A step may remove components, so leave a gap and close it before the next pass.
        var index = entries.LastIndexOf((component, stepper));
        if (index < 0)
            return;

        entries[index] = (null, stepper);
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            entries.RemoveAll(static entry => entry.Component is null);
        hasGaps = false;

        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is ({ IsRunning: true, HasRun: true }, var stepper))
                step(stepper);
        }
    }
}
