/*
 * Measures work by the wall clock and prints figures.
 */
using System.Diagnostics;

namespace Quillmoor.Tools.Bench;

/// <summary>Times things and prints what was found.</summary>
internal static class Figure
{
    /// <summary>
    /// Two decimals at most below 100, none from there on: 3.14159 prints as 3.14, and 250.4 as
    /// 250.
    /// </summary>
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value.ToString(value < 100 ? "0.##" : "0")}");

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Needs at least one time, for the average of nothing throws.
    /// </summary>
    public static double MeanMilliseconds(int times, Action work) => Enumerable.Range(0, times).Average(_ => Milliseconds(work));
}
