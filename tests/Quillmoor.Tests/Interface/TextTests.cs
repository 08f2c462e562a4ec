/*
 * Checks that a label's text follows the chosen language, and that markup is split into coloured
 * and plain runs.
 */
using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed class TextTests : WidgetStage
{
    [Fact]
    public void A_label_follows_the_language_and_falls_back_on_English()
    {
        Host.Localiser.Languages =
        [
            Speaking("en", new() { ["price"] = "{0} for {1}", ["soil"] = "soil" }),
            Speaking("de", new() { ["price"] = "{1} zu {0}" }),
        ];
        // The nested string is resolved in the current language too; German has no soil, so the
        // English word appears inside the German sentence.
        var label = Root.AddLabel().Localise("price", 1.5f, new LocalisedString("soil"));
        Assert.Equal("1.5 for soil", label.Text);

        // The label is not localised again: selecting German must refresh it.
        Host.Localiser.Select(1);
        Assert.Equal("soil zu 1.5", label.Text);
    }

    [Fact]
    public void Markup_colours_runs_and_leaves_other_brackets_alone() =>
        Assert.Equal(
            [("a <b> ", null), ("red", Color.Red), (" <color=?>", null)],
            Markup.Parse("a <b> <color=#FF0000FF>red</color> <color=?>"));

    private static Language Speaking(string code, Dictionary<string, string> table) => new(code, code, new(table));
}
