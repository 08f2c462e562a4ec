/*
 * Flips the house's light flag, which lives in its HouseData, and copies it to each ceiling light.
 */
namespace Quillmoor.Game.Production.Property;

/// <summary>The wall switch of a house's ceiling lights.</summary>
public sealed class LightSwitch(House house, IReadOnlyList<CeilingLight> ceilingLightList, Outline outline)
    : Fixture(outline, InteractionType.LightSwitch)
{
    public override string GetInteractionText() => house.IsLightsOn ? "interactionUI.LampTurnOff" : "interactionUI.LampTurnOn";

    public override bool Interact(InteractType type)
    {
        house.IsLightsOn = !house.IsLightsOn;
        SyncLights();
        Feedback.Click();
        return false;
    }

    /// <summary>
    /// Lights are set on the first run and not on creation, because HouseManager.OnCreated may
    /// still swap in the saved HouseData.
    /// </summary>
    protected override void OnFirstRun() => SyncLights();

    private void SyncLights()
    {
        foreach (var light in ceilingLightList)
            light.IsLightOn = house.IsLightsOn;
    }
}
