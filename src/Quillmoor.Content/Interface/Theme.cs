namespace Quillmoor.Content.Interface;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    // Surfaces, from the back to the front
    public static readonly Color Backdrop = Color.Hex(0x070B12).WithAlpha(0.68f);
    public static readonly Color Well = Color.Hex(0x0F151E);
    public static readonly Color Panel = Color.Hex(0x19222F);
    public static readonly Color Card = Color.Hex(0x243042);
    public static readonly Color Control = Color.Hex(0x34445B);
    public static readonly Color Edge = Color.White.WithAlpha(0.1f);

    /// <summary>A panel that lies over the world during play.</summary>
    public static readonly Color Glass = Well.WithAlpha(0.78f);

    // Ink
    public static readonly Color Text = Color.Hex(0xF4F0E6);
    public static readonly Color Muted = Color.Hex(0xA3B0C2);
    public static readonly Color OnAccent = Color.Hex(0x231806);

    // Meaning
    public static readonly Color Accent = Color.Hex(0xF5B544);
    public static readonly Color Good = Color.Hex(0x74D08A);
    public static readonly Color Danger = Color.Hex(0xD2504A);
    public static readonly Color Water = Color.Hex(0x5DB4EA);

    // Type sizes
    public const float Title = 48;
    public const float Heading = 36;
    public const float Body = 30;
    public const float Small = 24;

    // Measures
    public const float PanelRadius = 28;
    public const float ControlRadius = 16;
    public const float Round = 1000;
    public const float Margin = 40;
    public const float Gap = 16;
    public const float ControlHeight = 80;
}
