/*
 * A touch on the packet starts its shake and a timer, and only when the timer fires does Sow plant
 * the seed and use up the packet. The pending timer in sowingSeed is also the flag that blocks a
 * second touch, and EndWork clears it however the close-up ends.
 */
namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The seed's mode: a touch on the packet shakes the seed into a pot of soil.</summary>
public sealed class PlantSeedInteraction(GrowingReach reach) : GrowingMode(reach)
{
    /// <summary>
    /// Outlasts the packet's animation: six strokes of 0.15 s and a fall of 0.75 s make 1.65 s.
    /// </summary>
    private const float DropSeconds = 2;
    private const int Experience = 15;

    private Tween? sowingSeed;

    public override InteractionType InteractionType => InteractionType.PlantSeed;

    public bool IsSowing => sowingSeed is not null;

    private PlantSeed Seed => (PlantSeed)Tool;

    protected override string? RefusalAt(GrowTentData crop) => crop.stage switch
    {
        GrowthStage.Empty => "notificationUI.FillPotWithSoil",
        GrowthStage.Soiled => null,
        _ => "notificationUI.PotAlreadyHasSeed",
    };

    protected override void BeginWork()
    {
        HoldController.Instance.RemoveItem();
        Tent.SowSeed(Seed.Object);
    }

    protected override void Touch(SceneObject touched)
    {
        if (IsSowing || touched.Tag != Tags.PlantSeed)
            return;

        // Set before OnProgress is raised, because the view then reads IsSowing to hide the leave
        // button.
        sowingSeed = Object.After(DropSeconds, Sow);
        Seed.Animate(Tent.Object.ToWorld(Tent.SeedShot.Tool.Position));
        OnProgress.Raise();
        Earn(Experience);
        Feedback.Play(AudioName.DropSeed);
    }

    protected override void EndWork()
    {
        // If the mode is released before the timer fires, this keeps Sow from running after the
        // tent has been left.
        sowingSeed?.Cancel();
        sowingSeed = null;
    }

    private void Sow()
    {
        Tent.Sow(Seed.DrugID);
        ObjectiveManager.Instance.Complete(ObjectiveStep.SowSeed);
        LeaveGrowTent(usedUp: true);
    }
}
