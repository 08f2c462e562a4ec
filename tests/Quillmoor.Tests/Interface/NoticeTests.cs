/*
 * Checks how long a notice stays, where it rests and when it has to wait. The timing tests build
 * just the fader and the notification screen on the widget host, while the others run a whole
 * stage with its settings, phone and shop counter. Notices are raised through Feedback, time is
 * advanced by waiting, and the result is read from the visible texts or from the rectangles in the
 * draw list.
 */
using Quillmoor.Content.Screens;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Phone;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Tests.Interface;

public sealed class NoticeTests : WidgetStage
{
    [Fact]
    public void A_second_notice_replaces_the_first_and_gets_its_full_time()
    {
        // The notification screen is handed the fader, so the fader has to be built first.
        NotificationScreen.Build(Host.Scene, FaderScreen.Build(Host.Scene));
        Feedback.Warn("common.Back");
        Player.Wait(2);
        Feedback.Succeed("common.OK");

        // The first notice was raised 2 seconds before the second. After 2.25 more the second must
        // still stand alone and fully opaque, and after 2.75 it must be gone, so its time is
        // counted from its own start.
        Player.Wait(2.25f);
        Assert.Equal(["OK"], Player.Texts);
        Assert.Equal(1, Host.Interface.BuildDrawList()[0].Alpha);
        Player.Wait(0.5f);
        Assert.Empty(Player.Texts);
    }

    [Fact]
    public void A_notice_glides_in_and_fades_out_without_taking_memory()
    {
        NotificationScreen.Build(Host.Scene, FaderScreen.Build(Host.Scene));
        Feedback.Warn("common.Back");
        // Lets one notice live out its whole time, so that one-time allocations are over before
        // the measurement.
        Player.Wait(3);
        Feedback.Succeed("common.OK");
        Player.Wait(0.1f);

        // Starts after the second notice has been raised: what is measured is its movement and
        // fading, not the making of its text.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Player.Wait(3);
        // The counter covers this thread alone, so work done on other threads does not disturb the
        // result.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(Player.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_notice_stays_until_it_is_read_and_not_behind_a_black_screen(bool fades)
    {
        var fader = FaderScreen.Build(Host.Scene);
        NotificationScreen.Build(Host.Scene, fader);
        if (fades)
            fader.Fade();
        Feedback.Inform("notificationUI.BedWithoutHouse");
        // A fade takes a second to reach black, so at 0.4 seconds it is still under way and the
        // notice must be readable above it.
        Player.Wait(0.4f);

        Assert.True(Player.CanRead("notificationUI.BedWithoutHouse"));
        // At 4.4 seconds in all even this longer text must be gone, so the extra reading time has
        // an upper bound.
        Player.Wait(4);
        Assert.Empty(Player.Texts);
    }

    [Fact]
    public void A_notice_waits_behind_the_settings_that_leave_it_no_room_and_drops_in_when_they_close()
    {
        using var stage = new Stage();
        stage.Wait(0.5f);
        // Raised while there is room, to show that opening the settings puts away a notice already
        // on the screen.
        Feedback.Succeed("notificationUI.OrderOnPallet");
        stage.Wait(0.2f);
        Assert.True(stage.Sees("notificationUI.OrderOnPallet"));

        stage.Press(Key.Escape);
        stage.Wait(0.5f);
        Assert.True(stage.Sees("settingsUI.Title") && !stage.Sees("notificationUI.OrderOnPallet"));
        // Raised while the settings are open: it has to be held back, not lost, and shown once
        // they close.
        Feedback.Warn("notificationUI.TooEarlyToSleep");
        stage.Wait(0.5f);
        Assert.False(stage.Sees("notificationUI.TooEarlyToSleep"));

        stage.Press(Key.Escape);
        stage.Wait(0.5f);
        Assert.True(stage.Sees("notificationUI.TooEarlyToSleep"));
    }

    [Fact]
    public void A_notice_rests_beside_the_upright_phone_and_waits_while_the_phone_lies_on_its_side()
    {
        const string Notice = "notificationUI.OrderOnPallet";
        using var stage = Stage.InTown();
        Feedback.Succeed(Notice);
        stage.Frames();
        stage.OpenPhone(PhoneUI.Screen.Chats);
        stage.Wait(0.4f);
        // Single fails if the notice is missing or drawn twice, so the rectangle surely belongs to
        // the one notice.
        var shown = stage.Host.Interface.BuildDrawList().ToArray().Single(placed => (placed.Widget as Label)?.Key == Notice).Shown;
        Assert.True(shown.Intersect(PhoneUI.Instance.PhoneRT.ScreenRect).IsEmpty, "the notice lies beside the handset");

        // The map turns the phone on its side, which leaves no room beside it; the notice has to
        // outlast this and return when the phone is put away.
        stage.OpenPhone(PhoneUI.Screen.Maps);
        stage.Wait(0.4f);
        Assert.False(stage.Sees(Notice));
        stage.PutPhoneAway();
        stage.Wait(0.4f);
        Assert.True(stage.CanRead(Notice));
    }

    [Fact]
    public void A_notice_at_a_counter_rests_in_the_cards_heading_where_nothing_else_shows_under_it()
    {
        const string Notice = "notificationUI.InventorySlotsFull";
        using var stage = Stage.InTown();
        var keeper = stage.KeeperOf(ShopKind.Pawn);
        // Stands the player 2.1 units in front of the keeper, on the side the keeper faces.
        stage.Teleport(keeper.Object.Position + keeper.Object.Forward * 2.1f);
        stage.TalkTo(keeper);
        stage.Wait(0.7f);
        // Talking opens the conversation; taking its option brings up the pawn shop's card.
        stage.TakeOption();
        stage.Wait(0.7f);
        Feedback.Warn(Notice);
        stage.Wait(0.6f);

        var drawn = stage.Host.Interface.BuildDrawList().ToArray();
        var notice = drawn.Single(placed => (placed.Widget as Label)?.Key == Notice).Shown;
        var card = stage.Find<PawnShopUI>().Object;
        var shownCard = drawn.Single(placed => placed.Widget == card).Shown;
        // Two opposite corners inside the card's rectangle mean that the whole notice lies inside
        // it.
        Assert.True(shownCard.Contains(notice.Min) && shownCard.Contains(notice.Max), "the notice rests on the card");
        Assert.True(stage.CanRead(Notice));
        // Looks for any other label that meets the notice. Labels at an alpha of 0.1 or less are
        // passed over, as they are all but invisible.
        Assert.DoesNotContain(drawn, placed => placed.Widget is Label { Key: not Notice } && placed.Alpha > 0.1f
            && !placed.Shown.Intersect(notice).IsEmpty);
    }

    [Fact]
    public void A_fade_is_black_after_one_second_and_gone_after_two()
    {
        FaderScreen.Build(Host.Scene).Fade();
        Player.Wait(1);
        Assert.Equal(1, Host.Interface.BuildDrawList()[0].Alpha, 0.01f);
        // Goes slightly past the two seconds, so that rounding in the frame times cannot leave a
        // last trace. The list must then be empty: the fader is no longer drawn at all, not even
        // transparently.
        Player.Wait(1.1f);
        Assert.Equal(0, Host.Interface.BuildDrawList().Length);
    }
}
