/*
 * Draws the title as a vector picture. Word looks up each letter's strokes, scales them and sets
 * them behind an absolute starting point, then moves on by the letter's width. The strokes are
 * relative path commands, so scaling their lengths is enough to resize a letter anywhere.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Content.Menu;

/// <summary>The game's name in its own round letters, with a leaf for the tail of the Q.</summary>
public static partial class TitleLettering
{
    /// <summary>Each letter's width, and its strokes from the top left corner of a box 10 high.</summary>
    private static readonly Dictionary<char, (float Width, string Strokes)> Letters = new()
    {
        ['C'] = (8, "m8 1a5 5 0 1 0 0 8"),
        ['E'] = (5.5f, "m5.5 0h-5.5v10h5.5m-5.5 -5h4.5"),
        ['H'] = (7, "v10m0 -5h7m0 -5v10"),
        ['I'] = (0, "v10"),
        ['J'] = (5, "m5 0v7.5a2.5 2.5 0 0 1 -5 0"),
        ['L'] = (5, "v10h5"),
        ['M'] = (9, "m0 10v-10l4.5 6.5l4.5 -6.5v10"),
        ['O'] = (10, "m0 5a5 5 0 1 0 10 0a5 5 0 1 0 -10 0"),
        ['P'] = (6.5f, "m0 10v-10h3.5a3 3 0 0 1 0 6h-3.5"),
        ['R'] = (6.5f, "m0 10v-10h3.5a3 3 0 0 1 0 6h-3.5m3.2 0l3.3 4"),
        ['T'] = (7, "h7m-3.5 0v10"),
        ['U'] = (7, "v6.5a3.5 3.5 0 0 0 7 0v-6.5"),
    };

    /// <summary>
    /// Building this list runs Word at once, so Letters must be initialised first and stay above
    /// it. The leaf starts at (7, 15.6), inside the first O, which spans x 2 to 11.6 and y 10.5 to
    /// 20.1; if that word moves or changes size, the leaf must follow.
    /// </summary>
    public static Picture Picture { get; } = new VectorPicture(
        88,
        33,
        [
            .. Word("THE", 2, 2, scale: 0.4f, spacing: 5.5f, Theme.Accent),
            .. Word("OUILLMOOR", 2, 10.5f, scale: 0.96f, spacing: 3.2f, Theme.Text),
            .. Word("PROJECT", 50.2f, 25, scale: 0.44f, spacing: 5.5f, Theme.Accent),
            new Shape("M7 15.6C6.4 21.5 10 24.5 15.5 24.6C15.5 19.2 13 15.4 7 15.6z", Theme.Good),
            new Shape("M7.6 16.2L12.8 21.8", Theme.Well, 0.45f),
            new Shape("M19.5 27.2q2.2 -1.6 4.4 0t4.4 0t4.4 0t4.4 0t4.4 0t4.4 0", Theme.Water, 0.7f),
        ]);

    private static IEnumerable<Shape> Word(string word, float x, float y, float scale, float spacing, Color color)
    {
        foreach (var letter in word)
        {
            // A letter without an entry throws, and there is no Q: the word is spelt with an O.
            var (width, strokes) = Letters[letter];
            yield return new Shape(Invariant.Format("M{0} {1}{2}", x, y, Scaled(strokes, scale)), color, 1.9f * scale);
            // Spacing is scaled too: at 0.4 the T of THE advances (7 + 5.5) * 0.4 = 5, from x 2 to
            // 7.
            x += (width + spacing) * scale;
        }
    }

    /// <summary>
    /// Works command by command: at scale 0.5, "a5 5 0 1 0 0 8" becomes "a2.5 2.5 0 1 0 0 4".
    /// Numbers need exactly one space between them, and a closing z would fail, as it has no number
    /// to parse.
    /// </summary>
    private static string Scaled(string strokes, float scale) =>
        Command().Replace(strokes, command => Scaled(command.Value[0], command.Value[1..].Split(' '), scale));

    /// <summary>Scales the lengths of one relative path command; an arc's turn and two flags are not lengths.</summary>
    private static string Scaled(char verb, string[] numbers, float scale) =>
        verb + string.Join(' ', numbers.Select((number, i) => verb == 'a' && i is >= 2 and <= 4
            ? number
            : Invariant.Format("{0}", float.Parse(number, CultureInfo.InvariantCulture) * scale)));

    [GeneratedRegex("[a-z][^a-z]*")]
    private static partial Regex Command();
}
