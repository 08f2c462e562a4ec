/*
 * Offers the bot as a console command: Create ties the seed option to Run, which plays with the
 * console as diary and turns the outcome into an exit code, 0 if the last objective was reached
 * and 1 if not.
 */
using System.CommandLine;

namespace Quillmoor.Tools.Bot;

/// <summary>Has the bot play a new game to its last objective, without a window.</summary>
public static class PlaythroughCommand
{
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of the game's chance; the same seed plays the same game.",
        DefaultValueFactory = _ => 1,
    };

    public static Command Create()
    {
        var command = new Command("playthrough", "Plays a new game from the main menu to its last objective.") { Seed };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var bot = new Playthrough(given.GetValue(Seed), Console.Out);
        try
        {
            bot.PlayUntil(ObjectiveStep.AllDone);
        }
        catch (StuckException stuck)
        {
            // Being stuck is an expected outcome, so the objective reached is still printed below.
            Console.WriteLine(stuck.Message);
        }

        Console.WriteLine($"objective: {bot.Objective}");
        return bot.Objective == ObjectiveStep.AllDone ? 0 : 1;
    }
}
