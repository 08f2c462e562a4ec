/*
 * Shows the buds gone against the full count, as the work starts and after each cut that leaves
 * some.
 */
namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The cutter's view, which counts the buds.</summary>
public sealed class PlantCutterInteractionUI(PlantCutterInteraction mode, GrowingControls controls, Gauge gauge)
    : GrowingModeUI<PlantCutterInteraction>(mode, controls)
{
    protected override void ShowProgress() => gauge.Show(Panel.BudsCut, GrowTent.MaxBudCountPossible);
}
