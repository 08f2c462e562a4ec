/*
 * Turns an argument's first token into one size or several, passing each piece of text through the
 * same reader, which records bad input as an error on the argument instead of throwing.
 */
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quillmoor.Desktop.Windowing;

/// <summary>Reads a window's size from a command line.</summary>
public static class WindowSize
{
    private const int LongestSide = 16384;

    public static (int Width, int Height) Parse(ArgumentResult result) => Read(result, result.Tokens[0].Value);

    /// <summary>Several sizes, parted by commas.</summary>
    public static (int Width, int Height)[] ParseList(ArgumentResult result) =>
        [.. result.Tokens[0].Value.Split(',').Select(text => Read(result, text))];

    private static (int Width, int Height) Read(ArgumentResult result, string text)
    {
        if (text.Split('x') is [var across, var up] && IsSide(across, out var width) && IsSide(up, out var height))
            return (width, height);

        result.AddError($"'{text}' is not a window size such as 1280x720.");
        // This gives (0, 0), which no valid text can; a list reads on, so each bad entry adds its
        // own error.
        return default;
    }

    /// <summary>
    /// Only bare digits pass: "-1", " 800" and numbers too big for an int all fail, so a space
    /// after a list's comma is an error.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= LongestSide;
}
