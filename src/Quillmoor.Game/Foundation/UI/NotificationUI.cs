namespace Quillmoor.Game.Foundation.UI;

/// <summary>
/// Drops the latest notice in from the top of the screen, keeps it there long enough to be read, and fades it away.
/// </summary>
/// <param name="fader">A notice lies over the black screen, but the stay is not counted while it is black, since
/// the player is waiting for the game to come back rather than reading.</param>
public sealed class NotificationUI(Image message, Label messageText, FaderUI fader) : Component, IFrameStep
{
    private const float MoveSeconds = 0.3f;

    /// <summary>The stay of a short notice.</summary>
    private const float StaySeconds = 2;

    /// <summary>A slow reader's pace, so that a long notice stays until it has been read to the end.</summary>
    private const float LettersReadPerSecond = 15;

    private const float Travel = 200;

    private const float NoneShown = -1;

    /// <summary>
    /// Pure red or green letters are hard to read on the dark plate: they are paled, and its rim keeps the full colour.
    /// </summary>
    private const float Paleness = 0.6f;

    /// <summary>Real seconds before the notice on show fades: reading goes no faster when the game is sped up.</summary>
    private float staysFor = NoneShown;

    /// <summary>How long a notice of this text stays once it has dropped in.</summary>
    public static float StayOf(string text) => Math.Max(StaySeconds, text.Length / LettersReadPerSecond);

    protected override void OnCreated()
    {
        message.Alpha = 0;
        Follow(NotificationController.Instance.OnDisplayMessage, Display);
    }

    public void Step()
    {
        if (staysFor == NoneShown || fader.Covers)
            return;

        staysFor -= Clock.UnscaledDelta;
        if (staysFor > 0)
            return;

        staysFor = NoneShown;
        message.TweenAlpha(0, MoveSeconds);
    }

    private void Display(NotificationController.OnDisplayMessageEventArgs notice)
    {
        messageText.Localise(notice.Message).Color = Color.Lerp(notice.Color, Color.White, Paleness);
        message.BorderColor = notice.Color;
        message.CancelTweens();
        message.Alpha = 0;
        message.AnchoredPosition = new Vector2(0, Travel);
        message.TweenAlpha(1, MoveSeconds);
        message.TweenAnchoredPosition(new Vector2(0, -Travel), MoveSeconds);
        staysFor = MoveSeconds + StayOf(messageText.Text);
    }
}
