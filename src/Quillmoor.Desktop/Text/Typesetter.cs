using System.Text;
using SkiaSharp;

namespace Quillmoor.Desktop.Text;

/// <summary>Sets text of any of the game's languages in a box, with the system's fonts.</summary>
public sealed class Typesetter : IDisposable
{
    /// <summary>How far below the top of its em a baseline lies, chosen so that capitals look centred.</summary>
    public const float Ascent = 0.86f;

    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;
    private const float SampleLetterPixels = 32;
    private const string Sample = "Quillmoor 0123456789";

    private readonly FontSet fonts = new();
    private readonly List<ShapedGlyph> ordered = [];
    private readonly List<PlacedGlyph> placed = [];
    private byte[] coverage = new byte[1 << 18];

    /// <summary>
    /// Sets a line in a typesetter of its own and throws it away: the system's font lookup starts slowly, and the code that
    /// shapes and paints is compiled at first use. It shares nothing with another typesetter, so it can run on another thread
    /// while the window opens, and the first picture finds all of that ready.
    /// </summary>
    public static void ReadAhead()
    {
        using var typesetter = new Typesetter();
        typesetter.Paint(Sample, SampleLetterPixels);
    }

    public TextLayout Lay(TextBox box)
    {
        var (plain, colors) = box.HasMarkup ? TakeMarkup(box.Text) : (box.Text, []);
        var text = new ShapedText(plain, box.Bold, fonts);
        for (var size = box.Size; ; size = MathF.Max(box.MinSize, size * ShrinkStep))
        {
            var isSmallest = size <= box.MinSize;
            var lines = text.BreakLines(box.Wraps ? box.Room.X / size : float.PositiveInfinity, mayCutWords: isSmallest);
            var extent = new Vector2(text.Widest(lines), 1 + (lines.Count - 1) * text.LineHeight) * size;
            var fits = extent.X <= box.Room.X + Slack && extent.Y <= box.Room.Y + Slack;
            if (!fits && !isSmallest)
                continue;

            placed.Clear();
            var baseline = (box.Room.Y - extent.Y) * box.Alignment.Y + Ascent * size;

            // A paragraph of Arabic hangs from the right. A single label stays beside whatever it was put next to.
            var across = text.IsRightToLeft && box.Wraps && box.Alignment.X == 0 ? 1 : box.Alignment.X;
            foreach (var line in lines)
            {
                var start = new Vector2((box.Room.X - text.Width(line) * size) * across, baseline);
                text.PutInOrder(line, ordered);
                Place(ordered, start, size, colors, placed);
                baseline += text.LineHeight * size;
            }

            return new TextLayout([.. placed], size, extent, lines.Count, fits);
        }
    }

    /// <summary>Paints centred lines with a margin that holds every mark, for lettering in the world.</summary>
    public TextImage Paint(string text, float letterPixels, bool bold = true)
    {
        var layout = Lay(new TextBox(text, letterPixels, Vector2.Zero) { Bold = bold, Alignment = new Vector2(0.5f) });
        var size = Vector2.Round((layout.Extent + new Vector2(0.5f, 0.8f) * letterPixels) / TextImage.Block) * TextImage.Block;
        size = Vector2.Max(size, new Vector2(TextImage.Block));
        using var bitmap = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var glyph in layout.Glyphs)
            glyph.Face.Draw(canvas, glyph.Id, layout.Size, glyph.Origin + new Vector2(bitmap.Width, bitmap.Height) / 2);

        if (coverage.Length < bitmap.ByteCount)
            coverage = new byte[bitmap.ByteCount];
        bitmap.GetPixelSpan().CopyTo(coverage);
        return new TextImage(bitmap.Width, bitmap.Height, coverage.AsMemory(0, bitmap.ByteCount));
    }

    /// <summary>The characters of a text that no font of this system can draw.</summary>
    public IEnumerable<Rune> MissingGlyphs(string text) =>
        text.EnumerateRunes().Distinct()
            .Where(rune => !ShapedText.IsInvisible(rune) && fonts.Find(rune.Value, bold: false) is null);

    public void Dispose() => fonts.Dispose();

    /// <summary>The text without its tags, and the colour that they give each character.</summary>
    private static (string Plain, Color?[] Colors) TakeMarkup(string text)
    {
        var runs = Markup.Parse(text);
        return (string.Concat(runs.Select(run => run.Text)),
            [.. runs.SelectMany(run => Enumerable.Repeat(run.Color, run.Text.Length))]);
    }

    private static void Place(List<ShapedGlyph> line, Vector2 pen, float size, Color?[] colors, List<PlacedGlyph> placed)
    {
        foreach (var glyph in line)
        {
            placed.Add(new PlacedGlyph(
                glyph.Face, glyph.Id, glyph.Cluster, pen + glyph.Offset * size, colors.ElementAtOrDefault(glyph.Cluster)));
            pen.X += glyph.Advance * size;
        }
    }
}
