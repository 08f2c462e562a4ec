namespace Quillmoor.Game.Foundation.UI;

/// <summary>
/// Drops the latest notice in from the top of the screen, keeps it there long enough to be read, and fades it away.
/// </summary>
/// <param name="fader">A notice lies over the black screen, but the stay is not counted while it is black, since
/// the player is waiting for the game to come back rather than reading.</param>
public sealed class NotificationUI(Image message, Label messageText, FaderUI fader) : Component, IFrameStep, ILateStep
{
    private const float MoveSeconds = 0.3f;

    /// <summary>The stay of a short notice.</summary>
    private const float StaySeconds = 2;

    /// <summary>A slow reader's pace, so that a long notice stays until it has been read to the end.</summary>
    private const float LettersReadPerSecond = 15;

    /// <summary>From where a notice starts above its place to where it rests below it.</summary>
    public const float Travel = 200;

    private const float NoneShown = -1;

    /// <summary>
    /// Pure red or green letters are hard to read on the dark plate: they are paled, and its rim keeps the full colour.
    /// </summary>
    private const float Paleness = 0.6f;

    private Vector2 size;

    /// <summary>Where the notice on show comes to rest.</summary>
    private Vector2 restsAt;

    /// <summary>A notice waits for the end of the frame, by when a screen that the same action opens has its place.</summary>
    private bool isWaiting;

    /// <summary>Kept back by a screen that has no room for it, to drop in when that screen closes.</summary>
    private bool isHeld;

    /// <summary>The place that the notice on show rests in; none for the top of the screen.</summary>
    private NoticePlace? restingIn;

    /// <summary>Real seconds before the notice on show fades: reading goes no faster when the game is sped up.</summary>
    private float staysFor = NoneShown;

    // Every notice fades in, glides to its place and fades out in tweens started again, made with the screen.
    private Tween? fadingIn;
    private Tween? gliding;
    private Tween? fadingOut;
    private (float In, float Out) fadesFrom;
    private (Vector2 From, Vector2 To) glide;

    /// <summary>How long a notice of this text stays once it has dropped in.</summary>
    public static float StayOf(string text) => Math.Max(StaySeconds, text.Length / LettersReadPerSecond);

    protected override void OnCreated()
    {
        size = message.Size;
        message.Alpha = 0;
        fadingIn ??= message.Prepare(MoveSeconds, t => message.Alpha = float.Lerp(fadesFrom.In, 1, t));
        fadingOut ??= message.Prepare(MoveSeconds, t => message.Alpha = float.Lerp(fadesFrom.Out, 0, t));
        gliding ??= message.Prepare(MoveSeconds, t => message.AnchoredPosition = Vector2.Lerp(glide.From, glide.To, t));
        Follow(NotificationController.Instance.OnDisplayMessage, Display);
    }

    public void Step()
    {
        restingIn?.Covers?.Alpha = 1 - message.Alpha;
        if (staysFor == NoneShown || fader.Covers)
            return;

        staysFor -= Clock.UnscaledDelta;
        if (staysFor > 0)
            return;

        staysFor = NoneShown;
        fadesFrom.Out = message.Alpha;
        fadingOut!.Restart();
    }

    public void LateStep()
    {
        var places = NotificationController.Instance.Places;
        var latest = places.Count == 0 ? null : places[^1];

        // A screen that opens or closes under a notice takes it to the place that it keeps, or holds it back.
        isWaiting |= latest != restingIn && (staysFor != NoneShown || isHeld);
        if (!isWaiting)
        {
            KeepToPlace();
            return;
        }

        isWaiting = false;
        restingIn?.Covers?.Alpha = 1;
        restingIn = latest;
        message.CancelTweens();
        var wasOnShow = !isHeld && staysFor != NoneShown && message.Alpha > 0;
        isHeld = latest is { HoldsBack: true };
        if (isHeld)
        {
            message.Alpha = 0;
            staysFor = NoneShown;
            return;
        }

        // A notice that a screen takes to another place glides there, and is read on the way; a new one drops in.
        var rest = RestingPlace(latest);
        restsAt = rest;
        if (!wasOnShow)
            message.AnchoredPosition = rest + new Vector2(0, 2 * Travel);
        fadesFrom.In = message.Alpha;
        fadingIn!.Restart();
        glide = (message.AnchoredPosition, rest);
        gliding!.Restart();
        staysFor = MoveSeconds + StayOf(messageText.Text);
    }

    /// <summary>
    /// A place that moves under a notice on show, as a shop does that makes room for the objective when the window is
    /// resized, takes the notice along at once.
    /// </summary>
    private void KeepToPlace()
    {
        if (restingIn is null || staysFor == NoneShown || RestingPlace(restingIn) is var rest && rest == restsAt)
            return;

        restsAt = rest;
        message.CancelTweens();
        message.Alpha = 1;
        message.AnchoredPosition = rest;
    }

    private void Display(NotificationController.OnDisplayMessageEventArgs notice)
    {
        messageText.Localise(notice.Message).Color = Color.Lerp(notice.Color, Color.White, Paleness);
        message.BorderColor = notice.Color;
        message.CancelTweens();
        message.Alpha = 0;
        staysFor = NoneShown;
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
