namespace Quillmoor.Game.Foundation.UI;

/// <summary>The black screen that hides a teleport, the night, or a change of scene.</summary>
public sealed class FaderUI(Widget cover) : Component
{
    /// <summary>How long the screen takes to go black, and so when to act unseen.</summary>
    public const float Seconds = 1;

    /// <summary>Whether the screen is black, or on its way to or from black.</summary>
    public bool Covers => cover.Active;

    /// <summary>To black and back.</summary>
    public void Fade() => Darken().Then(FadeOut);

    /// <summary>To black, where it stays.</summary>
    public void FadeIn() => Darken();

    /// <summary>From however dark it is back to the game.</summary>
    public void FadeOut()
    {
        cover.CancelTweens();
        (cover.Active, cover.IsInert) = (true, true);
        cover.TweenAlpha(0, Seconds).Eased(Ease.InSine).Then(() => cover.Active = false);
    }

    private Tween Darken()
    {
        cover.CancelTweens();
        (cover.Active, cover.IsInert, cover.Alpha) = (true, false, 0);
        return cover.TweenAlpha(1, Seconds).Eased(Ease.OutSine);
    }
}
