/*
 * Holds fixed colours built from byte channels, and two blends between UnhighlightedColor and
 * HighlightedColor. The blends run over the same pair in opposite directions, so ToHighlighted at
 * 0.25 matches FromHighlighted at 0.75.
 */
namespace Quillmoor.Game.Foundation.UI;

/// <summary>The colours that the rules share.</summary>
public static class ColorUtility
{
    public static readonly Color UnhighlightedColor = Color.FromBytes(22, 135, 250);
    public static readonly Color HighlightedColor = Color.FromBytes(27, 42, 63);
    public static readonly Color DrySoilColor = Color.FromBytes(159, 131, 84);
    public static readonly Color WetSoilColor = Color.FromBytes(106, 85, 49);
    public static readonly Color Yellow = Color.FromBytes(255, 208, 47);
    public static readonly Color Blue = Color.FromBytes(33, 200, 255);
    public static readonly Color Green = Color.FromBytes(171, 255, 18);
    public static readonly Color Red = Color.FromBytes(255, 0, 0);
    /// <summary>
    /// Repeats Green's first three channels by hand with a fourth of 30, so a change to Green does
    /// not reach it.
    /// </summary>
    public static readonly Color DullGreen = Color.FromBytes(171, 255, 18, 30);
    public static readonly Color DullRed = Color.FromBytes(255, 0, 0, 40);
    public static readonly Color InventoryUnhighlightedColor = Color.FromBytes(183, 183, 183, 69);
    public static readonly Color InventoryHighlightedColor = Color.FromBytes(212, 212, 212, 155);
    public static readonly Color OutlineUnhighlightedColor = Color.FromBytes(255, 255, 255, 69);
    public static readonly Color OutlineHighlightedColor = Color.FromBytes(255, 255, 255);

    /// <summary>
    /// At 0 this is UnhighlightedColor and at 1 HighlightedColor; halfway, the green channel lies
    /// between 135 and 42, at 88.5.
    /// </summary>
    public static Color ToHighlighted(float t) => Color.Lerp(UnhighlightedColor, HighlightedColor, t);

    public static Color FromHighlighted(float t) => Color.Lerp(HighlightedColor, UnhighlightedColor, t);
}
