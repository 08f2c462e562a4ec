namespace Quillmoor.Game.Foundation.UI;

/// <summary>Passes short coloured notices from the rules to whoever shows them.</summary>
public sealed class NotificationController : Component, ISingleInstance
{
    public Signal<OnDisplayMessageEventArgs> OnDisplayMessage { get; } = new();

    /// <summary>The places of the screens that are shown, the latest last; with none, notices rest below the top.</summary>
    internal List<NoticePlace> Places { get; } = [];

    public void DisplayMessage(string key, Color color) => OnDisplayMessage.Raise(new OnDisplayMessageEventArgs(key, color));

    /// <summary>A notice: the key of its text, and its colour.</summary>
    public readonly record struct OnDisplayMessageEventArgs(string Message, Color Color);
}
