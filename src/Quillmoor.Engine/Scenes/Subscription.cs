namespace Quillmoor.Engine.Scenes;

/// <summary>One listener's place on a signal.</summary>
public abstract class Subscription
{
    public abstract bool IsActive { get; }

    /// <summary>Stops listening, even in the middle of a raise; harmless when repeated.</summary>
    public abstract void Cancel();

    /// <summary>
    /// Listens again with the same listener, from the end of the signal's list as a new subscription would, whether it had
    /// stopped or not. Whoever subscribed may do so in place of subscribing anew, for nobody else holds it.
    /// </summary>
    internal abstract void Renew();
}
