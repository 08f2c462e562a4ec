namespace Quillmoor.Game.Production.Processing;

/// <summary>The panel of a blending station, which follows the blend for as long as the player stays.</summary>
public sealed class BlendingStationInteraction() : StationInteraction(ItemType.Blend)
{
    private Subscription? completion;
    private Subscription? blockage;

    public override InteractionType InteractionType => InteractionType.BlendingStation;

    public override SlotType SlotType => SlotType.Blending;

    /// <summary>A blend was started, or the panel opened on one that is running.</summary>
    public Signal OnBlendStarted { get; } = new();

    /// <summary>The countdown has ended, whether or not the output slot could take the blend.</summary>
    public Signal OnBlendCompleted { get; } = new();

    public BlendingStation? Station => InteractionObject as BlendingStation;

    public override bool CanStart =>
        Station is { } station && station.HasItemsInBlendSlot() && station.HasItemsInProductSlot() && !station.IsBlending();

    public override void Start()
    {
        if (Station?.Blend() is not (> 0 and var units))
            return;

        Reward(units, StationSlot.Supply, StationSlot.Product);
        OnBlendStarted.Raise();
    }

    protected override void Bind(IInteractable target)
    {
        base.Bind(target);
        var station = (BlendingStation)target;
        completion = Follow(station.OnBlendCompleted, ReportOutput);
        blockage = Follow(station.OnOutputBlocked, ReportOutput);
        if (station.IsBlending() && !station.IsWaitingForRoom)
            OnBlendStarted.Raise();
    }

    protected override void Release()
    {
        completion?.Cancel();
        blockage?.Cancel();
        base.Release();
    }

    private void ReportOutput()
    {
        OnBlendCompleted.Raise();
        OnInventoryUpdated.Raise(StationSlot.Output);
    }
}
