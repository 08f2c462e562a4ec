namespace Quillmoor.Game.Foundation.UI;

/// <summary>A view that fades in and out. It sits on the widget that it fades.</summary>
public abstract class FadingDialog : View
{
    public override void Show() => Root.FadeIn();

    public override void Hide() => Root.FadeOut();
}
