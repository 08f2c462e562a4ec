using Quillmoor.Content.Scenes;
using Quillmoor.Content.Sound;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Services;
using Quillmoor.Desktop.Windowing;

namespace Quillmoor.Desktop.Launch;

/// <summary>Plays the game in a window, from the menu until the player quits.</summary>
internal static class GameLoop
{
    public const string Title = "The Quillmoor Project";

    public static void Run(Options options)
    {
        var platform = CreatePlatform(options.DataFolder);
        using var signals = new QuitSignals();
        using var window = new GameWindow(Title, options.Window.Width, options.Window.Height);
        using var painter = new FramePainter(window);

        // The host is never taken down: after a fault no more of the game may run, and after a quit none needs to.
        var host = new Host(options.Seed);
        using var sound = new SoundOutput(host.Audio, Sounds.Short);
        var input = new InputPump(window, host);
        var pacer = new FramePacer();
        window.SetVerticalSync(true);
        GameStart.AtMenu(host, platform);

        while (!input.CloseRequested && !signals.Received)
        {
            var seconds = pacer.Wait(host.Display.TargetFrameRate);
            input.Poll();
            host.RunFrame(seconds);
            sound.Supply(seconds);
            painter.Draw(host);
            window.Present();
        }

        host.Quit();
    }

    private static Platform CreatePlatform(string dataFolder)
    {
        try
        {
            return LocalPlatform.Create(dataFolder, new ShopAdvertising(), new LocalReview());
        }
        catch (InvalidDataException error)
        {
            throw new LaunchException(error.Message);
        }
    }
}
