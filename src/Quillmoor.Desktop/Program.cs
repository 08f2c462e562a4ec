using Quillmoor.Desktop.Launch;
using Quillmoor.Desktop.Windowing;
using SDL;

namespace Quillmoor.Desktop;

/// <summary>Starts the game, and tells the player in plain words when it cannot go on.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int Crashed = 70;

    [STAThread]
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Play);

    private static int Play(Options options)
    {
        try
        {
            using var folder = new DataFolder(options.DataFolder);
            GameLoop.Run(options);
            return 0;
        }
        catch (Exception error) when (error is LaunchException or DisplayException)
        {
            Console.Error.WriteLine(error.Message);
            return CannotStart;
        }
        catch (Exception fault)
        {
            Tell(CrashReport.Write(options.DataFolder, options.Seed, fault));
            return Crashed;
        }
    }

    /// <summary>The console may close with the program, so a box says it too, unless a script is listening.</summary>
    private static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (!Console.IsErrorRedirected)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameLoop.Title, message, null);
    }
}
