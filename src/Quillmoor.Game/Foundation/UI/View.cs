namespace Quillmoor.Game.Foundation.UI;

/// <summary>The behaviour of a screen. It sits on the widget that it shows and hides.</summary>
public abstract class View : Component
{
    public Widget Root => (Widget)Object;

    public bool IsShown => Root.IsShown;

    public virtual void Show() => Root.Active = true;

    public virtual void Hide() => Root.Active = false;

    /// <summary>Answers a button with an action and then the click sound.</summary>
    protected void OnClick(Button button, Action action) =>
        Follow(button.Clicked, () =>
        {
            action();
            Feedback.Click();
        });
}
