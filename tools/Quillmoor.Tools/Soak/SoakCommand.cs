/*
 * Offers the soak test as a command: it checks the mutated saves first, then plays one random run
 * and prints a summary. Violations are printed as they happen, and the exit code is 1 if there was
 * any violation or bad save, so that scripts can rely on it.
 */
using System.CommandLine;
using System.Security.Cryptography;

namespace Quillmoor.Tools.Soak;

/// <summary>Plays the late game at random, headless, and reports every rule that was broken on the way.</summary>
public static class SoakCommand
{
    private static readonly Option<int> Seed = new("--seed") { Description = "Decides all that happens.", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Days = new("--days") { Description = "How many game days to play.", DefaultValueFactory = _ => 5 };
    /// <summary>
    /// Without a default factory this is 0, and no mutated saves are played.
    /// </summary>
    private static readonly Option<int> Saves = new("--saves") { Description = "How many mutated saves to play first, from that seed on." };
    private static readonly Option<bool> Trace = new("--trace") { Description = "Print everything that the player sets out to do." };

    public static Command Create()
    {
        var command = new Command("soak", "Plays at random and checks what must always hold.") { Seed, Days, Saves, Trace };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // Seed 5 with 3 saves tries seeds 5, 6 and 7. Each failure adds one to the violations
        // reported at the end.
        var badSaves = Enumerable.Range(given.GetValue(Seed), given.GetValue(Saves)).Count(seed => !TryMutatedSave(seed));
        using var run = new SoakRun(given.GetValue(Seed));
        // Subscribed before Play, or the violations would go by unprinted.
        run.Violated.Subscribe(Console.WriteLine);
        if (given.GetValue(Trace))
            run.Journal.Noted.Subscribe(Console.WriteLine);

        run.Play(given.GetValue(Days));
        foreach (var line in run.Journal.Summary())
            Console.WriteLine(line);
        // Two runs with the same options can be compared by this hash: if it differs, something
        // did not depend on the seed alone.
        Console.WriteLine($"save: {Convert.ToHexStringLower(SHA256.HashData(run.Save))}");
        Console.WriteLine($"days: {run.DaysPlayed}");
        Console.WriteLine($"frames: {run.Journal.Frame}");
        Console.WriteLine($"violations: {run.Violations.Count + badSaves}");
        return run.Violations.Count + badSaves == 0 ? 0 : 1;
    }

    private static bool TryMutatedSave(int seed)
    {
        var save = new MutatedSave(seed);
        // Any exception counts as a failure of this one save, so the remaining seeds still get
        // their turn.
        try
        {
            save.Check();
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine(string.Join("\n    ", [$"seed {seed}, mutated save: {fault}", .. save.Accepted]));
            return false;
        }
    }
}
