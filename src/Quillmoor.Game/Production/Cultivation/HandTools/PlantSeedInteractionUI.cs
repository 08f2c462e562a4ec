namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The seed's view, which cannot be left once the seed is on its way.</summary>
public sealed class PlantSeedInteractionUI(PlantSeedInteraction mode, GrowingControls controls)
    : GrowingModeUI<PlantSeedInteraction>(mode, controls)
{
    protected override void ShowProgress() => Controls.LeaveButton.Active = !Panel.IsSowing;
}
