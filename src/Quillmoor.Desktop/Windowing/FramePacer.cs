using System.Diagnostics;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Windowing;

/// <summary>Keeps frames from coming faster than the cap, and measures them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Whether <see cref="Wait"/> would wait now, the frame being early.</summary>
    public bool IsEarly(int framesPerSecond) => framesPerSecond > 0 && due + 1.0 / framesPerSecond > watch.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float Wait(int framesPerSecond)
    {
        var now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);
        if (due > now)
            SDL_DelayPrecise((ulong)TimeSpan.FromSeconds(due - now).TotalNanoseconds);

        now = watch.Elapsed.TotalSeconds;
        var seconds = now - lastFrame;
        lastFrame = now;
        return (float)seconds;
    }
}
