using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Sets texts that differ from one another only in their digits, such as the clock, from the layout of the first of them.
/// Where the digits are all as wide, only their glyphs change, so a counting figure is set without shaping or memory.
/// </summary>
/// <remarks>A layout given out is good until the next call for a text of the same shape, which is how labels are drawn.</remarks>
public sealed class FigureLayouts(Typesetter typesetter)
{
    private const int ShapesKept = 256;
    private const string Signs = " :.,/%+-$";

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
            shapes[box] = shape = new Shape(box.Text, typesetter.Lay(box));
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

    private static bool IsFigures(string text)
    {
        var hasDigit = false;
        foreach (var character in text)
        {
            if (char.IsAsciiDigit(character))
                hasDigit = true;
            else if (!Signs.Contains(character))
                return false;
        }

        return hasDigit;
    }

    /// <summary>The first text of a shape as it was laid, and a copy whose glyphs are changed; none where digits differ in width.</summary>
    private sealed class Shape(string text, TextLayout laid)
    {
        public string Text { get; } = text;

        public TextLayout Laid { get; } = laid;

        public TextLayout? Shown { get; } = laid.Glyphs.Length == text.Length
            && Array.TrueForAll(laid.Glyphs, glyph => !char.IsAsciiDigit(text[glyph.Cluster]) || glyph.Face.HasEvenFigures)
                ? laid with { Glyphs = [.. laid.Glyphs] }
                : null;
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
