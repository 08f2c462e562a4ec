namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The soil bag's view, with a second button for a soil machine.</summary>
public sealed class SoilInteractionUI(SoilInteraction mode, GrowingControls controls, Gauge gauge, Button fillButton)
    : PouringModeUI<SoilInteraction>(mode, controls, gauge)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Offer(fillButton, Panel.MachineTarget, Panel.Fill);
    }
}
