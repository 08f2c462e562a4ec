using System.Text;
using System.Text.Json.Nodes;
using Quillmoor.Content.Scenes;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Tools.Soak;

/// <summary>The late game's save with random changes: it is either set aside with a notice, or it loads and runs.</summary>
/// <remarks>Loading the town takes a while, so the changes that the game accepts are piled up and played together.</remarks>
public sealed class MutatedSave(int seed)
{
    private const int Mutations = 40;
    private const int TurnsByDay = 12;

    private static readonly string[] OddValues =
    [
        "0", "-1", "-1", "1", "2", "3", "5", "19", "20", "33", "59", "72", "73", "0.5", "-0.5", "1000", "-1000", "1440", "999999",
        "2147483647", "-2147483648", "3e38", "-3e38", "1e-30", "1e99", "null", "true", "\"\"", "\"{0}<b>\"", "[]", "{}",
    ];

    private readonly RandomStream dice = new(seed, stream: 3);
    private byte[] contents = LateGame.Save;

    /// <summary>The changes with which the game was played.</summary>
    public List<string> Accepted { get; } = [];

    /// <summary>Throws if the game does neither.</summary>
    public void Check()
    {
        for (var i = 0; i < Mutations; i++)
        {
            var save = JsonNode.Parse(contents)!;
            var change = Mutate(save);
            var mutated = Encoding.UTF8.GetBytes(save.ToJsonString());

            // Without its progression it would be a new game, and the other changes would be for nothing.
            if (!IsOfferedInMenu(mutated, change) || save[nameof(SavedGame.Progression)] is not JsonObject { Count: > 0 })
                continue;

            contents = mutated;
            Accepted.Add(change);
        }

        Play();
    }

    private static bool IsOfferedInMenu(byte[] save, string change)
    {
        var platform = new ScriptedPlatform();
        platform.Files.Contents[SaveStore.FileName] = save;
        using var host = new Host(seed: 1);
        var player = new Driver(host);
        GameStart.AtMenu(host, platform.Start());
        player.Wait(Fading.Seconds);

        var isOffered = player.Sees("mainMenuUI.Continue");
        var isSetAside = platform.Files.Contents.GetValueOrDefault("save.damaged-1.json") == save
            && player.Sees("saveWarningUI.SaveDamaged");
        if (isOffered == isSetAside)
            throw new BrokenRuleException($"Neither offered nor set aside with a notice: {change}");
        return isOffered;
    }

    /// <summary>Each member of each kind of record is as likely as any other, however many such records there are.</summary>
    private string Mutate(JsonNode save)
    {
        var members = SaveChecks.Descendants(save).Skip(1)
            .GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter))));
        var node = dice.Pick([.. dice.Pick([.. members])]);
        var path = node.GetPath();
        switch (node.Parent)
        {
            case JsonArray list when dice.Chance(0.4f):
                list.Add(node.DeepClone());
                return $"{path} twice";
            case JsonArray list when dice.Chance(0.5f):
                list.Remove(node);
                return $"{path} removed";
            case JsonObject record when dice.Chance(node is JsonValue ? 0.1f : 0.5f):
                record.Remove(node.GetPropertyName());
                return $"{path} removed";
        }

        var value = node is JsonValue flag && flag.TryGetValue(out bool isSet) ? (isSet ? "false" : "true") : dice.Pick(OddValues);
        node.ReplaceWith(JsonNode.Parse(value));
        return $"{path} = {value}";
    }

    /// <summary>Some random play, the night's events, a sleep, and a save that can be continued in its turn.</summary>
    private void Play()
    {
        using var game = LateGame.Continue(contents, seed);
        var player = new RandomPlayer(game, dice, new Journal());
        game.FrameSeconds = 1 / 20f;
        for (var turn = 0; turn < TurnsByDay; turn++)
            player.TakeTurn();

        var day = DayNightManager.Instance;
        foreach (var time in new[] { DayNightManager.CURFEW_START_TIME, 0, DayNightManager.STOP_TIME })
        {
            if (day is { IsAsleep: false, TimeStopped: false })
                game.RunClockTo(time);
        }

        while (day.IsAsleep || day.TimeStopped)
            player.TakeTurn();
        game.QuitAndContinue();
    }
}
