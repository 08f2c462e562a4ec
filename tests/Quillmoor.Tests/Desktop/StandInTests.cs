using Quillmoor.Content.Interface;
using Quillmoor.Content.Screens;
using Quillmoor.Desktop.Interface;
using Quillmoor.Desktop.Services;
using Quillmoor.Desktop.Text;

namespace Quillmoor.Tests.Desktop;

public sealed class StandInTests : IDisposable
{
    private readonly Host host = new(seed: 1);
    private readonly ShopAdvertising advertising = new();
    private readonly List<AdKind> closed = [];

    public StandInTests()
    {
        advertising.Closed.Subscribe(closed.Add);
        advertising.Load(AdKind.Rewarded);
        advertising.Load(AdKind.Interstitial);
        Pass(0.1f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_game_waits_behind_an_interstitial_until_a_click()
    {
        advertising.Show(AdKind.Interstitial);
        Pass(10);
        Assert.True(host.Paused);
        Assert.False(advertising.IsReady(AdKind.Rewarded));

        Click(new Vector2(20));

        Assert.Equal([AdKind.Interstitial], closed);
        Assert.False(host.Paused);
        Assert.False(advertising.IsReady(AdKind.Interstitial));
    }

    [Fact]
    public void A_rewarded_card_closes_only_after_its_seconds_have_been_watched()
    {
        // At double speed the card still has to count real seconds. About 3.3 s have been watched
        // by the end of the first Escape, which is 6.6 s of game time, and the 10 s without focus
        // must not count. Two more seconds bring it to 5.3 s, when Escape closes it.
        host.Clock.TimeScale = 2;
        advertising.Show(AdKind.Rewarded);
        Pass(3);
        host.SetFocus(false);
        Pass(10);
        host.SetFocus(true);
        Click(new Vector2(20));
        Press(Key.Escape);
        Assert.Empty(closed);

        Pass(2);
        Press(Key.Escape);

        Assert.Equal([AdKind.Rewarded], closed);
    }

    [Fact]
    public void Every_shops_card_has_its_goods_and_its_words()
    {
        host.Localiser.Languages = Languages.All;
        foreach (var advert in Advert.All)
            _ = new AdvertScreen(host.Persistent, advert);

        host.Interface.BuildDrawList();

        Assert.Empty(host.Localiser.MissingKeys);
    }

    [Fact]
    public void Each_shops_card_stands_its_goods_apart_in_its_window()
    {
        using var typesetter = new Typesetter();
        var check = new InterfaceCheck(typesetter);
        // The loop only takes as many turns as there are adverts; the advertising picks the card.
        // Showing uses an advert up, so it is closed and loaded again for the next turn.
        foreach (var advert in Advert.All)
        {
            advertising.Show(AdKind.Interstitial);
            Pass(1);
            Assert.Empty(check.Describe(host));
            Click(new Vector2(20));
            advertising.Load(AdKind.Interstitial);
            Pass(0.1f);
        }
    }

    [Fact]
    public void A_review_ends_once_stars_have_been_chosen()
    {
        var answers = new List<bool>();
        new LocalReview().Launch(new ReviewInfo(), answers.Add);
        Press(Key.Enter);
        Assert.Empty(answers);

        Click(host.Display.ScreenSize / 2 - new Vector2(0, 30));
        Press(Key.Enter);

        Assert.Equal([true], answers);
        Assert.False(host.Paused);
    }

    private void Pass(float seconds)
    {
        // A frame lasts 0.05 s, and a part of one is rounded up: 0.15 s gives three frames, and so
        // would 0.12 s.
        for (var frame = 0; frame < seconds * 20; frame++)
            host.RunFrame(0.05f);
    }

    private void Click(Vector2 point)
    {
        host.Input.MoveMouse(point);
        // Both changes arrive before a frame runs, so the host has to notice a press that is
        // already over.
        host.Input.SetLeftButton(true);
        host.Input.SetLeftButton(false);
        Pass(0.15f);
    }

    private void Press(Key key)
    {
        host.Input.SetKey(key, true);
        host.Input.SetKey(key, false);
        Pass(0.15f);
    }
}
