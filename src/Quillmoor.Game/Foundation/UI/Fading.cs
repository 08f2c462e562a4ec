namespace Quillmoor.Game.Foundation.UI;

/// <summary>The fade with which every panel and dialog comes and goes.</summary>
public static class Fading
{
    public const float Seconds = 0.35f;

    extension(Widget panel)
    {
        /// <summary>Active, and not on its way out.</summary>
        public bool IsShown => panel is { Active: true, IsInert: false };

        /// <summary>Activates it and fades it in from nothing. Its other tweens are cancelled.</summary>
        public Tween FadeIn()
        {
            panel.CancelTweens();
            (panel.Alpha, panel.IsInert, panel.Active) = (0, false, true);
            return panel.TweenAlpha(1, Seconds).Eased(Ease.OutSine);
        }

        /// <summary>
        /// Fades it out and then deactivates it; meanwhile it cannot be pressed again. Its other tweens are cancelled.
        /// </summary>
        public Tween FadeOut()
        {
            panel.CancelTweens();
            (panel.Alpha, panel.IsInert) = (1, true);
            return panel.TweenAlpha(0, Seconds).Eased(Ease.InSine).Then(() => (panel.Active, panel.IsInert) = (false, false));
        }
    }
}
