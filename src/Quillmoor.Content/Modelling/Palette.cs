/*
 * Holds the named colours that the models share, each made once from a hex code and read-only
 * afterwards. Changing one recolours everything built with it, on people as well as in the
 * harbour, so look at its uses first.
 */
namespace Quillmoor.Content.Modelling;

/// <summary>The colours of a worn harbour town. Shade them with <c>Darker</c> and <c>Lighter</c> before adding another.</summary>
public static class Palette
{
    // Walls and paint
    public static readonly Color Chalk = Color.Hex(0xEEE8DA);
    public static readonly Color Cream = Color.Hex(0xE3D2AC);
    public static readonly Color Ochre = Color.Hex(0xD6A450);
    public static readonly Color Coral = Color.Hex(0xD98367);
    public static readonly Color Brick = Color.Hex(0xA5553F);
    public static readonly Color Wine = Color.Hex(0x7A3540);
    public static readonly Color Plum = Color.Hex(0x6D5280);
    public static readonly Color Sage = Color.Hex(0x98AD8A);
    /// <summary>
    /// Paints one of the moored boats on the menu, as Signal and Navy do the others.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x3C8583);
    public static readonly Color Mist = Color.Hex(0x9DB7C4);
    public static readonly Color Denim = Color.Hex(0x4A7099);
    public static readonly Color Navy = Color.Hex(0x283B58);
    public static readonly Color Signal = Color.Hex(0xCF4438);
    /// <summary>
    /// On people this is the badge, and the chain with its pendant.
    /// </summary>
    public static readonly Color Mustard = Color.Hex(0xEBBD3F);

    // Stuff
    public static readonly Color Pine = Color.Hex(0xCDA56F);
    public static readonly Color Oak = Color.Hex(0x9A6E45);
    /// <summary>
    /// The usual leather of shoes, boots and tool belts; see Iron for the other.
    /// </summary>
    public static readonly Color Walnut = Color.Hex(0x5F422E);
    public static readonly Color Terracotta = Color.Hex(0xB8643E);
    public static readonly Color Stone = Color.Hex(0xA39E92);
    public static readonly Color Paving = Color.Hex(0xBDB5A5);
    public static readonly Color Slate = Color.Hex(0x56606C);
    public static readonly Color Asphalt = Color.Hex(0x55565B);
    public static readonly Color Steel = Color.Hex(0xAEB6BC);
    /// <summary>
    /// Replaces Walnut as leather for people who wear a badge or ink-dyed legs.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x33383E);
    public static readonly Color Brass = Color.Hex(0xC9A24B);
    /// <summary>
    /// Also the sole of shoes that are not trainers.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1C1F25);
    public static readonly Color Glass = Color.Hex(0x7FA8BA);

    // Nature and light
    public static readonly Color Grass = Color.Hex(0x7FA055);
    public static readonly Color Leaf = Color.Hex(0x54893F);
    public static readonly Color Fir = Color.Hex(0x38613F);
    public static readonly Color Earth = Color.Hex(0x6A5138);
    public static readonly Color Sand = Color.Hex(0xD8C596);
    public static readonly Color Sea = Color.Hex(0x2F6F82);
    /// <summary>
    /// Given to the point lights on the quay, so it tints what they shine on.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFD590);
}
