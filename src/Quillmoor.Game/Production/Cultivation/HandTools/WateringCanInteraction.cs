/*
 * Watering and filling are separate close-ups that share one can and one record, itemStorageData,
 * which Bind takes from the selected slot. Pour lowers the record's fill, and the watering ends
 * when the tent is done or the can is empty. FillWater hands the can to the sink and keeps the
 * running tween in filling; LeaveSink clears it and sets the can to full.
 */
namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The watering can's mode: it waters a tent, and fills the can at a sink.</summary>
public sealed class WateringCanInteraction(GrowingReach reach) : PouringMode(reach, Tags.WateringCan)
{
    /// <summary>
    /// The share of a can used per second of pouring, so a full one lasts 1 / 0.0133, about 75
    /// seconds.
    /// </summary>
    private const float WaterReduceRate = 0.0133f;
    private const int FillingExperience = 5;

    private ItemStorageData itemStorageData = new();
    private Tween? filling;

    public override InteractionType InteractionType => InteractionType.WateringCan;

    public Target<Sink> SinkTarget { get; } = new();

    public Signal OnWaterFillStarted { get; } = new();

    public Signal OnWaterFillEnded { get; } = new();

    public bool InteractingWithSink => filling is not null;

    public override float Level => Tent.Data.waterPercentage;

    public void FillWater()
    {
        if (InteractingWithSink || SinkTarget.Current is not { } sink)
            return;

        sink.StopInteraction();
        HoldController.Instance.RemoveItem();
        filling = sink.FillWater(Tool.Object, isPlayer: true).Then(LeaveSink);
        Earn(FillingExperience);
        OnWaterFillStarted.Raise();
    }

    public override void Step()
    {
        // Nothing is aimed at while the can fills, so SinkTarget stays put until LeaveSink clears
        // it.
        if (!InteractingWithSink)
            base.Step();
    }

    protected override void Aim(SceneObject? seen)
    {
        base.Aim(seen);
        SinkTarget.Current = seen?.Get<Sink>();
    }

    protected override string? RefusalAt(GrowTentData crop) =>
        crop.stage == GrowthStage.Empty ? "notificationUI.NoSoilToWater"
        : itemStorageData.fillPercentage <= 0 ? "notificationUI.FillWaterInCan"
        : null;

    protected override void PlaceTool() => Tent.PourWater(Tool.Object);

    protected override void StartPouring()
    {
        Tent.TurnOffWaterEmptyIndicator();
        base.StartPouring();
    }

    protected override void Lift()
    {
        base.Lift();
        ObjectiveManager.Instance.Complete(ObjectiveStep.WaterPlant);
    }

    protected override bool Pour(float seconds)
    {
        itemStorageData.fillPercentage = Math.Max(0, itemStorageData.fillPercentage - WaterReduceRate * seconds);
        // TakeWater has to stay on the left of the ||, or the frame that empties the can would
        // give the tent nothing.
        return Tent.TakeWater(seconds) || itemStorageData.fillPercentage <= 0;
    }

    protected override void Complete()
    {
        ObjectiveManager.Instance.Complete(ObjectiveStep.WaterPlant);
        // Unlike the soil bag or the fertiliser, the can is kept when the job is done.
        LeaveGrowTent();
    }

    protected override void EndWork()
    {
        base.EndWork();
        // Pour changes the record without touching the slot's display, so the slot is refreshed
        // once, as the work ends.
        InventoryManager.Instance.RefreshSelectedSlot();
    }

    protected override void Bind(IInteractable target)
    {
        itemStorageData = InventoryManager.Instance.GetCurrentItemStorageData();
        base.Bind(target);
    }

    protected override void Release()
    {
        filling?.CancelAndComplete();
        base.Release();
    }

    /// <summary>
    /// Clearing filling lets Step aim again, and clearing the target raises Lost, which hides the
    /// fill button.
    /// </summary>
    private void LeaveSink()
    {
        (itemStorageData.fillPercentage, filling, SinkTarget.Current) = (1, null, null);
        Tool.Interact(InteractType.Tap);
        InventoryManager.Instance.RefreshSelectedSlot();
        OnWaterFillEnded.Raise();
    }
}
