namespace Quillmoor.Game.Production.Processing;

/// <summary>
/// The view of the blending panel, which trades the counters for a countdown while a blend runs. The inventory bar stays,
/// since the input slots may be fed and the output taken during the blend.
/// </summary>
public sealed class BlendingStationInteractionUI(BlendingStationInteraction panel, Label timerInfoText)
    : StationInteractionUI<BlendingStationInteraction>(panel), IFrameStep
{
    private bool countersOut;

    protected override string Advice => Panel.Station!.IsBlending() ? "blendingUI.Running" : "blendingUI.Hint";

    public override void Hide()
    {
        EndCountdown();
        base.Hide();
    }

    public void Step()
    {
        if (countersOut)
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
        timerInfoText.Active = countersOut = true;
        OverlayUI.Instance.MoveOutTopOverlay();
        Step();
    }

    private void EndCountdown()
    {
        if (countersOut)
            OverlayUI.Instance.MoveInTopOverlay();
        timerInfoText.Active = countersOut = false;
    }
}
