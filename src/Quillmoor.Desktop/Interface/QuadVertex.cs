namespace Quillmoor.Desktop.Interface;

/// <summary>A corner of something flat on the screen. Colours are packed and premultiplied.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="FromCenter">In pixels from the middle of the rounded rectangle that cuts it out.</param>
/// <param name="Outline">That rectangle's half width, half height, corner radius and border width.</param>
internal readonly record struct QuadVertex(
    Vector2 Position, Vector2 TexturePoint, Vector2 FromCenter, Vector4 Outline, uint Fill, uint Border)
{
    /// <summary>A corner of a picture, which no outline cuts.</summary>
    public QuadVertex(Vector2 position, Vector2 texturePoint, uint tint)
        : this(position, texturePoint, Vector2.Zero, new Vector4(1, 1, 0, 0), tint, 0) { }

    public static uint Pack(Color color, float fade)
    {
        var alpha = color.A * fade;
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Packed;
    }
}
