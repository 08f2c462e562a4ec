/*
 * Turns the life of a component into lines of name and event. The list belongs to the test, so
 * probes that share one also show the order between them.
 */
namespace Quillmoor.Tests.Core;

/// <summary>Writes the events of its life into a log, and lets a test use what a component may use.</summary>
internal sealed class Probe(string name, List<string> log) : Component, IFrameStep, ILateStep, IPhysicsStep
{
    public Action? Created { get; init; }

    public Action? FirstRun { get; init; }

    /// <summary>
    /// Follow ties the subscription to this life of the probe, which the pooling test relies on.
    /// </summary>
    public void Listen(Signal signal) => Follow(signal, () => Log("heard"));

    public Routine Start(IEnumerable<Wait> steps) => Run(steps);

    public void PhysicsStep() => Log("physics");

    public void Step() => Log("step");

    public void LateStep() => Log("late");

    protected override void OnCreated()
    {
        // Logged before the hook runs, so whatever the hook sets off stands after it in the log.
        Log("created");
        Created?.Invoke();
    }

    protected override void OnEnabled() => Log("enabled");

    protected override void OnFirstRun()
    {
        Log("first");
        FirstRun?.Invoke();
    }

    protected override void OnDisabled() => Log("disabled");

    protected override void OnDestroyed() => Log("destroyed");

    private void Log(string what) => log.Add($"{name} {what}");
}
