/*
 * Checks that InterfaceCheck reports a text cut off by the screen or by a clipping panel, and
 * stays silent about text that is scrolled out of view or parked off the screen. Each case places
 * the same words differently on the root canvas, runs a frame, and compares the number of unfit
 * findings with the expected one.
 */
using Quillmoor.Content.Interface;
using Quillmoor.Desktop.Interface;
using Quillmoor.Desktop.Text;

namespace Quillmoor.Tests.Interface;

public sealed class CutOffTests : WidgetStage
{
    /// <summary>
    /// Shared by the layouts, so a difference in findings comes from placement and not from the
    /// text.
    /// </summary>
    private const string Words = "A quiet harbour town";

    [Theory]
    [InlineData("a text in its box on the screen", 0)]
    [InlineData("a text past the left edge of the screen", 1)]
    [InlineData("a text past the edge of a clipping panel", 1)]
    [InlineData("the rows of a scrolled list beyond its view", 0)]
    [InlineData("a text wholly off the screen, put away", 0)]
    public void A_text_that_an_edge_cuts_off_is_reported_but_not_one_scrolled_or_put_away(string layout, int unfit)
    {
        switch (layout)
        {
            case "a text in its box on the screen":
                Root.AddLabel(align: Anchor.Left, text: Words).At(Anchor.Left, 100).Sized(600, 60);
                break;
            case "a text past the left edge of the screen":
                // The text is left-aligned in a box that starts 100 units outside the screen, so
                // its first letters are lost while the rest shows.
                Root.AddLabel(align: Anchor.Left, text: Words).At(Anchor.Left, -100).Sized(600, 60);
                break;
            case "a text past the edge of a clipping panel":
                var panel = Root.AddPanel(400, 200).At(Anchor.Center);
                // The panel sits mid-screen, so here its own edge does the cutting and not the
                // screen's.
                panel.Clips = true;
                panel.AddLabel(align: Anchor.Left, text: Words).At(Anchor.Left, -100).Sized(600, 60);
                break;
            case "the rows of a scrolled list beyond its view":
                var list = Root.AddPanel(600, 200).At(Anchor.Center).AddScrollList();
                // Six rows of 60 need at least 360 units in a view 200 high, so the last ones lie
                // outside it.
                for (var row = 0; row < 6; row++)
                    list.Content.AddLabel(align: Anchor.Left, text: Words).Sized(500, 60);
                break;
            case "a text wholly off the screen, put away":
                // The box runs from -900 to -300, so no part of it reaches the screen.
                Root.AddLabel(align: Anchor.Left, text: Words).At(Anchor.Left, -900).Sized(600, 60);
                break;
        }

        Host.RunFrame(0);
        using var typesetter = new Typesetter();

        Assert.Equal(unfit, new InterfaceCheck(typesetter).FindUnfit(Host).Count);
    }
}
