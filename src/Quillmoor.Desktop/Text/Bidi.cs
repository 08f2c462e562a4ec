/*
 * Marks each character of a text as right to left (true) or left to right (false). Directions
 * gives every character a kind, and three passes then change the kinds in place. Their order
 * matters: signs join numbers, numbers join the Latin before them, and only then do neutrals join
 * Latin on both sides. What is still neutral at the end runs right to left.
 */
using System.Globalization;

namespace Quillmoor.Desktop.Text;

/// <summary>Decides which characters run right to left: the two-level core of the Unicode bidirectional algorithm.</summary>
/// <remarks>
/// Any Arabic letter turns the whole text round, so a sentence that opens with a Latin name still reads properly.
/// </remarks>
internal static class Bidi
{
    private enum Kind { Neutral, Left, Right, Number }

    public static bool IsRightToLeft(string text) => text.Any(IsRightToLeftLetter);

    public static bool[] Directions(string text)
    {
        if (!IsRightToLeft(text))
            return new bool[text.Length];

        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
            kinds[i] = i > 0 && IsMark(text[i]) ? kinds[i - 1] : KindOf(text[i]);
        JoinSignsToNumbers(text, kinds);
        JoinNumbersToLatin(kinds);
        JoinNeutralsToLatin(text, kinds);
        return [.. kinds.Select(kind => kind is Kind.Right or Kind.Neutral)];
    }

    public static bool IsMark(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private static bool IsRightToLeftLetter(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') && char.IsLetter(character);

    /// <summary>
    /// A line break counts as Right, so that Latin on one line does not draw in numbers or neutrals
    /// on the next.
    /// </summary>
    private static Kind KindOf(char character) => character switch
    {
        '\u200F' or '\n' => Kind.Right,
        '\u200E' => Kind.Left,
        _ when IsRightToLeftLetter(character) => Kind.Right,
        _ when char.IsDigit(character) => Kind.Number,
        _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
    };

    /// <summary>Keeps "+$1,250", "25%" and "08:00" in one piece.</summary>
    private static void JoinSignsToNumbers(string text, Kind[] kinds)
    {
        // Runs backwards so that signs can join in a chain: in "+$1,250" the $ becomes a Number
        // first, and the + then finds a number after it.
        for (var i = text.Length - 1; i >= 0; i--)
        {
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeNumber = i + 1 < text.Length && kinds[i + 1] == Kind.Number;
            var joins = text[i] switch
            {
                '$' or '%' or '#' or '°' or '×' => afterDigit || beforeNumber,
                '+' or '-' or '−' => beforeNumber && (i == 0 || !char.IsLetter(text[i - 1])),
                '.' or ',' or ':' or '/' => afterDigit && beforeNumber,
                _ => false,
            };
            if (joins)
                kinds[i] = Kind.Number;
        }
    }

    private static void JoinNumbersToLatin(Kind[] kinds)
    {
        // After Latin, as in "Level 5", the 5 becomes Left, which lets the space join too. After
        // an Arabic letter it stays Number, which still runs left to right but draws in no
        // neutrals.
        var lastLetter = Kind.Right;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    private static void JoinNeutralsToLatin(string text, Kind[] kinds)
    {
        // The kind that the last "(" ended up with, which ")" copies so that the pair runs the
        // same way.
        var opener = Kind.Neutral;
        for (var i = 1; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;

            // In "A - B" the first space becomes Left, so the dash finds Left before it, and the
            // whole gap joins.
            var next = Array.FindIndex(kinds, i, kind => kind != Kind.Neutral);
            if (text[i] == ')')
                kinds[i] = opener;
            else if (kinds[i - 1] == Kind.Left && next >= 0 && kinds[next] == Kind.Left)
                kinds[i] = Kind.Left;
            if (text[i] == '(')
                opener = kinds[i];
        }
    }
}
