/*
 * Reuses the base view's wiring for the sink, so filling trades the HUD for a close-up just as
 * watering does, and runs a bar from the can's present level to full.
 */
namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The watering can's view, with a second button and close-up for a sink.</summary>
public sealed class WateringCanInteractionUI(WateringCanInteraction mode, GrowingControls controls, Gauge gauge)
    : PouringModeUI<WateringCanInteraction>(mode, controls, gauge)
{
    public required Button FillWaterButton { get; init; }

    public required Widget SinkCloseUp { get; init; }

    public required Image FillBar { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Offer(FillWaterButton, Panel.SinkTarget, Panel.FillWater);
        ShowBetween(SinkCloseUp, Panel.OnWaterFillStarted, Panel.OnWaterFillEnded);
        Follow(Panel.OnWaterFillStarted, ShowFilling);
    }

    private void ShowFilling()
    {
        // A tween left from an earlier fill would go on writing to the same bar.
        FillBar.CancelTweens();
        FillBar.FillAmount = InventoryManager.Instance.GetCurrentItemStorageData().fillPercentage;
        // The time is fixed whatever the starting level, so from 0.5 the bar moves at half the
        // speed it has from 0.
        FillBar.TweenValue(FillBar.FillAmount, 1, Sink.FillSeconds, fill => FillBar.FillAmount = fill);
    }
}
