namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>The view of a panel. It sits on the widget that it shows while the panel is open.</summary>
/// <param name="displaces">What it puts away meanwhile.</param>
public abstract class InteractionView<TPanel>(TPanel panel, PlayControls displaces = PlayControls.None) : View
    where TPanel : Interaction
{
    protected TPanel Panel => panel;

    public override void Show()
    {
        PutAway(displaces);
        base.Show();
    }

    public override void Hide()
    {
        BringBack(displaces);
        base.Hide();
    }

    protected static void PutAway(PlayControls controls)
    {
        if (controls.HasFlag(PlayControls.Movement))
            MovementUI.Instance.Hide();
        if (controls.HasFlag(PlayControls.Hud))
            OverlayUI.Instance.MoveOutOverlay();
    }

    protected static void BringBack(PlayControls controls)
    {
        if (controls.HasFlag(PlayControls.Movement))
            MovementUI.Instance.Show();
        if (controls.HasFlag(PlayControls.Hud))
            OverlayUI.Instance.MoveInOverlay();
    }

    protected override void OnCreated()
    {
        Object.Active = false;
        Follow(panel.OnInteractionStarted, Show);
        Follow(panel.OnInteractionEnd, Hide);
    }
}
