/*
 * Checks where widgets land on the screen as its size changes, how a grid treats a hidden child,
 * and that drawing a settled interface allocates no memory. The tests set the display size on the
 * shared Host, or keep the one it starts with, and compare screen rectangles, whose y grows
 * upwards, with values worked out by hand.
 */
using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed class LayoutTests : WidgetStage
{
    [Theory]
    [InlineData(3840, 2160, 2)]
    [InlineData(1440, 1080, 0.75f)]
    [InlineData(2520, 1080, 1)]
    public void A_corner_widget_keeps_its_corner_and_shape_in_any_window(int width, int height, float scale)
    {
        // The scale is the smaller of width / 1920 and height / 1080: 1440 by 1080 gives 0.75 from
        // its width, while 2520 by 1080 gives 1 from its height.
        var screen = Host.Display.ScreenSize = new Vector2(width, height);
        var panel = Root.AddPanel(200, 100).At(Anchor.TopRight, -40, -40);

        // The panel's far corner lies 200 + 40 and 100 + 40 units from the top right. At 3840 by
        // 2160 the scale doubles these, giving a rectangle from (3360, 1880) to (3760, 2080).
        var expected = new Rect(screen - new Vector2(240, 140) * scale, screen - new Vector2(40) * scale);
        Assert.Equal(expected, panel.ScreenRect);
        // The draw list must agree with the widget's own rectangle, or a click would miss what is
        // seen.
        Assert.Equal(expected, Host.Interface.BuildDrawList()[0].Shown);
    }

    /// <summary>The scale of the smallest window, 1024 by 576, which the interface keeps on a smaller screen.</summary>
    private const float SmallestScale = 1024 / 1920f;

    [Theory]
    [InlineData(960, 540)]
    [InlineData(320, 200)]
    [InlineData(1800, 300)]
    public void A_screen_smaller_than_the_smallest_window_keeps_its_scale_and_the_text_its_size(int width, int height)
    {
        var label = Root.AddLabel(24, text: "Level 1").At(Anchor.TopLeft, 40, -40).Sized(200, 40);
        // Measures the label at the smallest window first, as the size that smaller screens must
        // keep.
        Host.Display.ScreenSize = new Vector2(1024, 576);
        var readable = label.ScreenRect.Size;

        Host.Display.ScreenSize = new Vector2(width, height);
        Assert.Equal(SmallestScale, Canvas.Scale);
        Assert.True(Vector2.Distance(readable, label.ScreenRect.Size) < 0.01f, $"{label.ScreenRect.Size} is not {readable}");
        // It keeps its corner, so what is cut off is the far side of the screen.
        Assert.Equal(40 * SmallestScale, label.ScreenRect.Min.X, 0.01f);
        // The top edge is measured from the screen's height: at a height of 200 it lies at 200 -
        // 21.33, about 178.67.
        Assert.Equal(height - 40 * SmallestScale, label.ScreenRect.Max.Y, 0.01f);
    }

    [Fact]
    public void A_grid_closes_up_around_a_hidden_child()
    {
        var grid = Root.AddGrid(2, 10, Anchor.TopLeft);
        var cells = Enumerable.Range(0, 4).Select(_ => AddButton(grid, "cell")).ToList();
        // Hidden after the grid was filled, so the grid has to lay out its children again.
        cells[1].Active = false;

        // On a screen 1080 high, the third cell moves up into the second place, at x = 200 + 10
        // and y = 1080 - 100. The fourth then starts the second row, at y = 980 - 10 - 100 = 870.
        Assert.Equal(new Rect(210, 980, 200, 100), cells[2].ScreenRect);
        Assert.Equal(new Rect(0, 870, 200, 100), cells[3].ScreenRect);
    }

    [Fact]
    public void Drawing_and_hovering_allocate_nothing()
    {
        var list = Root.AddBackdrop().AddScrollList();
        list.Content.AddButton("common.OK", shortcut: Key.Enter);
        list.Content.AddNamedRow("common.Back").AddSlider(0, 1);
        // Puts the mouse over the list so that the measured draw includes hovering.
        Input.MoveMouse(list.ScreenRect.Center);
        // A first draw outside the measurement takes the one-time allocations, leaving the cost of
        // a repeated one.
        Host.Interface.BuildDrawList();

        Assert.Equal(0, Allocated.By(() => Host.Interface.BuildDrawList()));
    }
}
