using Quillmoor.Content.Screens;

namespace Quillmoor.Tests.Interface;

public sealed class NoticeTests : WidgetStage
{
    [Fact]
    public void ASecondNoticeReplacesTheFirstAndGetsItsFullTime()
    {
        NotificationScreen.Build(Host.Scene);
        Feedback.Warn("common.Back");
        Player.Wait(2);
        Feedback.Succeed("common.OK");

        Player.Wait(2.25f);
        Assert.Equal(["OK"], Player.Texts);
        Assert.Equal(1, Host.Interface.BuildDrawList()[0].Alpha);
        Player.Wait(0.5f);
        Assert.Empty(Player.Texts);
    }

    [Fact]
    public void AFadeIsBlackAfterOneSecondAndGoneAfterTwo()
    {
        FaderScreen.Build(Host.Scene).Fade();
        Player.Wait(1);
        Assert.Equal(1, Host.Interface.BuildDrawList()[0].Alpha, 0.01f);
        Player.Wait(1.1f);
        Assert.Equal(0, Host.Interface.BuildDrawList().Length);
    }
}
