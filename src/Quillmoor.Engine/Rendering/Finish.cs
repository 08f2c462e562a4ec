namespace Quillmoor.Engine.Rendering;

/// <summary>How a face answers light. It is stored in the vertices, so one draw can mix them.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Catches a highlight: metal, paint, glass.</summary>
    Glossy,

    /// <summary>Shows its own colour whatever the light: a bulb, a screen.</summary>
    Glowing,

    /// <summary>Matte by day and glowing after dark: a sign, a street lamp's globe.</summary>
    GlowsAtNight,

    /// <summary>Dark glass by day, lit from within in its own colour after dark.</summary>
    LitWindow,

    /// <summary>Ripples and mirrors the sky.</summary>
    Water,
}
