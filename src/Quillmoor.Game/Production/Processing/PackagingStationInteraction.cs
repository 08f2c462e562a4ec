/*
 * Lets the player pack at the bound station and rewards the units made.
 */
namespace Quillmoor.Game.Production.Processing;

/// <summary>The panel of a packaging station.</summary>
public sealed class PackagingStationInteraction() : StationInteraction(ItemType.Packaging)
{
    public override InteractionType InteractionType => InteractionType.PackagingStation;

    public override SlotType SlotType => SlotType.Packaging;

    /// <summary>
    /// Both inputs must be filled and the output slot empty, so packed items have to be taken out
    /// before the next batch.
    /// </summary>
    public override bool CanStart =>
        Station is { } station && station.HasItemsInPackagingSlot()
            && station.HasItemsInProductSlot() && !station.HasItemsInOutputSlot();

    private PackagingStation? Station => InteractionObject as PackagingStation;

    public override void Start()
    {
        // No station gives null and a failed pack 0; neither matches, so nothing is rewarded.
        if (Station?.Pack() is > 0 and var units)
            Reward(units, StationSlot.Supply, StationSlot.Product, StationSlot.Output);
    }
}
