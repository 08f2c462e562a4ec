/*
 * Tests that a save taken at any moment keeps the goods and survives a reload. QuitAndContinue
 * collects three saves in turn, after a change of focus, after quitting and after loading, and
 * each must be read before the next overwrites it. Two saves are compared by listing their plain
 * values by JSON path, and the differences are thrown as broken rules.
 */
using System.Text.Json.Nodes;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Tools.Soak;

/// <summary>What must hold for the saves made at any moment of play.</summary>
public static class SaveChecks
{
    /// <summary>A pose goes through the physics and back, and may come out rounded.</summary>
    private const double Tolerance = 1e-3;

    /// <summary>Leaving the window and quitting must save the same goods, and loading must change nothing.</summary>
    public static void QuitAndContinue(Stage game)
    {
        game.Host.SetFocus(!game.Host.HasFocus);
        var onLeaving = ReadSave(game);

        // No game time may pass while the game quits and loads, or the clock alone would make the
        // saves differ. The old value comes back even if loading throws.
        var frameSeconds = game.FrameSeconds;
        game.FrameSeconds = 0;
        try
        {
            game.QuitAndContinue();
        }
        finally
        {
            game.FrameSeconds = frameSeconds;
        }

        // Still the file written on quitting; the Save below replaces it with the state after
        // loading.
        var onQuitting = ReadSave(game);
        SaveController.Instance.Save();
        // Only totals are compared here, so goods may move between slots, but none may appear or
        // vanish.
        BrokenRuleException.ThrowIfAny(Differences(GoodsIn(onLeaving), GoodsIn(onQuitting))
            .Select(difference => $"Leaving the window saves other goods than quitting: {difference}"));
        BrokenRuleException.ThrowIfAny(Differences(onQuitting, ReadSave(game))
            .Select(difference => $"Loading and saving again changes the game: {difference}"));
    }

    /// <summary>A node and all that is below it.</summary>
    public static IEnumerable<JsonNode> Descendants(JsonNode node) => ChildrenOf(node).SelectMany(Descendants).Prepend(node);

    /// <summary>
    /// JSON nulls are null references here, and OfType drops them. A null member therefore counts
    /// as a missing one.
    /// </summary>
    private static IEnumerable<JsonNode> ChildrenOf(JsonNode node) => node switch
    {
        JsonObject members => members.Select(member => member.Value).OfType<JsonNode>(),
        JsonArray entries => entries.OfType<JsonNode>(),
        _ => [],
    };

    private static JsonNode ReadSave(Stage game) => JsonNode.Parse(game.Platform.Files.Contents[SaveStore.FileName])!;

    /// <summary>The total of each item over all slots.</summary>
    private static JsonObject GoodsIn(JsonNode save) => new(Descendants(save).OfType<JsonObject>()
        .Where(record => record.ContainsKey(nameof(ItemStorageData.fillPercentage)))
        .GroupBy(slot => $"item{slot[nameof(ItemStorageData.itemID)]}", slot => (int)slot[nameof(ItemStorageData.quantity)]!)
        .Select(item => KeyValuePair.Create(item.Key, JsonNode.Parse($"{item.Sum()}"))));

    private static IEnumerable<string> Differences(JsonNode before, JsonNode after)
    {
        var (was, isNow) = (ValuesOf(before), ValuesOf(after));
        // The union of both sets of paths also catches values that only one side has.
        return was.Keys.Union(isNow.Keys)
            .Where(path => !AreAlike(was.GetValueOrDefault(path), isNow.GetValueOrDefault(path)))
            .Select(path => $"{path} is {was.GetValueOrDefault(path) ?? "missing"}, then {isNow.GetValueOrDefault(path) ?? "missing"}.");
    }

    /// <summary>
    /// A path is unique within its tree, so no key occurs twice. Empty objects and arrays hold no
    /// values and go unnoticed.
    /// </summary>
    private static Dictionary<string, JsonNode> ValuesOf(JsonNode tree) =>
        Descendants(tree).Where(node => node is JsonValue).ToDictionary(node => node.GetPath());

    /// <summary>
    /// Numbers may differ by less than the tolerance: 1.0004 is like 1, but 1.002 is not. Other
    /// values must be equal.
    /// </summary>
    private static bool AreAlike(JsonNode? one, JsonNode? other) =>
        JsonNode.DeepEquals(one, other)
        || (one is JsonValue first && other is JsonValue second
            && first.TryGetValue(out double a) && second.TryGetValue(out double b) && Math.Abs(a - b) < Tolerance);
}
