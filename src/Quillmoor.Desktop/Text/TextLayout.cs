namespace Quillmoor.Desktop.Text;

/// <summary>A text set in its box: glyphs line by line from left to right, at the size that it shrank to.</summary>
/// <param name="End">The point on the baseline where the next letter would go.</param>
public sealed record TextLayout(PlacedGlyph[] Glyphs, float Size, Vector2 Extent, Vector2 End, int LineCount, bool Fits);
