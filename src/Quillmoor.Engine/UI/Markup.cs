using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Engine.UI;

/// <summary>
/// Colours within a text: <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, with an optional alpha byte, or a colour's name.
/// </summary>
public static partial class Markup
{
    /// <summary>Splits a text into runs of one colour; a run without a colour has the label's own.</summary>
    public static List<(string Text, Color? Color)> Parse(string text)
    {
        var runs = new List<(string, Color?)>();
        var open = new Stack<Color>();
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddRun(tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
                open.Push(ColorOf(tag.Groups[1].Value));
            else
                open.TryPop(out _);
        }

        AddRun(text.Length);
        return runs;

        void AddRun(int end)
        {
            if (end > start)
                runs.Add((text[start..end], open.Count > 0 ? open.Peek() : null));
        }
    }

    private static Color ColorOf(string value) => value switch
    {
        // Paled, since pure red letters are hard to read on a dark panel.
        "red" => Color.Red.Lighter(0.45f),
        "green" => Color.Green,
        "yellow" => new Color(1, 0.92f, 0.02f),
        "white" => Color.White,
        _ => Color.Hex(Hex(value[1..7])).WithAlpha(value.Length > 7 ? Hex(value[7..]) / 255f : 1),
    };

    private static uint Hex(string digits) => uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?|red|green|yellow|white)>|</color>")]
    private static partial Regex Tag();
}
