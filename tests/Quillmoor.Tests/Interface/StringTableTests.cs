/*
 * Checks the string tables of all languages against English, the available glyphs and the game's
 * own source text. The broad checks gather labelled lists of faults and hand them to
 * AssertNoFaults, so that one run reports them together. The key test reads the source from disk
 * and searches it with the regular expressions at the end, so the repository must be present where
 * the tests run. The last test changes the language in a running stage and compares its labels.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Quillmoor.Content.Interface;
using Quillmoor.Desktop.Text;
using Quillmoor.Game.Shell;

namespace Quillmoor.Tests.Interface;

public sealed partial class StringTableTests
{
    /// <summary>Texts that some language really does write as English does: a few loanwords and units.</summary>
    private static readonly string[] SharedWords = ["OK", "Bank", "Chats", "Total", "Tutorial", "Level {0}", "{0} s", "{0} km/h", "{0} FPS"];

    /// <summary>The compass's letters, which only the languages written in Latin letters may share with English.</summary>
    private static readonly string[] LatinLetters = ["N", "NE", "E", "SE", "S", "SW", "W", "NW"];

    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    /// <summary>
    /// Relies on English standing first in Languages.All; the other tables are measured against
    /// this one.
    /// </summary>
    private static IReadOnlyDictionary<string, string> English => Languages.All[0].Table.Value;

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_table_has_every_key_once_translated_and_drawable(string code)
    {
        using var typesetter = new Typesetter();
        var language = Languages.All.Single(each => each.Code == code);
        var table = language.Table.Value;
        // Only keys that both tables hold are compared below, so a missing or surplus key is
        // reported as such and does not break the look-ups.
        var shared = table.Keys.Where(English.ContainsKey).ToList();
        var latin = IsLatin(language.NativeName);

        // Duplicates are counted in the raw entries, since a dictionary can hold a key only once.
        AssertNoFaults(
            ("defined twice", Languages.Entries(code).CountBy(entry => entry.Key).Where(key => key.Value > 1).Select(key => key.Key)),
            ("missing", Languages.Entries("en").Where(entry => !table.ContainsKey(entry.Key)).Select(entry => $"{code}/{Path.GetFileName(entry.File)}: {entry.Key}")),
            ("not in English", table.Keys.Except(English.Keys)),
            ("untranslated", shared.Where(key => code != "en" && IsUntranslated(English[key], table[key], latin))),
            ("other placeholders or markup", shared.Where(key => !Inserts(English[key]).SequenceEqual(Inserts(table[key])))),
            ("no glyph", typesetter.MissingGlyphs(language.NativeName + string.Concat(table.Values)).Select(rune => $"U+{rune.Value:X4}")));
    }

    [Theory]
    [InlineData("BuyFirstSupplies", "storeUI.Checkout", "common.Buy")]
    [InlineData("OrderSupplies", "phoneUI.Chats", "phoneUI.Supplier", "orderDropUI.Order")]
    [InlineData("AwaitDelivery", "deliveryUI.Hurry")]
    [InlineData("BlendOrPack", "packagingUI.Pack")]
    [InlineData("MakeDeal", "npcInteractionUI.MakeOffer")]
    [InlineData("GiveFreeSample", "npcInteractionUI.GiveSample")]
    [InlineData("PayDebt", "phoneUI.Chats", "phoneUI.Supplier", "orderDropUI.Pay")]
    [InlineData("ReachLevel5", "phoneUI.Prices", "priceListUI.OnSale", "phoneUI.Chats")]
    [InlineData("HireWorker", "workerInteractionUI.Instruct")]
    public void An_objective_names_buttons_as_they_are_labelled(string objective, params string[] buttons)
    {
        // The search is ordinal, so relabelling a button in one language, even in its capitals
        // alone, fails here until the objective's text follows.
        foreach (var table in Languages.All.Select(language => language.Table.Value))
            Assert.All(buttons, button => Assert.Contains(table[button], table[$"objective.{objective}.Info"], StringComparison.Ordinal));
    }

    [Fact]
    public void English_has_the_keys_that_the_source_names_and_no_others()
    {
        var source = ReadSource();
        var named = DottedKey().Matches(source).Select(match => match.Groups[1].Value);
        // Holds only the fixed start of a composed key, which then vouches for every English key
        // that begins with it.
        var prefixes = ComposedKey().Matches(source).Select(match => match.Groups[1].Value).ToList();

        AssertNoFaults(("missing", named.Except(English.Keys)), ("unused", English.Keys.Where(key => !IsUsed(key))));

        // A key is written out, or completed from its start ($"worker.{kind}"), or joined from its area and its name.
        bool IsUsed(string key) => source.Contains($"\"{key}\"")
            || prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal))
            || (key.Split('.') is [var area, var name] && source.Contains($"\"{area}\"") && source.Contains($"{name}\""));
    }

    [Fact]
    public void Choosing_a_language_changes_every_screen_at_once()
    {
        using var stage = Stage.InTown();
        stage.Wait(0.4f);
        // The list is fixed before the switch, so the same label objects can be matched with their
        // old texts by index.
        var labels = stage.Scene.Objects.OfType<Label>().Where(label => label.Text.Any(char.IsLetter)).ToList();
        var before = labels.Select(label => label.Text).ToList();

        stage.Press(Key.Escape);
        stage.Press("settingsUI.ChooseLanguage");
        stage.Press("Русский");

        // Without this floor the test would pass on a stage that shows hardly any labels.
        Assert.True(labels.Count > 100);
        var unchanged = labels.Where((label, index) => label.Key is not null && label.Text == before[index]);
        AssertNoFaults(("still English", unchanged.Select(label => label.Text)), ("missing", stage.Host.Localiser.MissingKeys));
    }

    private static void AssertNoFaults(params (string Fault, IEnumerable<string> Cases)[] findings)
    {
        var report = findings.SelectMany(finding => finding.Cases.Select(each => $"{finding.Fault}: {each}")).ToList();
        Assert.True(report.Count == 0, string.Join('\n', report));
    }

    /// <summary>
    /// A text equal to the English passes if it has no letters, is a shared word, or is a compass
    /// letter in a Latin-script language: E may stay E in German but not in Russian.
    /// </summary>
    private static bool IsUntranslated(string english, string text, bool latin) =>
        string.IsNullOrWhiteSpace(text)
        || (text == english && english.Any(char.IsLetter) && !SharedWords.Contains(english) && !(latin && LatinLetters.Contains(english)));

    /// <summary>Whether a language is written in Latin letters, its accented ones and Vietnamese's included.</summary>
    private static bool IsLatin(string nativeName) =>
        nativeName.Where(char.IsLetter).All(letter => letter < '\u0250' || letter is >= '\u1E00' and <= '\u1EFF');

    /// <summary>
    /// Sorted, because a translation may reorder its inserts. Repeats still count, and a format
    /// such as {0:0.0} must match in full.
    /// </summary>
    private static IEnumerable<string> Inserts(string text) => Insert().Matches(text).Select(match => match.Value).Order();

    /// <summary>The game's code, and the catalogue, whose item names are the titles of storages.</summary>
    private static string ReadSource([CallerFilePath] string thisFile = "")
    {
        // The compiler fills in this file's path; three folders up from its directory is the
        // repository's root.
        var root = Path.GetFullPath("../../../src", Path.GetDirectoryName(thisFile)!);
        // The path is taken relative to the root, so a folder named obj higher up does not exclude
        // everything.
        var code = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar).Contains("obj"));
        return string.Concat(code.Append(Path.Combine(root, "Quillmoor.Content/Data/Catalogue/items.json")).Select(File.ReadAllText));
    }

    [GeneratedRegex(@"\{\d+[^}]*\}|</?color[^>]*>")]
    private static partial Regex Insert();

    /// <summary>
    /// Wants a small letter first and a capital after the dot, which takes storeUI.Checkout but
    /// passes over items.json.
    /// </summary>
    [GeneratedRegex("""
        "([a-z]\w*\.[A-Z][\w.]*)"
        """)]
    private static partial Regex DottedKey();

    /// <summary>
    /// Wants at least six characters before the brace, so a shorter start vouches for no key.
    /// </summary>
    [GeneratedRegex("""\$"([a-z][\w.]{5,})\{""")]
    private static partial Regex ComposedKey();
}
