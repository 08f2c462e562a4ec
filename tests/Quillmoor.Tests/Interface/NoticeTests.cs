using Quillmoor.Content.Screens;

namespace Quillmoor.Tests.Interface;

public sealed class NoticeTests : WidgetStage
{
    [Fact]
    public void A_second_notice_replaces_the_first_and_gets_its_full_time()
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
    public void A_fade_is_black_after_one_second_and_gone_after_two()
    {
        FaderScreen.Build(Host.Scene).Fade();
        Player.Wait(1);
        Assert.Equal(1, Host.Interface.BuildDrawList()[0].Alpha, 0.01f);
        Player.Wait(1.1f);
        Assert.Equal(0, Host.Interface.BuildDrawList().Length);
    }
}
