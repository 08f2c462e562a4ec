/*
 * Runs one slide in either direction: the page is activated before it drops in, and deactivated
 * only once it has slid out.
 */
namespace Quillmoor.Game.Foundation.UI;

/// <summary>A tab with a page of its own, which drops in from above.</summary>
public sealed class SpecializedTabUI(Button tabButton, Widget page) : TabUI(tabButton)
{
    private const float ClosedY = 950;

    public override void OpenTab()
    {
        base.OpenTab();
        page.Active = true;
        Slide(0, 1);
    }

    public override void CloseTab()
    {
        base.CloseTab();
        Slide(1, 0).Then(() => page.Active = false);
    }

    private Tween Slide(float fromShown, float toShown)
    {
        // Stops an unfinished slide, so that two never move the page at once.
        page.CancelTweens();
        // At shown 0.5 the page has alpha 0.5 and Y 475.
        return page.TweenValue(fromShown, toShown, Seconds, shown =>
            (page.Alpha, page.AnchoredPosition) = (shown, page.AnchoredPosition with { Y = ClosedY * (1 - shown) }));
    }
}
