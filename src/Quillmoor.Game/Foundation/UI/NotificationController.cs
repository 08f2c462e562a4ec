namespace Quillmoor.Game.Foundation.UI;

/// <summary>Passes short coloured notices from the rules to whoever shows them.</summary>
public sealed class NotificationController : Component, ISingleInstance
{
    public Signal<OnDisplayMessageEventArgs> OnDisplayMessage { get; } = new();

    public void DisplayMessage(string key, Color color) => OnDisplayMessage.Raise(new OnDisplayMessageEventArgs(key, color));

    /// <summary>A notice: the key of its text, and its colour.</summary>
    public readonly record struct OnDisplayMessageEventArgs(string Message, Color Color);
}
