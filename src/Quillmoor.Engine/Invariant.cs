using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>Formatting that reads the same whatever the system's locale.</summary>
public static class Invariant
{
    public static string Format(string pattern, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);
}
