using System.Text.RegularExpressions;
using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed partial class TextTests : WidgetStage
{
    [Fact]
    public void ALabelFollowsTheLanguageAndFallsBackOnEnglish()
    {
        Host.Localiser.Languages =
        [
            Speaking("en", new() { ["price"] = "{0} for {1}", ["soil"] = "soil" }),
            Speaking("de", new() { ["price"] = "{1} zu {0}" }),
        ];
        var label = Root.AddLabel().Localise("price", 1.5f, new LocalisedString("soil"));
        Assert.Equal("1.5 for soil", label.Text);

        Host.Localiser.Select(1);
        Assert.Equal("soil zu 1.5", label.Text);
    }

    [Fact]
    public void MarkupColoursRunsAndLeavesOtherBracketsAlone() =>
        Assert.Equal(
            [("a <b> ", null), ("red", Color.Red), (" <color=?>", null)],
            Markup.Parse("a <b> <color=#FF0000FF>red</color> <color=?>"));

    [Fact]
    public void NoKeyIsDefinedTwiceAndTranslationsKeepTheirPlaceholders()
    {
        var english = Languages.All[0].Table.Value;
        foreach (var language in Languages.All)
        {
            var entries = Languages.Entries(language.Code).ToList();
            Assert.Empty(entries.GroupBy(entry => entry.Key).Where(same => same.Count() > 1).SelectMany(same => same));
            Assert.All(entries, entry => Assert.Equal(Placeholders(english[entry.Key]), Placeholders(entry.Text)));
        }
    }

    private static Language Speaking(string code, Dictionary<string, string> table) => new(code, code, new(table));

    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
