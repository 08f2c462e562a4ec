/*
 * Turns the arguments into an Options record for play, whose result becomes the exit code;
 * arguments that do not parse never reach play.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Quillmoor.Desktop.Windowing;

namespace Quillmoor.Desktop.Launch;

/// <summary>Reads the program's arguments; a wrong one prints what is wrong and the usage.</summary>
internal static class CommandLine
{
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and preferences",
            HelpName = "folder",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var seed = new Option<int?>("--seed") { Description = "Fixes chance, so that a game can be repeated", HelpName = "number" };
        // Without a default factory an absent option gives null, so the size in this description
        // and the fallback in the action below must be changed together.
        var window = new Option<(int, int)?>("--window")
        {
            Description = "The window's size [default: 1280x720]",
            HelpName = "WxH",
            CustomParser = result => WindowSize.Parse(result),
        };
        var command = new Command("play.sh", GameLoop.Title) { dataFolder, seed, window, new HelpOption() };
        // Only an absent seed is drawn by chance; --seed 0 stays 0.
        command.SetAction(given => play(new Options(
            given.GetRequiredValue(dataFolder), given.GetValue(seed)
                ?? Random.Shared.Next(), given.GetValue(window) ?? (1280, 720))));
        // A fault leaves Invoke as it is, instead of being caught and printed by the library.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
