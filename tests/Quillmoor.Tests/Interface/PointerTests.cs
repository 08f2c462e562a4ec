/*
 * Checks how mouse and finger input becomes clicks, drags, drops and scrolling, and when the mouse
 * is captured for looking around. The tests feed raw events to Input, or whole gestures to Player,
 * then run frames, since touches and clicks are worked out frame by frame. Clicked buttons enter
 * their names in the Heard log. A mouse meets the interface only while it is free, so tests that
 * use one free it first by FreesPointer or a held key.
 */
using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed class PointerTests : WidgetStage
{
    [Fact]
    public void Two_clicks_within_one_frame_each_begin_and_end()
    {
        // Without this the mouse would stay captured and its clicks would pass the button by.
        Root.FreesPointer = true;
        Input.MoveMouse(AddButton(Root, "click").ScreenRect.Center);
        // All four changes arrive before a frame has run, so they must be queued and played in
        // order; keeping just the latest state would lose both clicks.
        foreach (var isDown in new[] { true, false, true, false })
            Input.SetLeftButton(isDown);

        var phases = new List<TouchPhase>();
        // Touches holds the current state alone, so the phases are gathered at the end of each
        // frame.
        Player.FrameEnded.Subscribe(() => phases.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase)));
        Player.Frames(6);

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phases);
        Assert.Equal(["click", "click"], Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_free_pointer_meets_the_interface(bool isFree)
    {
        Input.MoveMouse(AddButton(Root, "click").ScreenRect.Center);
        // Holding Left Control frees a captured mouse; setting it to false leaves the mouse
        // captured.
        Input.SetKey(Key.LeftControl, isFree);
        Input.SetLeftButton(true);
        Player.Frames();
        // The touch exists in both cases. What differs is whether it is taken to be over the
        // interface.
        Assert.Equal(isFree, Input.Touches[0].IsOverInterface);

        Input.SetLeftButton(false);
        Player.Frames();
        Assert.Equal(isFree ? 1 : 0, Heard.Count);
    }

    [Fact]
    public void The_mouse_is_captured_unless_a_screen_needs_it_or_focus_is_lost()
    {
        var dialog = Root.AddBackdrop().Hidden();
        Assert.True(Input.IsMouseCaptured);
        // No frame runs between these calls, so the capture has to follow at once: the mouse is
        // freed as the fade in begins and caught again as the fade out begins.
        dialog.FadeIn();
        Assert.False(Input.IsMouseCaptured);
        dialog.FadeOut();
        Assert.True(Input.IsMouseCaptured);
        Host.SetFocus(false);
        Assert.False(Input.IsMouseCaptured);
    }

    /// <summary>Where a screen that needs the pointer lies decides whether it is free.</summary>
    [Theory]
    [InlineData("on the canvas", false)]
    [InlineData("in a closed panel", true)]
    [InlineData("in a panel for fingers, before a finger", true)]
    [InlineData("in a panel for fingers, after a finger", false)]
    [InlineData("covered by a canvas that hides what lies below", true)]
    [InlineData("in a canvas of its own", false)]
    public void The_mouse_is_free_only_while_a_screen_that_needs_it_is_placed(string where, bool isCaptured)
    {
        // The panel is always made, but the screen goes into it only in the cases that name a
        // panel.
        var panel = Root.AddPanel(400, 300);
        Widget parent = where switch
        {
            "on the canvas" or "covered by a canvas that hides what lies below" => Root,
            "in a canvas of its own" => Host.Scene.AddCanvas("Own", CanvasOrder.Hud),
            _ => panel,
        };
        panel.Active = where != "in a closed panel";
        // A panel for fingers counts as placed only once a finger has been used.
        panel.FingersOnly = where.StartsWith("in a panel for fingers", StringComparison.Ordinal);
        if (where.EndsWith("after a finger", StringComparison.Ordinal))
        {
            // A touch that has already ended is enough: the panel stays in place afterwards.
            Input.BeginTouch(0, Vector2.One);
            Input.EndTouch(0);
        }

        if (where.StartsWith("covered", StringComparison.Ordinal))
            Host.Scene.Add(new Canvas("Cover", CanvasOrder.Hud + 1) { HidesLower = true });
        // The clear backdrop is the screen that needs the pointer.
        parent.AddClearBackdrop();
        Player.Frames();

        Assert.Equal(isCaptured, Input.IsMouseCaptured);
    }

    [Fact]
    public void Letting_go_elsewhere_or_losing_focus_is_no_click()
    {
        var center = AddButton(Root, "click").ScreenRect.Center;
        // Begins on the button and ends 400 units away from it, which must not click.
        Player.Drag(center, center + new Vector2(400, 0));
        Input.BeginTouch(0, center);
        Player.Frames();
        // The finger is still down when focus goes. Its touch has to be dropped without being
        // taken for a release over the button.
        Host.SetFocus(false);
        Player.Frames(2);

        Assert.Empty(Heard);
        Assert.Equal(0, Input.Touches.Length);
    }

    [Fact]
    public void A_drag_ends_with_a_drop_on_the_widget_under_it_but_a_click_does_not()
    {
        var row = Root.AddRow();
        // Both buttons log "click", so the drop messages are what tells the two apart.
        var (from, to) = (AddButton(row, "click"), AddButton(row, "click"));
        from.Dropped.Subscribe(_ => Heard.Add("drop on first"));
        to.Dropped.Subscribe(_ => Heard.Add("drop on second"));

        Player.Drag(from, to);
        Player.Press(from);

        // The drag gives a drop on its target but no click on its start, and the press gives a
        // click but no drop.
        Assert.Equal(["drop on second", "click"], Heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_hides_what_is_outside()
    {
        // Ten rows of 100 without gaps make 1000 units in a view of 300, so the offset runs from 0
        // to 700.
        var list = Root.AddPanel(400, 300).AddScrollList(Layout.Column(0));
        var rows = Enumerable.Range(0, 10).Select(i => AddButton(list.Content, $"row {i}")).ToList();
        // Row 4 starts at 400, below the view, so it must not be reachable by a press.
        Assert.False(Host.Interface.CanReach(rows[4]));

        // Row 2 lies 200 units below row 0, so the content follows the finger by that much. The
        // drag starts on a button, yet it must not click it.
        Player.Drag(rows[2], rows[0]);
        Assert.Equal(200, list.Offset, 0.1f);
        Assert.Empty(Heard);

        Root.FreesPointer = true;
        // Far more than the list has left, so the offset must stop at 1000 - 300 = 700, where row
        // 9 can be pressed.
        Input.Scroll(-50);
        Player.Frames();
        Assert.Equal(700, list.Offset, 0.1f);
        Player.Press(rows[9]);
        Assert.Equal(["row 9"], Heard);

        // Row 1 starts at 100, above the view. Revealing it scrolls back just far enough to bring
        // its top edge to the view's top.
        list.Reveal(rows[1]);
        Assert.Equal(100, list.Offset, 0.1f);
    }

    [Fact]
    public void A_slider_follows_the_drag_in_whole_steps_up_to_its_limit()
    {
        var slider = Root.AddSlider(1, 5);
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.ValueChanged.Subscribe(values.Add);

        // Ends 100 units past the slider. The value stops at 5 and is reported once, and 1 is not
        // reported since the slider starts there.
        Player.Drag(slider.ScreenRect.Min + Vector2.One, slider.ScreenRect.Max + new Vector2(100));

        Assert.Equal([2, 3, 4, 5], values);
    }

    [Fact]
    public void The_joystick_tilts_from_where_the_finger_landed()
    {
        var joystick = Root.AddJoystick();
        // The joystick is not drawn until a finger lands.
        Assert.Equal(0, Host.Interface.BuildDrawList().Length);

        Input.BeginTouch(3, new Vector2(500, 500));
        // The finger moves 400 units straight up, far beyond a full tilt, and the direction is
        // still limited to a length of 1.
        Input.MoveTouch(3, new Vector2(500, 900));
        Player.Frames(2);
        Assert.Equal(Vector2.UnitY, joystick.Direction);

        Input.EndTouch(3);
        Player.Frames();
        // Lifting the finger brings the joystick back to rest, or the player would walk on.
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }
}
