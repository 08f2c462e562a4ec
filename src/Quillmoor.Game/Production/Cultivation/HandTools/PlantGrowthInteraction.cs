/*
 * Pours into the tent while the bottle is tipped, until TakeFertiliser reports that it is done;
 * Complete then pays the experience and uses up the bottle.
 */
namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The fertiliser's mode: one bottle gives a growing plant half of its growth.</summary>
public sealed class PlantGrowthInteraction(GrowingReach reach) : PouringMode(reach, Tags.PlantGrowth)
{
    private const int Experience = 50;

    public override InteractionType InteractionType => InteractionType.PlantGrowth;

    public override float Level => Tent.Data.plantGrowthPercentage;

    /// <summary>
    /// The order matters: a grown crop with its fertiliser at 1 gets the already-applied notice,
    /// not the already-grown one. A seeded crop at 0.4 is accepted, so pouring can be resumed.
    /// </summary>
    protected override string? RefusalAt(GrowTentData crop) => crop switch
    {
        { stage: GrowthStage.Empty or GrowthStage.Soiled } => "notificationUI.PlantSeedFirst",
        { plantGrowthPercentage: >= 1 } => "notificationUI.PlantGrowthAlreadyApplied",
        { stage: GrowthStage.Grown } => "notificationUI.PlantAlreadyGrown",
        _ => null,
    };

    protected override bool Pour(float seconds) => Tent.TakeFertiliser(seconds);

    protected override void Complete()
    {
        Earn(Experience);
        LeaveGrowTent(usedUp: true);
    }
}
