namespace Quillmoor.Game.Foundation.UI;

/// <summary>Drops the latest notice in from the top of the screen, and fades it away.</summary>
public sealed class NotificationUI(Image message, Label messageText) : Component
{
    private const float MoveSeconds = 0.3f;
    private const float StaySeconds = 2;
    /// <summary>From where a notice starts above its place to where it rests below it.</summary>
    public const float Travel = 200;

    /// <summary>
    /// Pure red or green letters are hard to read on the dark plate: they are paled, and its rim keeps the full colour.
    /// </summary>
    private const float Paleness = 0.6f;

    protected override void OnCreated()
    {
        message.Alpha = 0;
        Follow(NotificationController.Instance.OnDisplayMessage, Display);
    }

    private void Display(NotificationController.OnDisplayMessageEventArgs notice)
    {
        messageText.Localise(notice.Message).Color = Color.Lerp(notice.Color, Color.White, Paleness);
        message.BorderColor = notice.Color;
        message.CancelTweens();
        message.Alpha = 0;
        message.AnchoredPosition = new Vector2(0, Travel);
        message.TweenAlpha(1, MoveSeconds);
        message.TweenAnchoredPosition(new Vector2(0, -Travel), MoveSeconds)
            .Then(() => message.TweenValue(1, 0, MoveSeconds, alpha => message.Alpha = alpha).Delayed(StaySeconds));
    }
}
