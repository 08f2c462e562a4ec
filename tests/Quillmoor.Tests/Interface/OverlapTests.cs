/*
 * Checks which widgets lying over one another FindOverlaps reports and which it excuses. Every
 * layout starts from one centred panel with a title, adds its own widgets, and compares the number
 * of pairs found with the expected count. What is excused is a child on its parent, a declared
 * LiesOn or Underlies, and things dimmed, put away or faded out. The offsets are chosen so that
 * just the intended widgets meet, so a change to the shared panel or title alters many cases.
 */
using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed class OverlapTests : WidgetStage
{
    [Theory]
    [InlineData("a label on its button", 0)]
    [InlineData("a badge declared to lie on the corner of its icon", 0)]
    [InlineData("a price on its card, under the card's declared lock veil", 0)]
    [InlineData("a badge on the corner of an icon, not declared", 1)]
    [InlineData("two cards of one panel half over each other", 1)]
    [InlineData("a title on the wallpaper that underlies its panel", 0)]
    [InlineData("two cards on the wallpaper that underlies their panel, half over each other", 1)]
    [InlineData("a text of one card lying wholly on the card beside it", 1)]
    [InlineData("a box of the panel over the whole of its title, not declared a veil", 1)]
    [InlineData("a text of a panel half under a picture of the same panel", 1)]
    [InlineData("a notice of another canvas over a panel's title", 2)]
    [InlineData("a notice of another canvas wholly inside a panel", 1)]
    [InlineData("an opaque box of another canvas over the whole of a title", 2)]
    [InlineData("a panel dimmed under a modal dialog's backdrop", 0)]
    [InlineData("a panel put away under a later screen's opaque panel as large as the screen", 0)]
    [InlineData("two panels side by side", 0)]
    [InlineData("a switch as the kit makes it, before any rule has set it", 0)]
    [InlineData("a panel faded out over the title, in the place of what it stands for", 0)]
    public void Only_what_is_not_meant_to_lie_over_something_is_an_overlap(string layout, int overlaps)
    {
        var panel = Root.AddPanel(600, 400).At(Anchor.Center);
        // Measured from the panel's middle, the title spans -200 to 200 across and 120 to 180 up,
        // and the panel's top edge is at 200. The offsets below rely on these numbers.
        panel.AddLabel(text: "Title").At(Anchor.Top, 0, -20).Sized(400, 60);
        switch (layout)
        {
            case "a label on its button":
                AddButton(panel, "button").At(Anchor.Bottom, 0, 20).AddLabel(text: "Go").Fill();
                break;
            case "a badge declared to lie on the corner of its icon":
            case "a badge on the corner of an icon, not declared":
                var icon = panel.AddBox(Color.White).At(Anchor.Left, 20).Sized(80, 80);
                // The icon spans 20 to 100 across and the badge 80 to 110, so they share a corner.
                // The two cases differ in nothing but the declaration on the next line.
                var badge = panel.AddBox(Color.Red).At(Anchor.Left, 80, 30).Sized(30, 30);
                badge.LiesOn = layout.Contains("declared to lie") ? icon : null;
                break;
            case "a price on its card, under the card's declared lock veil":
                var card = panel.AddCard().At(Anchor.Bottom, 0, 20).Sized(300, 120);
                card.AddLabel(text: "$25.00").At(Anchor.Center).Sized(200, 50);
                // The veil is declared to lie on the card, and that excuses the price on the card
                // as well.
                card.AddBox(Color.Black.WithAlpha(0.5f)).Fill().LiesOn = card;
                break;
            case "a title on the wallpaper that underlies its panel":
                // Added after the title, the box would count as covering it, as the undeclared box
                // further down does; Underlies marks it as background.
                panel.AddBox(Color.Black).Fill().Underlies = true;
                break;
            case "two cards on the wallpaper that underlies their panel, half over each other":
                panel.AddBox(Color.Black).Fill().Underlies = true;
                // Reuses the two cards, to show that a background does not hide a real overlap
                // between the things on it.
                goto case "two cards of one panel half over each other";
            case "two cards of one panel half over each other":
                // The cards span -160 to 40 and -40 to 160, so they share a strip 80 wide.
                panel.AddCard().At(Anchor.Bottom, -60, 20).Sized(200, 120);
                panel.AddCard().At(Anchor.Bottom, 60, 20).Sized(200, 120);
                break;
            case "a text of one card lying wholly on the card beside it":
                // The cards span -210 to -10 and 10 to 210 and do not touch. The text belongs to
                // the first but is centred 210 to its right, at 25 to 175, wholly on the second:
                // belonging to a card excuses a text on that card alone.
                panel.AddCard().At(Anchor.Bottom, -110, 20).Sized(200, 120).AddLabel(text: "$25.00").At(Anchor.Center, 210).Sized(150, 50);
                panel.AddCard().At(Anchor.Bottom, 110, 20).Sized(200, 120);
                break;
            case "a box of the panel over the whole of its title, not declared a veil":
                // Reaches 20 units past the title at either side and 10 above and below. Covering
                // a text completely must count just as covering a part does.
                panel.AddBox(Color.White).At(Anchor.Top, 0, -10).Sized(440, 80);
                break;
            case "a text of a panel half under a picture of the same panel":
                // The picture spans 120 to 240, so it hides the last 80 units of the title's box.
                panel.AddBox(Color.White).At(Anchor.Top, 180, -20).Sized(120, 60);
                break;
            case "a notice of another canvas over a panel's title":
                // Spans 140 to 220 in height, across the panel's top edge and the upper part of
                // the title, so it meets both and counts twice.
                Notice().At(Anchor.Center, 0, 180).Sized(500, 80);
                break;
            case "a notice of another canvas wholly inside a panel":
                // Spans -40 to 40 in height, well below the title, so the panel is the one thing
                // it meets.
                Notice().At(Anchor.Center).Sized(300, 80);
                break;
            case "an opaque box of another canvas over the whole of a title":
                // Covers the title from edge to edge and stays within the panel. Both still count,
                // since a single box does not put away the screen beneath it.
                Host.Scene.AddCanvas("Cover", CanvasOrder.Notice).AddBox(Color.White).At(Anchor.Center, 0, 160).Sized(440, 80);
                break;
            case "a panel dimmed under a modal dialog's backdrop":
                // The backdrop marks what is below as set aside on purpose, so the dialog's panel
                // over it is no fault.
                var dialog = Host.Scene.AddCanvas("Dialog", CanvasOrder.Dialog).AddBackdrop();
                dialog.AddPanel(500, 300).At(Anchor.Center).AddLabel(text: "Sure?").Fill(40);
                break;
            case "a panel put away under a later screen's opaque panel as large as the screen":
                // An opaque box over the whole screen replaces what is below it, so nothing under
                // it can be seen half covered.
                var screen = Host.Scene.AddCanvas("Full screen", CanvasOrder.Dialog).AddBox(Color.Black).Fill();
                screen.AddLabel(text: "Instructions").At(Anchor.Center).Sized(500, 80);
                break;
            case "a panel faded out over the title, in the place of what it stands for":
                // Lies right over the title, but at an alpha of 0 there is nothing to see.
                Root.AddPanel(500, 100).At(Anchor.Center, 0, 160).Alpha = 0;
                break;
            case "two panels side by side":
                // Starts at 310, ten units past the first panel's right edge at 300.
                Root.AddPanel(300, 400).At(Anchor.Center, 460);
                break;
            case "a switch as the kit makes it, before any rule has set it":
                // The toggle's state is deliberately left unset, so its parts are checked as they
                // are first built.
                panel.AddToggle().Holder.At(Anchor.Bottom, 0, 40);
                break;
        }

        // Compares the whole visible rectangle of each widget, so a label counts with its full box
        // and not just with its letters.
        var found = Host.Interface.FindOverlaps((_, placed) => placed.Shown);

        Assert.True(overlaps == found.Count, string.Join('\n', found.Select(pair => $"{pair.Lower.Name} under {pair.Upper.Name}")));
    }

    /// <summary>
    /// Adds a new canvas at the notices' order at each call. The size given here is a start that
    /// the callers replace.
    /// </summary>
    private Image Notice() => Host.Scene.AddCanvas("Notices", CanvasOrder.Notice).AddPanel(300, 80);
}
