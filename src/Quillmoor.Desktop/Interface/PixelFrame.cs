namespace Quillmoor.Desktop.Interface;

/// <summary>A rectangle on the screen: its bottom left corner and its two edges, in pixels.</summary>
internal readonly record struct PixelFrame(Vector2 Corner, Vector2 Across, Vector2 Up)
{
    public Vector2 Size => new(Across.Length(), Up.Length());

    /// <summary>Where a rectangle of a widget lands. An upright one is set on whole pixels, which keeps its edges crisp.</summary>
    public static PixelFrame Of(Rect rect, in Matrix3x2 toScreen)
    {
        var corner = Vector2.Transform(rect.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * rect.Size.X;
        var up = new Vector2(toScreen.M21, toScreen.M22) * rect.Size.Y;
        if (!IsUpright(toScreen))
            return new PixelFrame(corner, across, up);

        // Neighbours must meet without a gap, but a square has to stay square and must not throb as it moves.
        var size = rect.Size.X == rect.Size.Y
            ? Vector2.Round(across + up)
            : Vector2.Round(corner + across + up) - Vector2.Round(corner);
        size = Vector2.Max(size, Vector2.One);
        return new PixelFrame(Vector2.Round(corner), size * Vector2.UnitX, size * Vector2.UnitY);
    }

    public static bool IsUpright(in Matrix3x2 toScreen) => toScreen is { M11: > 0, M22: > 0, M12: 0, M21: 0 };

    /// <summary>The point at a share of each edge.</summary>
    public Vector2 At(Vector2 share) => Corner + Across * share.X + Up * share.Y;
}
