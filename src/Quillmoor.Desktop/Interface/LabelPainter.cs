/*
 * Lays a label's text through LabelLayouts, then walks its glyphs, asking the atlas for each
 * sprite and adding one quad for it to the batch. The private Paint serves both drawing and
 * foreseeing, so that both ask the atlas for glyphs by the same arithmetic. Layouts count y down
 * from the top of the box while widgets and the screen count it up, and the private Paint converts
 * between them.
 */
using Quillmoor.Desktop.Text;

namespace Quillmoor.Desktop.Interface;

/// <summary>Turns a <see cref="Label"/> into a quad for each glyph.</summary>
internal sealed class LabelPainter(QuadBatch batch, Atlas atlas, LabelLayouts layouts)
{
    /// <summary>
    /// In pixels; larger text is rasterised at this size and stretched.
    /// </summary>
    private const float LargestGlyph = 512;
    private const float ShadowDrop = 0.04f;
    private const float ItalicSlant = 0.2f;

    private static readonly Color Shadow = Color.Black.WithAlpha(0.85f);

    public void Paint(Label label, in PlacedWidget placed)
    {
        var layout = layouts.Lay(label, placed.Size);
        var slant = label.Italic ? ItalicSlant : 0;
        var inFigure = FigureLayouts.IsFigures(label.Text);
        // The shadow goes first because the batch draws in the order of adding. Its alpha follows
        // the label's, so both fade together.
        if (label.HasShadow)
            Paint(layout, placed, Shadow with { A = Shadow.A * label.Color.A }, slant, isShadow: true, inFigure);
        Paint(layout, placed, label.Color, slant, isShadow: false, inFigure);
    }

    /// <summary>Lays a text that the label may come to show, and brings its glyphs into the atlas, drawing nothing.</summary>
    public void Foresee(Label label, in PlacedWidget placed, string text)
    {
        var layout = layouts.Lay(label, text, placed.Size);
        var inFigure = FigureLayouts.IsFigures(text);
        // Slant and colour only affect the quads, not what is asked of the atlas, so their values
        // do not matter here.
        if (label.HasShadow)
            Paint(layout, placed, Shadow, 0, isShadow: true, inFigure, drawn: false);
        Paint(layout, placed, label.Color, 0, isShadow: false, inFigure, drawn: false);
    }

    private void Paint(
        TextLayout layout, in PlacedWidget placed, Color color, float slant, bool isShadow, bool inFigure, bool drawn = true)
    {
        var wanted = layout.Size * InterfacePainter.RasterScale(placed.ToScreen);
        // Quarter-pixel steps limit how many sizes the atlas is asked for: 18.3 becomes 18.25.
        var pixelSize = Math.Clamp(MathF.Round(wanted * 4) / 4, 1, LargestGlyph);
        var isPixelTrue = PixelFrame.IsUpright(placed.ToScreen) && MathF.Abs(layout.Size * placed.ToScreen.M11 - pixelSize) < 0.2f;
        var stretch = isPixelTrue ? Matrix3x2.Identity : Matrix3x2.CreateScale(layout.Size / pixelSize) * placed.ToScreen;
        // The slant is applied before scaling and about the glyph's own origin, so the baseline
        // stays put: a point 10 pixels above it moves 2 to the right.
        stretch = new Matrix3x2(1, 0, slant, 1, 0, 0) * stretch;
        var top = placed.Size.Y - (isShadow ? ShadowDrop * layout.Size : 0);
        foreach (var glyph in layout.Glyphs)
        {
            var origin = Vector2.Transform(new Vector2(glyph.Origin.X, top - glyph.Origin.Y), placed.ToScreen);
            // The fraction of x goes into the phase and Floor below keeps the whole part; rounding
            // x there would count the fraction twice.
            var phase = isPixelTrue ? (int)(Maths.Repeat(origin.X, 1) * Atlas.Phases) : 0;
            var (sprite, pixels) = atlas.Glyph(glyph.Face, glyph.Id, pixelSize, phase, isShadow, inFigure);
            // Must stay after the atlas call, which is all that foreseeing is for.
            if (pixels.IsEmpty || !drawn)
                continue;

            stretch.Translation = isPixelTrue ? new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y)) : origin;
            // Marked glyphs keep their own colour but fade with the label; a shadow ignores marks.
            var shown = !isShadow && glyph.Color is { } marked ? marked.WithAlpha(marked.A * color.A) : color;
            AddQuad(sprite, pixels, stretch, QuadVertex.Pack(shown, placed.Alpha), placed.Clip);
        }
    }

    private void AddQuad(Sprite sprite, Rect pixels, Matrix3x2 toScreen, uint tint, Rect clip)
    {
        batch.Add(sprite.Texture, clip, Corner(Vector2.Zero), Corner(Vector2.UnitX), Corner(Vector2.One), Corner(Vector2.UnitY));

        QuadVertex Corner(Vector2 share) =>
            new(Vector2.Transform(pixels.Min + pixels.Size * share, toScreen), sprite.At(share), tint);
    }
}
