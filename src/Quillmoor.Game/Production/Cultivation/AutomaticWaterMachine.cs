/*
 * Waters any tent whose stage is past Empty, and refuses the others for want of soil. It keeps no
 * stock, so only the tent's water level decides when pouring is done.
 */
namespace Quillmoor.Game.Production.Cultivation;

/// <summary>Waters a tent from a supply that never runs out.</summary>
public sealed class AutomaticWaterMachine(FurnitureParts parts)
    : PouringMachine<FurnitureData>(parts, InteractionType.AutomaticWater)
{
    protected override PlacedRegistry<FurnitureData> Registry => FurnitureManager.Instance;

    protected override string ReadyPrompt => "interactionUI.TapForWater";

    protected override (string Refusal, string Prompt)? NeedAt(GrowTent tent) =>
        tent.Data.stage == GrowthStage.Empty ? ("notificationUI.NoSoilToWater", "interactionUI.WaterMachineNoSoil") : null;

    protected override bool PourInto(GrowTent tent, float seconds)
    {
        // TakeWater changes only the level, so the sign has to come down here.
        tent.TurnOffWaterEmptyIndicator();
        return tent.TakeWater(seconds);
    }
}
