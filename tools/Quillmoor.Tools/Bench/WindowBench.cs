/*
 * Measures the game in a real window, in two child processes that differ in their graphics
 * settings. The parent writes a prepared save into a temporary folder and starts this program
 * again with that folder. The child enters through Measure, goes from the menu into the town and
 * walks there. The quality it finds then decides what it prints: at zero the allocation and the
 * cost of bare frames, otherwise the start, steady play, the walk, saving and memory.
 */
using System.Diagnostics;
using Quillmoor.Desktop.Launch;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Tools.Bench;

/// <summary>The game as a player meets it: started in a new process, continued from a save on disk, and walked through.</summary>
internal static class WindowBench
{
    public const string ContinueOption = "--continue";

    private const int Saves = 5;

    public static (int Width, int Height) Size => (1280, 720);

    /// <summary>Plays once with the default settings and once with the lowest.</summary>
    public static void MeasureInNewProcesses()
    {
        var game = SaveFormat.ReadLocal(LateGame.Save)!;
        BusiestDay.Prepare(game);
        game.Permissions.AllowAnalytics = true;
        ContinueInNewProcess(game);
        (game.Settings.GraphicQuality, game.Settings.ScreenResolution) = (0, 0);
        // The same save object is written a second time, with only these two settings changed, so
        // the runs can be compared.
        ContinueInNewProcess(game);
    }

    public static void Measure(string dataFolder)
    {
        using var loop = new GameLoop(new Options(dataFolder, Seed: 1, Size));
        loop.Window.SetVerticalSync(false);
        var player = new Driver(loop.Host);
        PlayFrame(loop, player);
        // Counted from the start of the process, so it takes in the runtime's own start and the
        // making of the window. It has to be read straight after the first frame.
        var menu = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        var scene = Continue(loop, player);
        // Null only at quality zero, and that case returns before the ranks below are read.
        var steady = loop.Host.Display.Quality == 0 ? null : SteadyPlay.Take(loop, player);
        BusiestDay.Settle(player);
        // Work left on the thread pool would compete with the frames, and its allocations would be
        // counted too, since the walk's bytes are those of all threads.
        AwaitBackgroundWork();
        if (loop.Host.Display.Quality == 0)
        {
            MeasureLow(WatchedWalk.Take(loop, player, framesShown: 90));
            return;
        }

        Figure.Print("menu_ms", menu);
        Figure.Print("scene_ms", scene);
        // Rank 1 is the slowest frame and 0.5 the median, so a worst of 20 ms over a median of 8
        // gives 2.5.
        Figure.Print("worst_frame_over_median", steady!.Rank(1) / steady.Rank(0.5));
        Figure.Print("frame_p99_over_median", steady.Rank(0.99) / steady.Rank(0.5));
        Figure.Print("steady_frame_ms", steady.Rank(0.5));
        // Of every 600 frames 13 are drawn, and the first of them is not timed, which leaves 12.
        var walk = WatchedWalk.Take(loop, player, framesShown: 12);
        Figure.Print("default_frame_ms", walk.FrameMilliseconds);
        Figure.Print("default_frame_over_bare", walk.FrameMilliseconds / walk.BareMilliseconds);
        Figure.Print("save_ms", Figure.MeanMilliseconds(Saves, SaveController.Instance.Save));
        // The peak is that of the whole process so far, so it is read last, after the saves.
        Figure.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    /// <summary>Allocation is measured here too, for the quick frames allow of a long sample.</summary>
    private static void MeasureLow(WatchedWalk walk)
    {
        // Both are whole numbers; without the cast the fraction would be lost.
        Figure.Print("bytes_per_frame", walk.Bytes / (double)walk.Frames);
        Figure.Print("low_frame_ms", walk.FrameMilliseconds);
        Figure.Print("bare_frame_ms", walk.BareMilliseconds);
        Figure.Print("low_frame_over_bare", walk.FrameMilliseconds / walk.BareMilliseconds);
    }

    private static void ContinueInNewProcess(SavedGame game)
    {
        var folder = Directory.CreateTempSubdirectory("quillmoor-bench-");
        try
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, SaveStore.FileName), SaveFormat.WriteLocal(game));
            RunAgain("bench", ContinueOption, folder.FullName);
        }
        finally
        {
            // The child has ended by now, for RunAgain waits for it, and the folder goes even when
            // it failed.
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The milliseconds from the last picture of the loading screen to the first of the town.</returns>
    private static double Continue(GameLoop loop, Driver player)
    {
        var menu = player.Scene;
        player.Wait(1);
        player.Press(Key.Enter);
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromMinutes(1))
        {
            var seconds = (float)deadline.Elapsed.TotalSeconds;
            var milliseconds = Figure.Milliseconds(() => PlayFrame(loop, player));
            if (player.Scene != menu)
            {
                // The walk gets a fixed step again, not the last one measured while waiting.
                player.FrameSeconds = 1 / 60f;
                return milliseconds;
            }

            // The next frame is told how long this one really took, so game time keeps up with the
            // clock.
            player.FrameSeconds = (float)deadline.Elapsed.TotalSeconds - seconds;
        }

        throw new TimeoutException("The menu did not lead into the game.");
    }

    /// <summary>The settling is skipped through, but in play it gives the day's music time to be made.</summary>
    private static void AwaitBackgroundWork() => SpinWait.SpinUntil(() =>
    {
        ThreadPool.GetMaxThreads(out var all, out _);
        ThreadPool.GetAvailableThreads(out var idle, out _);
        // No worker is busy and nothing is queued. Both are asked, for queued work may not have a
        // thread yet.
        return idle == all && ThreadPool.PendingWorkItemCount == 0;
    });

    private static void PlayFrame(GameLoop loop, Driver player)
    {
        loop.Listen();
        player.Frames();
        loop.Show(player.FrameSeconds);
    }

    private static void RunAgain(params string[] arguments)
    {
        var program = Environment.ProcessPath!;
        // Under the dotnet host the process path is the host itself, which needs the assembly's
        // path before the arguments; a program with its own executable takes them directly.
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(WindowBench).Assembly.Location] : [];
        var start = new ProcessStartInfo(program, [.. assembly, .. arguments]);

        // A device that plays nothing, so that the sound is made and mixed on any machine.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The game in the window ended with code {process.ExitCode}.");
    }
}
