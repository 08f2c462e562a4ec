namespace Quillmoor.Desktop.Text;

/// <summary>A text set in its box: glyphs line by line from left to right, at the size that it shrank to.</summary>
public sealed record TextLayout(PlacedGlyph[] Glyphs, float Size, Vector2 Extent, int LineCount, bool Fits);
