using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

public sealed class PointerTests : WidgetStage
{
    [Fact]
    public void TwoClicksWithinOneFrameEachBeginAndEnd()
    {
        Root.FreesPointer = true;
        Input.MoveMouse(AddButton(Root, "click").ScreenRect.Center);
        foreach (var isDown in new[] { true, false, true, false })
            Input.SetLeftButton(isDown);

        var phases = new List<TouchPhase>();
        Player.FrameEnded.Subscribe(() => phases.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase)));
        Player.Frames(6);

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phases);
        Assert.Equal(["click", "click"], Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAFreePointerMeetsTheInterface(bool isFree)
    {
        Input.MoveMouse(AddButton(Root, "click").ScreenRect.Center);
        Input.SetKey(Key.LeftControl, isFree);
        Input.SetLeftButton(true);
        Player.Frames();
        Assert.Equal(isFree, Input.Touches[0].IsOverInterface);

        Input.SetLeftButton(false);
        Player.Frames();
        Assert.Equal(isFree ? 1 : 0, Heard.Count);
    }

    [Fact]
    public void TheMouseIsCapturedUnlessAScreenNeedsItOrFocusIsLost()
    {
        var dialog = Root.AddBackdrop().Hidden();
        Assert.True(Input.IsMouseCaptured);
        dialog.FadeIn();
        Assert.False(Input.IsMouseCaptured);
        dialog.FadeOut();
        Assert.True(Input.IsMouseCaptured);
        Host.SetFocus(false);
        Assert.False(Input.IsMouseCaptured);
    }

    [Fact]
    public void LettingGoElsewhereOrLosingFocusIsNoClick()
    {
        var center = AddButton(Root, "click").ScreenRect.Center;
        Player.Drag(center, center + new Vector2(400, 0));
        Input.BeginTouch(0, center);
        Player.Frames();
        Host.SetFocus(false);
        Player.Frames(2);

        Assert.Empty(Heard);
        Assert.Equal(0, Input.Touches.Length);
    }

    [Fact]
    public void ADragEndsWithADropOnTheWidgetUnderItButAClickDoesNot()
    {
        var row = Root.AddRow();
        var (from, to) = (AddButton(row, "click"), AddButton(row, "click"));
        from.Dropped.Subscribe(_ => Heard.Add("drop on first"));
        to.Dropped.Subscribe(_ => Heard.Add("drop on second"));

        Player.Drag(from, to);
        Player.Press(from);

        Assert.Equal(["drop on second", "click"], Heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndHidesWhatIsOutside()
    {
        var list = Root.AddPanel(400, 300).AddScrollList(Layout.Column(0));
        var rows = Enumerable.Range(0, 10).Select(i => AddButton(list.Content, $"row {i}")).ToList();
        Assert.False(Host.Interface.CanReach(rows[4]));

        Player.Drag(rows[2], rows[0]);
        Assert.Equal(200, list.Offset, 0.1f);
        Assert.Empty(Heard);

        Root.FreesPointer = true;
        Input.Scroll(-50);
        Player.Frames();
        Assert.Equal(700, list.Offset, 0.1f);
        Player.Press(rows[9]);
        Assert.Equal(["row 9"], Heard);

        list.Reveal(rows[1]);
        Assert.Equal(100, list.Offset, 0.1f);
    }

    [Fact]
    public void ASliderFollowsTheDragInWholeStepsUpToItsLimit()
    {
        var slider = Root.AddSlider(1, 5);
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.ValueChanged.Subscribe(values.Add);

        Player.Drag(slider.ScreenRect.Min + Vector2.One, slider.ScreenRect.Max + new Vector2(100));

        Assert.Equal([2, 3, 4, 5], values);
    }

    [Fact]
    public void TheJoystickTiltsFromWhereTheFingerLanded()
    {
        var joystick = Root.AddJoystick();
        Assert.Equal(0, Host.Interface.BuildDrawList().Length);

        Input.BeginTouch(3, new Vector2(500, 500));
        Input.MoveTouch(3, new Vector2(500, 900));
        Player.Frames(2);
        Assert.Equal(Vector2.UnitY, joystick.Direction);

        Input.EndTouch(3);
        Player.Frames();
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }
}
