namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The view of a growing tool: a start button while a tent is in view, then a close-up in place of the HUD.</summary>
public abstract class GrowingModeUI<TMode>(TMode mode, GrowingControls controls)
    : InteractionView<TMode>(mode) where TMode : GrowingMode
{
    protected GrowingControls Controls => controls;

    /// <summary>Runs as the work starts, and whenever more of it is done.</summary>
    protected abstract void ShowProgress();

    /// <summary>Shows the button for as long as there is such a target.</summary>
    protected void Offer<T>(Button button, Target<T> target, Action action) where T : class, IOutlined
    {
        button.Active = false;
        Follow(target.Found, () => button.Active = true);
        Follow(target.Lost, () => button.Active = false);
        Follow(button.Clicked, action);
    }

    /// <summary>Trades the HUD and the controls for walking for this widget, from one signal to the other.</summary>
    protected void ShowBetween(Widget closeUp, Signal started, Signal ended)
    {
        closeUp.Active = false;
        Follow(started, () =>
        {
            (closeUp.Active, controls.Aiming.Active) = (true, false);
            PutAway(PlayControls.All);
        });
        Follow(ended, () =>
        {
            (closeUp.Active, controls.Aiming.Active) = (false, true);
            BringBack(PlayControls.All);
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Offer(controls.StartButton, Panel.GrowTentTarget, Panel.StartWork);
        ShowBetween(controls.CloseUp, Panel.OnWorkStarted, Panel.OnWorkEnded);
        Follow(controls.LeaveButton.Clicked, Panel.LeaveGrowTent);
        Follow(Panel.OnWorkStarted, ShowProgress);
        Follow(Panel.OnProgress, ShowProgress);
    }
}
