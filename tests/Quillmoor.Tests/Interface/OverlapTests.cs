using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed class OverlapTests : WidgetStage
{
    [Theory]
    [InlineData("a label on its button", 0)]
    [InlineData("a badge on the corner of its icon", 0)]
    [InlineData("a price on its card, under the card's lock veil", 0)]
    [InlineData("a text of a panel half under a picture of the same panel", 1)]
    [InlineData("a notice of another canvas over a panel's title", 2)]
    [InlineData("a notice of another canvas wholly inside a panel", 1)]
    [InlineData("a panel dimmed under a modal dialog's backdrop", 0)]
    [InlineData("two panels side by side", 0)]
    public void Only_what_is_not_meant_to_lie_over_something_is_an_overlap(string layout, int overlaps)
    {
        var panel = Root.AddPanel(600, 400).At(Anchor.Center);
        var title = panel.AddLabel(text: "Title").At(Anchor.Top, 0, -20).Sized(400, 60);
        switch (layout)
        {
            case "a label on its button":
                AddButton(panel, "button").At(Anchor.Bottom, 0, 20).AddLabel(text: "Go").Fill();
                break;
            case "a badge on the corner of its icon":
                panel.AddBox(Color.White).At(Anchor.Left, 20).Sized(80, 80);
                panel.AddBox(Color.Red).At(Anchor.Left, 80, 30).Sized(30, 30);
                break;
            case "a price on its card, under the card's lock veil":
                var card = panel.AddCard().At(Anchor.Bottom, 0, 20).Sized(300, 120);
                card.AddLabel(text: "$25.00").At(Anchor.Center).Sized(200, 50);
                panel.AddBox(Color.Black.WithAlpha(0.5f)).At(Anchor.Bottom, 0, 20).Sized(300, 120);
                break;
            case "a text of a panel half under a picture of the same panel":
                panel.AddBox(Color.White).At(Anchor.Top, 180, -20).Sized(120, 60);
                break;
            case "a notice of another canvas over a panel's title":
                Notice().At(Anchor.Center, 0, 180).Sized(500, 80);
                break;
            case "a notice of another canvas wholly inside a panel":
                Notice().At(Anchor.Center).Sized(300, 80);
                break;
            case "a panel dimmed under a modal dialog's backdrop":
                var dialog = Host.Scene.AddCanvas("Dialog", CanvasOrder.Dialog).AddBackdrop();
                dialog.AddPanel(500, 300).At(Anchor.Center).AddLabel(text: "Sure?").Fill(40);
                break;
            case "two panels side by side":
                Root.AddPanel(300, 400).At(Anchor.Center, 460);
                break;
        }

        var found = Host.Interface.FindOverlaps((_, placed) => placed.Shown);

        Assert.Equal(overlaps, found.Count);
        Assert.All(found, pair => Assert.True(pair.Lower == title || pair.Upper == title || pair.Lower == panel));
    }

    private Image Notice() => Host.Scene.AddCanvas("Notices", CanvasOrder.Notice).AddPanel(300, 80);
}
