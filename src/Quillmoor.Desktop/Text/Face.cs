using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quillmoor.Desktop.Text;

/// <summary>One font of the system, ready to shape and to draw.</summary>
public sealed class Face : IDisposable
{
    private const int UnitsPerEm = 2048;

    private readonly Buffer buffer = new();
    private readonly SKTextBlobBuilder builder = new();
    private readonly SKPaint paint = new();
    private readonly Font shaper;
    private readonly SKFont painter;
    private bool? evenFigures;

    internal Face(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
        painter = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };
    }

    public void Dispose()
    {
        buffer.Dispose();
        builder.Dispose();
        paint.Dispose();
        shaper.Dispose();
        painter.Dispose();
    }

    internal bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Whether the ten digits are all as wide, as most fonts make them so that figures line up in columns.</summary>
    internal bool HasEvenFigures => evenFigures ??= MeasureFigures();

    internal ushort GlyphOf(char character) => shaper.TryGetGlyph(character, out var glyph) ? (ushort)glyph : (ushort)0;

    /// <summary>The glyphs of a stretch of text from left to right, measured in ems.</summary>
    internal ShapedGlyph[] Shape(string text, int start, int end, bool rightToLeft)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new ShapedGlyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, (float)places[i].XAdvance / UnitsPerEm,
                new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm);
        }

        return glyphs;
    }

    private bool MeasureFigures()
    {
        const string Digits = "0123456789";
        var glyphs = Shape(Digits, 0, Digits.Length, rightToLeft: false);
        return glyphs.Length == Digits.Length
            && Array.TrueForAll(glyphs, glyph => glyph.Advance == glyphs[0].Advance && glyph.Offset == Vector2.Zero);
    }

    /// <summary>The pixels that a glyph touches, counted from its origin on the baseline.</summary>
    internal SKRectI Bounds(ushort glyph, float size)
    {
        Span<SKRect> bounds = stackalloc SKRect[1];
        painter.Size = size;
        painter.GetGlyphWidths([glyph], [], bounds);
        return bounds[0].IsEmpty ? default : SKRectI.Inflate(SKRectI.Ceiling(bounds[0], outwards: true), 1, 1);
    }

    /// <summary>
    /// Draws a glyph, in white unless told; given a blur in pixels, thickened and softened to serve as its shadow.
    /// </summary>
    internal void Draw(SKCanvas canvas, ushort glyph, float size, Vector2 origin, float blur = 0, SKColor? color = null)
    {
        painter.Size = size;
        builder.AddRun([glyph], painter);
        using var blob = builder.Build();
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.Color, paint.MaskFilter, paint.StrokeWidth) = (color ?? SKColors.White, softening, 2 * blur);
        paint.Style = blur > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }
}
