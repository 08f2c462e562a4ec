namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The view of a tool that pours, with the tent's level in per cent.</summary>
public abstract class PouringModeUI<TMode>(TMode mode, GrowingControls controls, Gauge gauge) : GrowingModeUI<TMode>(mode, controls)
    where TMode : PouringMode
{
    private const int Percent = 100;

    protected override void ShowProgress() => gauge.Show((int)MathF.Round(Maths.Clamp01(Panel.Level) * Percent), Percent);
}
