/*
 * Eases a tab's button between full and 0.8 scale over 0.3 seconds while recolouring it. Each move
 * first cancels the button's running tweens, so quick clicks don't leave two of them fighting over
 * it.
 */
namespace Quillmoor.Game.Foundation.UI;

/// <summary>A tab's button, which grows and darkens while its tab is open.</summary>
public class TabUI(Button tabButton)
{
    protected const float Seconds = 0.3f;

    private const float ClosedScale = 0.8f;

    public Button Button => tabButton;

    public virtual void OpenTab() => Animate(1, ColorUtility.ToHighlighted);

    public virtual void CloseTab() => Animate(ClosedScale, ColorUtility.FromHighlighted);

    private void Animate(float scale, Func<float, Color> colorAt)
    {
        tabButton.CancelTweens();
        tabButton.TweenScale(scale, Seconds);
        tabButton.Animate(Seconds, t => tabButton.Color = colorAt(t));
    }
}
