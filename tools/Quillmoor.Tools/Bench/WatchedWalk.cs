using System.Diagnostics;
using Quillmoor.Desktop.Launch;
using Silk.NET.OpenGL;

namespace Quillmoor.Tools.Bench;

/// <summary>The walk through town in the window. To save time only a stretch of every ten seconds is drawn, and measured.</summary>
/// <remarks>Bare frames follow each stretch, so that whatever else the machine is doing weighs on both kinds alike.</remarks>
internal sealed class WatchedWalk(GameLoop loop, Driver player, int framesShown)
{
    private const int Period = 600;
    private const int BareFramesInAStretch = 100;

    private int frame;
    private int bareFrames;
    private TimeSpan time;
    private TimeSpan bareTime;
    private (long Time, long Bytes) start;

    public int Frames { get; private set; }

    /// <summary>What all threads allocated during those frames.</summary>
    public long Bytes { get; private set; }

    /// <summary>The mean of whole frames: input, rules, sound, drawing and the swap.</summary>
    public double FrameMilliseconds => time.TotalMilliseconds / Frames;

    /// <summary>The mean of frames that only clear and swap.</summary>
    public double BareMilliseconds => bareTime.TotalMilliseconds / bareFrames;

    public static WatchedWalk Take(GameLoop loop, Driver player, int framesShown)
    {
        var walk = new WatchedWalk(loop, player, framesShown);
        var watching = player.FrameEnded.Subscribe(walk.EndFrame);
        BusiestDay.Walk(player);
        watching.Cancel();
        return walk;
    }

    private void EndFrame()
    {
        var place = frame++ % Period;
        if (place > framesShown)
            return;

        loop.Show(player.FrameSeconds);
        loop.Listen();

        // The first of a stretch has ten seconds of changes to catch up with, which no frame of real play has; it is put on
        // screen before the next is timed, or the next would wait for the end of its drawing.
        if (place == 0)
            loop.FinishShowing();
        if (place > 0)
        {
            time += Stopwatch.GetElapsedTime(start.Time);
            Bytes += GC.GetTotalAllocatedBytes(precise: true) - start.Bytes;
            Frames++;
        }

        if (place == framesShown)
            ShowBareFrames();
        start.Bytes = GC.GetTotalAllocatedBytes(precise: true);
        start.Time = Stopwatch.GetTimestamp();
    }

    private void ShowBareFrames()
    {
        loop.FinishShowing();
        var began = Stopwatch.GetTimestamp();
        for (var i = 0; i < BareFramesInAStretch; i++)
        {
            loop.Window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            loop.Window.Present();
        }

        bareTime += Stopwatch.GetElapsedTime(began);
        bareFrames += BareFramesInAStretch;
    }
}
