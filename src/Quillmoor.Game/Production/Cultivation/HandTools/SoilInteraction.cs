namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The soil bag's mode: it fills an empty pot, or a soil machine.</summary>
public sealed class SoilInteraction(GrowingReach reach) : PouringMode(reach, Tags.Soil)
{
    private const int Experience = 50;

    public override InteractionType InteractionType => InteractionType.Soil;

    public Target<AutomaticSoilMachine> MachineTarget { get; } = new();

    public override float Level => Tent.Data.soilPercentage;

    public void Fill()
    {
        if (MachineTarget.Current?.AddSoil() == true)
            UseUpTool();
    }

    /// <summary>A machine stands right before its tent, so looking from one to the other keeps both on offer.</summary>
    protected override void Aim(SceneObject? seen)
    {
        if (seen?.Get<GrowTent>() is { } tent)
            GrowTentTarget.Current = tent;
        else if (seen?.Get<AutomaticSoilMachine>() is { } machine)
            MachineTarget.Current = machine;
        else
            (GrowTentTarget.Current, MachineTarget.Current) = (null, null);
    }

    protected override string? RefusalAt(GrowTentData crop) =>
        crop.stage == GrowthStage.Empty ? null : "notificationUI.SoilAlreadyPresent";

    protected override void BeginWork()
    {
        MachineTarget.Current = null;
        base.BeginWork();
    }

    protected override bool Pour(float seconds) => Tent.TakeSoil(seconds);

    protected override void Complete()
    {
        Earn(Experience);
        ObjectiveManager.Instance.Complete(ObjectiveStep.PourSoil);
        LeaveGrowTent(usedUp: true);
    }
}
