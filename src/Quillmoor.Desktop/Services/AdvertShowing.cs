/*
 * Runs the wait and the closing of one advert card. OnCreated connects the clicks and sets the
 * first state through Count, and Step then takes time off what is left. Closing goes through the
 * base class, which unpauses the game before it calls closed.
 */
using Quillmoor.Content.Screens;

namespace Quillmoor.Desktop.Services;

/// <summary>One showing of a shop's card. A rewarded one can be closed only after it has been watched for a few seconds.</summary>
internal sealed class AdvertShowing(AdvertScreen screen, AdKind kind, Action closed) : PlatformOverlay(closed), IFrameStep
{
    private const float RewardedSeconds = 5;

    private float left = kind == AdKind.Rewarded ? RewardedSeconds : 0;
    private int shownSeconds;

    public void Step()
    {
        // Time out of focus does not count as watched.
        if (left > 0 && Host.HasFocus)
            Count(Clock.UnscaledDelta);
    }

    protected override void OnCreated()
    {
        Follow(screen.Close.Clicked, Close);
        Follow(screen.Cross.Clicked, Close);
        Follow(screen.Backdrop.PointerClick, _ => CloseIfWatched());
        if (kind == AdKind.Rewarded)
            screen.Close.Caption!.Localise("advert.TakeReward");
        Count(0);
    }

    private void CloseIfWatched()
    {
        // Count hides both buttons during the wait but not the backdrop, so its click is checked
        // here.
        if (left <= 0)
            Close();
    }

    private void Count(float seconds)
    {
        left -= seconds;
        screen.Wait.Active = left > 0;
        screen.Cross.Active = screen.Close.Active = left <= 0;
        screen.Progress.FillAmount = 1 - left / RewardedSeconds;
        // With 4.2 seconds left this shows 5, and the text is next set at 4.0; an unrewarded card
        // starts at 0 and leaves it alone.
        if ((int)MathF.Ceiling(left) != shownSeconds)
            screen.Countdown.Localise("advert.RewardIn", shownSeconds = (int)MathF.Ceiling(left));
    }
}
