namespace Quillmoor.Game.Foundation.World;

/// <summary>The colour of the day bar and the strength of the sun, over the day from midnight (0) to midnight (1).</summary>
public sealed record LightPresetSO(Curve<Color> DayFillColor, Curve<float> DayLightIntensity);
