using Quillmoor.Desktop.Drawing;

namespace Quillmoor.Desktop.Interface;

/// <summary>A region of a texture whose top row comes first.</summary>
internal readonly record struct Sprite(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public Sprite(Texture whole) : this(whole, Vector2.UnitY, Vector2.UnitX) { }

    /// <summary>The texture's point for a point of the region, which spans 0 to 1 with Y up.</summary>
    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;
}
