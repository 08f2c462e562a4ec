/*
 * Splits a text into runs of one font and direction, shapes each, and sums the advances by
 * character, all in the constructor. The line methods then work from those sums, so trying another
 * size needs no new shaping: the width passed in is the room divided by the letter size. Line
 * ranges and glyph clusters index the same text, which is how PutInOrder picks the glyphs of a
 * line.
 */
using System.Globalization;
using System.Text;

namespace Quillmoor.Desktop.Text;

/// <summary>A text shaped once, in ems, so that it can be broken into lines at any size.</summary>
internal sealed class ShapedText
{
    private const char ZeroWidthSpace = '\u200B';
    private const float PlainLineHeight = 1.28f;
    private const float TallLineHeight = 1.48f;

    private readonly string text;
    private readonly List<(bool RightToLeft, ShapedGlyph[] Glyphs)> runs = [];
    /// <summary>
    /// In ems, held at the first character of each cluster; the cluster's other characters stay 0.
    /// </summary>
    private readonly float[] advances;

    public ShapedText(string text, bool bold, FontSet fonts)
    {
        this.text = text;
        advances = new float[text.Length];
        IsRightToLeft = Bidi.IsRightToLeft(text);
        LineHeight = text.Any(HasTallMarks) ? TallLineHeight : PlainLineHeight;

        var directions = Bidi.Directions(text);
        var faces = ChooseFaces(bold, fonts);
        // A run reaches as far as font and direction both hold, and the next starts at its end.
        // Empty text gives no runs.
        for (int start = 0, end = 1; start < text.Length; start = end++)
        {
            while (end < text.Length && faces[end] == faces[start] && directions[end] == directions[start])
                end++;
            runs.Add((directions[start], faces[start].Shape(text, start, end, directions[start])));
        }

        foreach (var run in runs)
        {
            foreach (var glyph in run.Glyphs)
                advances[glyph.Cluster] += glyph.Advance;
        }
    }

    public bool IsRightToLeft { get; }

    public float LineHeight { get; }

    /// <summary>Joiners, direction marks and line ends steer the layout and need no glyph.</summary>
    public static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control;

    /// <summary>Breaks between words; a word too long for a line is cut only where that is allowed.</summary>
    public List<Range> BreakLines(float width, bool mayCutWords)
    {
        var lines = new List<Range>();
        var start = 0;
        // Counts only while it lies beyond start, so a break from an earlier line is not used
        // again.
        var lastBreak = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines.Add(start..i);
                start = i + 1;
            }
            else if (text[i] is ' ' or ZeroWidthSpace)
            {
                lastBreak = i + 1;
            }
            else if (i > start && advances[i] > 0 && Width(start..(i + 1)) > width && (lastBreak > start || mayCutWords))
            {
                // With advances of 1 and a width of 4, "ab cd" overflows at d: the line is 0..2,
                // its space trimmed, and the next starts at 3. Without a break to go back to, the
                // cut falls before i, which has an advance and so begins a cluster.
                var end = lastBreak > start ? lastBreak : i;
                lines.Add(start..(start + text.AsSpan(start..end).TrimEnd(' ').Length));
                start = end;
            }
            else if (text[i] == '-' && i > start && char.IsLetter(text[i - 1]))
            {
                // Asking for a letter before it keeps the minus of "-5" with its number.
                lastBreak = i + 1;
            }
        }

        // Empty text, or one that ends in a line end, still yields an empty last line.
        lines.Add(start..text.Length);
        return lines;
    }

    public float Width(Range line)
    {
        var width = 0f;
        foreach (var advance in advances.AsSpan(line))
            width += advance;
        return width;
    }

    public float Widest(List<Range> lines)
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, Width(line));
        return widest;
    }

    /// <summary>Fills a list with the glyphs of a line from left to right.</summary>
    public void PutInOrder(Range line, List<ShapedGlyph> ordered)
    {
        ordered.Clear();
        var insertAt = 0;
        foreach (var (rightToLeft, glyphs) in runs)
        {
            insertAt = rightToLeft ? 0 : insertAt;
            foreach (var glyph in glyphs)
            {
                if (glyph.Cluster >= line.Start.Value && glyph.Cluster < line.End.Value)
                    ordered.Insert(insertAt++, glyph);
            }

            insertAt = rightToLeft ? 0 : insertAt;
        }
    }

    /// <summary>Arabic, the Indian scripts, Thai and Vietnamese stack marks above and below their letters.</summary>
    private static bool HasTallMarks(char character) => character is (>= '\u0600' and <= '\u0E7F') or (>= '\u1EA0' and <= '\u1EFF');

    private Face[] ChooseFaces(bool bold, FontSet fonts)
    {
        var faces = new Face[text.Length];
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // A change of font would split the run, and a mark would be shaped apart from its
            // letter.
            var staysWithLetter = index > 0
                && (IsInvisible(rune) || (Bidi.IsMark(text[index]) && faces[index - 1].Has(rune.Value)));
            var face = staysWithLetter ? faces[index - 1] : fonts.Find(rune.Value, bold) ?? fonts.LastResort;
            // Fills both halves of a surrogate pair, so that faces and text share their indices.
            Array.Fill(faces, face, index, rune.Utf16SequenceLength);
            index += rune.Utf16SequenceLength;
        }

        return faces;
    }
}
