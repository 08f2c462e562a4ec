namespace Quillmoor.Game.Shell;

/// <summary>Slides the bank's strip of pages to the open tab's page.</summary>
public sealed class BankTabUI(TabBar tabBar, TabUI freeTabUI, Widget bankContent) : Component
{
    /// <summary>Where the strip lies while it shows the free rewards.</summary>
    public const float FreePageX = -2170;

    private const float SlideTime = 0.5f;

    protected override void OnCreated() =>
        Follow(tabBar.Opened, tab =>
        {
            bankContent.CancelTweens();
            var to = bankContent.AnchoredPosition with { X = tab == freeTabUI ? FreePageX : 0 };
            bankContent.TweenAnchoredPosition(to, SlideTime).Eased(Ease.OutSine);
        });
}
