/*
 * Sets up the sky with its four phases and the daylight curves, and the clock that drives it.
 * Build adds the sky first because the DayNightManager takes it, along with the fader, in its
 * constructor. Both curves begin and end on the same value, Denim for the colour and 0 for the
 * strength, so the two ends of the day match.
 */
namespace Quillmoor.Content.Scenes;

/// <summary>The game clock and the light of the day.</summary>
internal static class ClockSetup
{
    private static readonly SkyPhase Night =
        new(new Sky(Color.Hex(0x0A1230), Color.Hex(0x22345C), 1), Color.Hex(0x4A5C8C), Color.Hex(0x9DB4EE));
    private static readonly SkyPhase Sunrise =
        new(new Sky(Color.Hex(0x6A9BD2), Color.Hex(0xF7DDBA), 0), Color.Hex(0xCCC6CE), Color.Hex(0xFFDFB0));
    private static readonly SkyPhase Day =
        new(new Sky(Color.Hex(0x4F8FD0), Color.Hex(0xD5E4EA), 0), Color.Hex(0xC2CAD8), Color.Hex(0xF6E8CE));
    private static readonly SkyPhase Sunset =
        new(new Sky(Color.Hex(0x47508F), Color.Hex(0xF2A06B), 0.4f), Color.Hex(0xA394B0), Color.Hex(0xFFB074));

    // The light that stays after dark is the moon's. It dies away at midnight, when it jumps across the sky.
    private static readonly LightPresetSO Preset = new(
        new Curve<Color>(
            Color.Lerp,
            (Hour(5), Palette.Denim),
            (Hour(8), Theme.Accent),
            (Hour(17), Theme.Accent),
            (Hour(19.5f), Palette.Coral),
            (Hour(22), Palette.Denim)),
        new Curve<float>(
            float.Lerp,
            (Hour(6), 0),
            (Hour(8), 1),
            (Hour(18), 1),
            (Hour(20), 0.7f),
            (Hour(21.5f), 0.3f),
            (Hour(23.5f), 0.28f),
            (Hour(24), 0)));

    public static void Build(Scene scene, FaderUI fader)
    {
        var sky = scene.Add("Sky")
            .Add(new DayNightSky { DayNightPreset = Preset, Night = Night, Sunrise = Sunrise, Day = Day, Sunset = Sunset });
        scene.Add("Clock").Add(new DayNightManager(sky, fader));
    }

    /// <summary>
    /// Curve keys are fractions of a day: 6 becomes 0.25 and 24 becomes 1. The division is in
    /// floats, so half hours such as 19.5 keep their fraction.
    /// </summary>
    private static float Hour(float hour) => hour / 24;
}
