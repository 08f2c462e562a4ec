using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed class LayoutTests : WidgetStage
{
    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(1440, 1080, 0.75f)]
    [InlineData(2520, 1080, 1)]
    public void A_corner_widget_keeps_its_corner_and_shape_in_any_window(int width, int height, float scale)
    {
        var screen = Host.Display.ScreenSize = new Vector2(width, height);
        var panel = Root.AddPanel(200, 100).At(Anchor.TopRight, -40, -40);

        var expected = new Rect(screen - new Vector2(240, 140) * scale, screen - new Vector2(40) * scale);
        Assert.Equal(expected, panel.ScreenRect);
        Assert.Equal(expected, Host.Interface.BuildDrawList()[0].Shown);
    }

    [Fact]
    public void A_grid_closes_up_around_a_hidden_child()
    {
        var grid = Root.AddGrid(2, 10, Anchor.TopLeft);
        var cells = Enumerable.Range(0, 4).Select(_ => AddButton(grid, "cell")).ToList();
        cells[1].Active = false;

        Assert.Equal(new Rect(210, 980, 200, 100), cells[2].ScreenRect);
        Assert.Equal(new Rect(0, 870, 200, 100), cells[3].ScreenRect);
    }

    [Fact]
    public void Drawing_and_hovering_allocate_nothing()
    {
        var list = Root.AddBackdrop().AddScrollList();
        list.Content.AddButton("common.OK", shortcut: Key.Enter);
        list.Content.AddNamedRow("common.Back").AddSlider(0, 1);
        Input.MoveMouse(list.ScreenRect.Center);
        Host.Interface.BuildDrawList();

        Assert.Equal(0, Allocated.By(() => Host.Interface.BuildDrawList()));
    }
}
