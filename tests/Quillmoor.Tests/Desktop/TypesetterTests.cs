/*
 * Checks how text becomes placed glyphs: their order, joined letters, line breaks, shrinking,
 * markup and missing characters. A glyph's Cluster is the index in the text of the character that
 * it came from, and the tests of order and of line breaks use it to lead from positions back to
 * letters. A new Typesetter serves each test and is disposed after it.
 */
using Quillmoor.Desktop.Text;

namespace Quillmoor.Tests.Desktop;

public sealed class TypesetterTests : IDisposable
{
    private readonly Typesetter typesetter = new();

    public void Dispose() => typesetter.Dispose();

    [Theory]
    [InlineData("Pay $25 now", "Pay $25 now")]
    [InlineData("اب +$1,250 جد", "دج +$1,250 با")]
    [InlineData("Ada Wren اب 25%!", "!25% با Ada Wren")]
    [InlineData("اب 08:00 - 21:00", "21:00 - 08:00 با")]
    [InlineData("اب Van (Mk 2).", ".Van (Mk 2) با")]
    public void Numbers_and_Latin_names_keep_their_order_inside_Arabic(string text, string leftToRight)
    {
        // Glyphs come from left to right, whatever the direction of reading. A text stored as
        // alef, beh, number, jeem, dal is therefore expected as dal, jeem, number, beh, alef.
        // Distinct folds together the glyphs of one character.
        var clusters = typesetter.Lay(new TextBox(text, 20, new Vector2(900, 40))).Glyphs.Select(glyph => glyph.Cluster);

        Assert.Equal(leftToRight, string.Concat(clusters.Distinct().Select(cluster => text[cluster])));
    }

    [Theory]
    [InlineData(false, "08:00", "08:05", "13:45", "23:55", "24:00")]
    [InlineData(true, "$1,250", "$9,999", "$0,001")]
    [InlineData(false, "+15%", "-70%", "+99%")]
    [InlineData(false, "365m", "366m", "100m", "999m")]
    [InlineData(true, "37 s", "08 s", "59 s")]
    [InlineData(false, "Day 08", "Day 17", "Day 31")]
    public void Figures_set_from_the_first_of_their_shape_stand_where_fresh_setting_puts_them(bool bold, params string[] texts)
    {
        // One instance serves the whole row, so that the later texts are set from the first: 08:05
        // takes the layout of 08:00 with another digit.
        var figures = new FigureLayouts(typesetter);
        foreach (var text in texts)
        {
            var box = new TextBox(text, 24, new Vector2(200, 40)) { Bold = bold, Alignment = new Vector2(0.5f) };
            var fresh = typesetter.Lay(box);

            Assert.True(figures.TryLay(box, out var figured), text);
            Assert.Equal((fresh.Size, fresh.Extent), (figured.Size, figured.Extent));
            Assert.Equal(fresh.Glyphs.Select(glyph => (glyph.Id, glyph.Origin)), figured.Glyphs.Select(glyph => (glyph.Id, glyph.Origin)));
        }

        Assert.False(figures.TryLay(new TextBox("Sold 8 of the 12 bags you brought", 24, new Vector2(200, 40)), out _));
    }

    [Fact]
    public void Arabic_letters_are_joined()
    {
        var glyphs = typesetter.Lay(new TextBox("ممم", 20, new Vector2(900, 40))).Glyphs;

        // The same letter takes three forms at the start, in the middle and at the end of a word.
        // Unjoined, it would give one glyph id.
        Assert.Equal(3, glyphs.DistinctBy(glyph => glyph.Id).Count());
    }

    [Theory]
    [InlineData("harbour lantern", 8)]
    [InlineData("สวัสดีครับ\u200Bขอบคุณมาก", 11)]
    [InlineData("مرحبا بالعالم", 6)]
    [InlineData("a\nsecond line", 2)]
    public void Lines_break_between_words(string text, int secondLineStart)
    {
        var oneLine = typesetter.Lay(new TextBox(text.Replace('\n', ' '), 20, Vector2.Zero)).Extent.X;
        var layout = typesetter.Lay(new TextBox(text, 20, new Vector2(oneLine - 5, 100)) { Wraps = true });

        Assert.Equal(2, layout.LineCount);
        // Glyphs beyond 33 stand on the second line. Min finds its first letter, for the leftmost
        // glyph of an Arabic line is its last. In "harbour lantern" the space is at 7, so the line
        // starts at 8.
        Assert.Equal(secondLineStart, layout.Glyphs.Where(glyph => glyph.Origin.Y > 33).Min(glyph => glyph.Cluster));
    }

    [Fact]
    public void A_text_shrinks_to_fit_and_says_when_that_is_not_enough()
    {
        var box = new TextBox("Einstellungen", 40, new Vector2(200, 50)) { MinSize = 20, Alignment = new Vector2(0.5f) };

        var shrunk = typesetter.Lay(box);

        Assert.True(shrunk.Fits);
        // The lower bound catches a text that was shrunk further than the box's width of 200
        // requires.
        Assert.InRange(shrunk.Extent.X, 185, 200.5f);
        Assert.Equal((200 - shrunk.Extent.X) / 2, shrunk.Glyphs[0].Origin.X, 0.01f);
        Assert.False(typesetter.Lay(box with { MinSize = 38 }).Fits);
    }

    [Fact]
    public void Markup_colours_its_own_letters_and_takes_no_room()
    {
        var layout = typesetter.Lay(new TextBox("a<color=#FF0000>b</color><c", 20, Vector2.Zero));

        // Four glyphs are left: a, b, and the < and c of the unfinished tag, which are drawn as
        // plain text.
        Assert.Equal([null, Color.Red, null, null], layout.Glyphs.Select(glyph => glyph.Color));
    }

    [Fact]
    public void Every_script_has_glyphs_and_a_missing_one_is_found()
    {
        Assert.Empty(typesetter.MissingGlyphs("Größe ığş Tiếng Việt Русский ไทย\u200B العربية हिन्दी ★\n"));
        // This character takes two chars in the string and must still be counted once.
        Assert.Single(typesetter.MissingGlyphs("a\U000E0FFF"));
        Assert.Contains(typesetter.Paint("हिन्दी", 32).Coverage.ToArray(), coverage => coverage == 255);
    }
}
