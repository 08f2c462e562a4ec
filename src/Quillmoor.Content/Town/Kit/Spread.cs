namespace Quillmoor.Content.Town.Kit;

/// <summary>Spaces things evenly.</summary>
internal static class Spread
{
    /// <summary>The middles of equal parts of a length that is centred on 0.</summary>
    public static float[] Across(float length, int count) =>
        [.. Enumerable.Range(0, count).Select(i => (i + 0.5f) * length / count - length / 2)];

    /// <summary>Points from one value to another, both included.</summary>
    public static float[] From(float first, float last, int count) =>
        [.. Enumerable.Range(0, count).Select(i => first + (last - first) * i / Math.Max(1, count - 1))];

    /// <summary>How many parts of about this size fill a length; at least one.</summary>
    public static int Fitting(float length, float size) => Math.Max(1, (int)(length / size));

    /// <summary>For what comes in mirrored pairs.</summary>
    public static IReadOnlyList<float> BothSides { get; } = [-1, 1];

    public static IReadOnlyList<float> FourWays { get; } = [0, 90, 180, 270];
}
