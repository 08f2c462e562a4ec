namespace Quillmoor.Game.Production.Cultivation;

/// <summary>Waters a tent from a supply that never runs out.</summary>
public sealed class AutomaticWaterMachine(FurnitureParts parts)
    : PouringMachine<FurnitureData>(parts, InteractionType.AutomaticWater)
{
    protected override PlacedRegistry<FurnitureData> Registry => FurnitureManager.Instance;

    public override string GetInteractionText() => "interactionUI.TapForWater";

    protected override string? RefusalAt(GrowTent tent) =>
        tent.Data.stage == GrowthStage.Empty ? "notificationUI.NoSoilToWater" : null;

    protected override bool PourInto(GrowTent tent, float seconds)
    {
        tent.TurnOffWaterEmptyIndicator();
        return tent.TakeWater(seconds);
    }
}
