namespace Quillmoor.Engine.Scenes;

/// <summary>One listener's place on a signal.</summary>
public abstract class Subscription
{
    public abstract bool IsActive { get; }

    /// <summary>Stops listening, even in the middle of a raise; harmless when repeated.</summary>
    public abstract void Cancel();
}
