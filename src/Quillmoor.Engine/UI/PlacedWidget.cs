namespace Quillmoor.Engine.UI;

/// <summary>A widget as it stands on the screen now.</summary>
/// <param name="ToScreen">From its own units, (0, 0) at the bottom left to <paramref name="Size"/>, into pixels with Y up.</param>
/// <param name="Alpha">Its own fade and that of all above it.</param>
/// <param name="Clip">The pixels outside which nothing of it shows.</param>
public readonly record struct PlacedWidget(Widget Widget, Matrix3x2 ToScreen, Vector2 Size, float Alpha, Rect Clip)
{
    /// <summary>The pixels that it covers.</summary>
    public Rect Shown => Rect.Around(Size, ToScreen).Intersect(Clip);

    internal bool IsInert { get; init; }

    internal bool Blocks => !IsInert && Widget.Blocks;
}
