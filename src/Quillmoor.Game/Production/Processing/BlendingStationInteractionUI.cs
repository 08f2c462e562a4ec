namespace Quillmoor.Game.Production.Processing;

/// <summary>The view of the blending panel, which trades the HUD for a countdown while a blend runs.</summary>
public sealed class BlendingStationInteractionUI(BlendingStationInteraction panel, Label timerInfoText)
    : StationInteractionUI<BlendingStationInteraction>(panel), IFrameStep
{
    private bool overlayOut;

    protected override string Advice => Panel.Station!.IsBlending() ? "blendingUI.Running" : "blendingUI.Hint";

    public override void Hide()
    {
        EndCountdown();
        base.Hide();
    }

    public void Step()
    {
        if (overlayOut)
            timerInfoText.Text = Panel.Station!.TimerText;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        timerInfoText.Active = false;
        Follow(Panel.OnBlendStarted, StartCountdown);
        Follow(Panel.OnBlendCompleted, EndCountdown);
    }

    private void StartCountdown()
    {
        timerInfoText.Active = overlayOut = true;
        OverlayUI.Instance.MoveOutOverlay();
        Step();
    }

    private void EndCountdown()
    {
        if (overlayOut)
            OverlayUI.Instance.MoveInOverlay();
        timerInfoText.Active = overlayOut = false;
    }
}
