namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The fertiliser's view.</summary>
public sealed class PlantGrowthInteractionUI(PlantGrowthInteraction mode, GrowingControls controls, Gauge gauge)
    : PouringModeUI<PlantGrowthInteraction>(mode, controls, gauge);
