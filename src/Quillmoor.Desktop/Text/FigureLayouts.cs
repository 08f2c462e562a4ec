using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Sets texts that differ from one another only in their digits, such as the clock or a distance, from the layout of the
/// first of them. Where the digits are all as wide and nothing around them moves with them, only their glyphs change, so a
/// counting figure is set without shaping or memory.
/// </summary>
/// <remarks>A layout given out is good until the next call for a text of the same shape, which is how labels are drawn.</remarks>
public sealed class FigureLayouts(Typesetter typesetter)
{
    private const int ShapesKept = 256;

    /// <summary>Longer texts are sentences that happen to hold a number; they change seldom, and are laid as they come.</summary>
    private const int LongestFigureText = 24;

    private readonly Dictionary<TextBox, Shape> shapes = new(ShapesKept, new DigitBlind());

    public bool TryLay(in TextBox box, [NotNullWhen(true)] out TextLayout? layout)
    {
        layout = null;
        if (!IsFigures(box.Text))
            return false;

        if (!shapes.TryGetValue(box, out var shape))
        {
            if (shapes.Count >= ShapesKept)
                shapes.Clear();
            shapes[box] = shape = Shape.Of(box, typesetter);
        }

        if (shape.Shown is not { } shown)
            return false;

        var first = shape.Laid.Glyphs;
        for (var i = 0; i < first.Length; i++)
        {
            var character = box.Text[first[i].Cluster];
            shown.Glyphs[i] = character == shape.Text[first[i].Cluster]
                ? first[i]
                : first[i] with { Id = first[i].Face.GlyphOf(character) };
        }

        layout = shown;
        return true;
    }

    /// <summary>Whether a text is a short one with digits in it, such as a clock, a sum or a distance.</summary>
    public static bool IsFigures(string text)
    {
        if (text.Length > LongestFigureText)
            return false;

        // A plain loop: the span's own search for a range takes memory on every call.
        foreach (var character in text)
        {
            if (char.IsAsciiDigit(character))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The first text of a shape as it was laid, and a copy whose glyphs are changed; none where digits differ in width, or
    /// where a letter or sign next to a digit is kerned, or otherwise set, differently for another digit.
    /// </summary>
    private sealed class Shape(string text, TextLayout laid, bool standsStill)
    {
        public string Text { get; } = text;

        public TextLayout Laid { get; } = laid;

        public TextLayout? Shown { get; } = standsStill ? laid with { Glyphs = [.. laid.Glyphs] } : null;

        public static Shape Of(in TextBox box, Typesetter typesetter)
        {
            var (text, laid) = (box.Text, typesetter.Lay(box));
            var standsStill = laid.Glyphs.Length == text.Length
                && Array.TrueForAll(laid.Glyphs, glyph => !char.IsAsciiDigit(text[glyph.Cluster]) || glyph.Face.HasEvenFigures);

            // Kerning goes by pairs, so the text with every digit made the same, for each digit, meets every pair that matters.
            for (var digit = '0'; standsStill && digit <= '9'; digit++)
            {
                var variant = typesetter.Lay(box with
                {
                    Text = string.Create(text.Length, (text, digit), static (chars, from) =>
                {
                    for (var i = 0; i < chars.Length; i++)
                        chars[i] = char.IsAsciiDigit(from.text[i]) ? from.digit : from.text[i];
                })
                });
                standsStill = variant.Glyphs.Length == laid.Glyphs.Length && variant.Extent == laid.Extent
                    && variant.Size == laid.Size && variant.LineCount == laid.LineCount
                    && variant.Glyphs.AsSpan().SequenceEqual(laid.Glyphs, new SamePlace());
            }

            return new Shape(text, laid, standsStill);
        }
    }

    private sealed class SamePlace : IEqualityComparer<PlacedGlyph>
    {
        public bool Equals(PlacedGlyph x, PlacedGlyph y) => x.Cluster == y.Cluster && x.Origin == y.Origin && x.Face == y.Face;

        public int GetHashCode(PlacedGlyph glyph) => HashCode.Combine(glyph.Cluster, glyph.Origin);
    }

    /// <summary>Boxes alike in all but the digits of their texts are one shape.</summary>
    private sealed class DigitBlind : IEqualityComparer<TextBox>
    {
        public bool Equals(TextBox x, TextBox y)
        {
            if (x.Text.Length != y.Text.Length || (x with { Text = string.Empty }) != (y with { Text = string.Empty }))
                return false;

            for (var i = 0; i < x.Text.Length; i++)
            {
                if (x.Text[i] != y.Text[i] && !(char.IsAsciiDigit(x.Text[i]) && char.IsAsciiDigit(y.Text[i])))
                    return false;
            }

            return true;
        }

        public int GetHashCode(TextBox box)
        {
            var hash = new HashCode();
            hash.Add(box with { Text = string.Empty });
            foreach (var character in box.Text)
                hash.Add(char.IsAsciiDigit(character) ? '0' : character);
            return hash.ToHashCode();
        }
    }
}
