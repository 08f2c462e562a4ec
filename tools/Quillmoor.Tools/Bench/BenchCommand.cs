/*
 * Builds the bench command and picks one of two ways to run it: normally the table of parts is
 * gone through in order, but when the hidden option names a data folder, a single window session
 * is measured there instead.
 */
using System.CommandLine;

namespace Quillmoor.Tools.Bench;

/// <summary>Measures the game on its busiest day, and prints each figure as a line of <c>name: value</c>.</summary>
public static class BenchCommand
{
    private static readonly (string Name, Action Measure)[] Parts =
    [
        ("headless", HeadlessBench.Measure),
        ("views", ViewsBench.Measure),
        ("window", WindowBench.MeasureInNewProcesses),
    ];

    private static readonly Option<string> Only = new("--only") { Description = "Measures one part alone." };
    private static readonly Option<string> Continue = new(WindowBench.ContinueOption) { Hidden = true };

    public static Command Create()
    {
        Only.AcceptOnlyFromAmong([.. Parts.Select(part => part.Name)]);
        var command = new Command("bench", "Measures speed, memory and drawing in a busy late game.") { Only, Continue };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult given)
    {
        // The window part starts this program again with this option, so it is looked at first;
        // otherwise the child would run the parts and start children of its own.
        if (given.GetValue(Continue) is { } dataFolder)
        {
            WindowBench.Measure(dataFolder);
            return;
        }

        var only = given.GetValue(Only);
        foreach (var part in Parts.Where(part => only is null || part.Name == only))
            part.Measure();
    }
}
