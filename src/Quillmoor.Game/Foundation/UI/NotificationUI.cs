namespace Quillmoor.Game.Foundation.UI;

/// <summary>Drops the latest notice in from the top of the screen, and fades it away.</summary>
public sealed class NotificationUI(Image message, Label messageText) : Component, ILateStep
{
    private const float MoveSeconds = 0.3f;
    private const float StaySeconds = 2;
    /// <summary>From where a notice starts above its place to where it rests below it.</summary>
    public const float Travel = 200;

    /// <summary>
    /// Pure red or green letters are hard to read on the dark plate: they are paled, and its rim keeps the full colour.
    /// </summary>
    private const float Paleness = 0.6f;

    private Vector2 size;

    /// <summary>A notice waits for the end of the frame, by when a screen that the same action opens has its place.</summary>
    private bool isWaiting;

    /// <summary>Kept back by a screen that has no room for it, to drop in when that screen closes.</summary>
    private bool isHeld;

    /// <summary>The place that the notice on show rests in; none for the top of the screen.</summary>
    private NoticePlace? restingIn;

    protected override void OnCreated()
    {
        size = message.Size;
        message.Alpha = 0;
        Follow(NotificationController.Instance.OnDisplayMessage, Display);
    }

    public void LateStep()
    {
        var places = NotificationController.Instance.Places;
        var latest = places.Count == 0 ? null : places[^1];

        // A screen that opens or closes under a notice takes it to the place that it keeps, or holds it back.
        isWaiting |= latest != restingIn && (message.Alpha > 0 || isHeld);
        if (!isWaiting)
            return;

        isWaiting = false;
        restingIn = latest;
        message.CancelTweens();
        isHeld = latest is { HoldsBack: true };
        if (isHeld)
        {
            message.Alpha = 0;
            return;
        }

        var rest = RestingPlace(latest);
        message.AnchoredPosition = rest + new Vector2(0, 2 * Travel);
        message.TweenAlpha(1, MoveSeconds);
        message.TweenAnchoredPosition(rest, MoveSeconds)
            .Then(() => message.TweenValue(1, 0, MoveSeconds, alpha => message.Alpha = alpha).Delayed(StaySeconds));
    }

    private void Display(NotificationController.OnDisplayMessageEventArgs notice)
    {
        messageText.Localise(notice.Message).Color = Color.Lerp(notice.Color, Color.White, Paleness);
        message.BorderColor = notice.Color;
        message.CancelTweens();
        message.Alpha = 0;
        isWaiting = true;
    }

    /// <summary>Where the notice's top edge comes to rest, from the top middle of the screen; it takes no more than the room.</summary>
    private Vector2 RestingPlace(NoticePlace? latest)
    {
        message.LiesOn = latest?.Place;
        if (message.LiesOn is not { } place)
        {
            message.Size = size;
            return new Vector2(0, -Travel);
        }

        // Every canvas has the same units, so the place's rectangle converts from pixels alike.
        var room = place.ScreenRect;
        var screen = Host.Display.ScreenSize;
        message.Size = Vector2.Min(size, room.Size / Canvas.Scale);
        return new Vector2(room.Center.X - screen.X / 2, room.Max.Y - screen.Y) / Canvas.Scale;
    }
}
