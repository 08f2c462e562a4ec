using System.CommandLine.Parsing;
using System.Globalization;

namespace Quillmoor.Desktop.Windowing;

/// <summary>Reads a window's size from a command line.</summary>
public static class WindowSize
{
    private const int LongestSide = 16384;

    public static (int Width, int Height) Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x') is [var across, var up] && IsSide(across, out var width) && IsSide(up, out var height))
            return (width, height);

        result.AddError($"'{text}' is not a window size such as 1280x720.");
        return default;
    }

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= LongestSide;
}
