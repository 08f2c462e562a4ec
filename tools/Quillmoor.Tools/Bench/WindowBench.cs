using System.Diagnostics;
using Quillmoor.Desktop.Launch;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Shell;

namespace Quillmoor.Tools.Bench;

/// <summary>The game as a player meets it: started in a new process, continued from a save on disk, and walked through.</summary>
internal static class WindowBench
{
    public const string ContinueOption = "--continue";

    private const int Saves = 5;

    public static (int Width, int Height) Size => (1280, 720);

    public static void MeasureInNewProcess()
    {
        var game = SaveFormat.ReadLocal(LateGame.Save)!;
        BusiestDay.Prepare(game);
        game.Permissions.AllowAnalytics = true;
        var folder = Directory.CreateTempSubdirectory("quillmoor-bench-");
        try
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, SaveStore.FileName), SaveFormat.WriteLocal(game));
            RunAgain("bench", ContinueOption, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public static void Measure(string dataFolder)
    {
        using var loop = new GameLoop(new Options(dataFolder, Seed: 1, Size));
        loop.Window.SetVerticalSync(false);
        var player = new Driver(loop.Host);
        PlayFrame(loop, player);
        Figure.Print("menu_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        Figure.Print("scene_ms", Continue(loop, player));
        BusiestDay.Settle(player);
        var usual = WatchedWalk.Take(loop, player, framesShown: 10);

        ChooseLowSettings();
        var low = WatchedWalk.Take(loop, player, framesShown: 60);
        Figure.Print("bytes_per_frame", (usual.Bytes + low.Bytes) / (double)(usual.Frames + low.Frames));
        Figure.Print("default_frame_ms", usual.FrameMilliseconds);
        Figure.Print("low_frame_ms", low.FrameMilliseconds);
        Figure.Print("bare_frame_ms", low.BareMilliseconds);
        Figure.Print("low_frame_over_bare", low.FrameMilliseconds / low.BareMilliseconds);

        Figure.Print("save_ms", Figure.MeanMilliseconds(Saves, SaveController.Instance.Save));
        Figure.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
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
                player.FrameSeconds = 1 / 60f;
                return milliseconds;
            }

            player.FrameSeconds = (float)deadline.Elapsed.TotalSeconds - seconds;
        }

        throw new TimeoutException("The menu did not lead into the game.");
    }

    private static void ChooseLowSettings()
    {
        var chosen = SaveController.Instance.Settings;
        SettingsController.Instance.ToggleGraphicQuality(-chosen.GraphicQuality);
        SettingsController.Instance.ToggleScreenResolution(-chosen.ScreenResolution);
    }

    private static void PlayFrame(GameLoop loop, Driver player)
    {
        loop.Listen();
        player.Frames();
        loop.Show(player.FrameSeconds);
    }

    private static void RunAgain(params string[] arguments)
    {
        var program = Environment.ProcessPath!;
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
