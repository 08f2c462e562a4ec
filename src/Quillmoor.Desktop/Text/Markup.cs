/*
 * Walks the markup in text order and copies the characters between, each with the colour and
 * weight in force at that point. The three results stay in step, with one entry in Colors and Bold
 * for each char of Text. Where the box has no markup, the loop finds nothing and the whole text is
 * copied as it stands.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Desktop.Text;

/// <summary>A text without its color and b tags, and the look that they gave to each character.</summary>
internal sealed partial record Markup(string Text, Color?[] Colors, bool[] Bold)
{
    public static Markup Parse(TextBox box)
    {
        var plain = new StringBuilder();
        var colors = new List<Color?>();
        var bold = new List<bool>();
        var openColors = new Stack<Color>();
        var inBold = false;
        var read = 0;
        foreach (Match tag in Tags().Matches(box.HasMarkup ? box.Text : ""))
        {
            // Must come before the look changes, so that the characters already passed keep the
            // earlier one.
            CopyUpTo(tag.Index);
            read += tag.Length;
            if (tag.Groups["hex"].Success)
                openColors.Push(ParseColor(tag.Groups["hex"].Value));
            else if (tag.Value == "</color>")
                openColors.TryPop(out _);
            else
                inBold = tag.Value == "<b>";
        }

        CopyUpTo(box.Text.Length);
        return new Markup(plain.ToString(), [.. colors], [.. bold]);

        void CopyUpTo(int end)
        {
            for (; read < end; read++)
            {
                plain.Append(box.Text[read]);
                colors.Add(openColors.TryPeek(out var color) ? color : null);
                bold.Add(box.Bold || inBold);
            }
        }
    }

    private static Color ParseColor(string hex)
    {
        // Six digits gain an opaque alpha: FF8000 becomes FF8000FF, whose upper 24 bits are the
        // colour and whose last byte gives 255 / 255 = 1.
        var rgba = uint.Parse(hex.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Color.Hex(rgba >> 8).WithAlpha((byte)rgba / 255f);
    }

    [GeneratedRegex("<color=#(?<hex>[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|</color>|</?b>")]
    private static partial Regex Tags();
}
