/*
 * Gives the Dye and Complexion values their colours through extension properties that use the enum
 * value as an index into a table.
 */
namespace Quillmoor.Content.People.Looks;

/// <summary>What the words of a <see cref="Look"/> are in colour.</summary>
internal static class Dyes
{
    /// <summary>
    /// The order must match Dye exactly, as a colour is found by position: Ginger is 22 and Orange
    /// 23, the last two here. A value added to the enum without an entry shifts the colours or
    /// throws on lookup.
    /// </summary>
    private static readonly Color[] Cloth =
    [
        Palette.Chalk, Palette.Cream, Palette.Ochre, Palette.Coral, Palette.Brick, Palette.Wine, Palette.Plum, Palette.Sage,
        Palette.Teal, Palette.Mist, Palette.Denim, Palette.Navy, Palette.Signal, Palette.Mustard, Palette.Oak, Palette.Walnut,
        Palette.Slate, Palette.Steel, Palette.Ink.Lighter(0.07f), Palette.Leaf, Palette.Fir, Palette.Sand, Color.Hex(0xB9582A),
        Color.Hex(0xF07F26),
    ];

    /// <summary>
    /// Six tones in the order of Complexion, from Pale at 0 to Dark at 5.
    /// </summary>
    private static readonly Color[] Skins =
    [
        Color.Hex(0xF4D2BA), Color.Hex(0xEBBB98), Color.Hex(0xD5A478),
        Color.Hex(0xBE8659), Color.Hex(0x96623F), Color.Hex(0x704831),
    ];

    extension(Dye dye)
    {
        public Color Color => Cloth[(int)dye];
    }

    extension(Complexion complexion)
    {
        public Color Tone => Skins[(int)complexion];
    }
}
