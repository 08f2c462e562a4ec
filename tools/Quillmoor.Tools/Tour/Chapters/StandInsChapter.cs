/*
 * Shows what covers the game from outside it, on a bare host at the menu with a scripted platform
 * instead of a whole stage. Each advertisement is loaded, shown, photographed and closed before
 * the next.
 */
using Quillmoor.Content.Scenes;
using Quillmoor.Content.Screens;
using Quillmoor.Desktop.Services;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>What the platform shows over the game: each shop's advertisement, and the review.</summary>
public sealed class StandInsChapter : IChapter
{
    public void Show(Photographer tour)
    {
        using var host = new Host(seed: 1);
        GameStart.AtMenu(host, new ScriptedPlatform().Start());
        var advertising = new ShopAdvertising();
        foreach (var (index, advert) in Advert.All.Index())
        {
            // Places alternate between the two kinds: 0 and 2 are interstitial, 1 is rewarded.
            var kind = index % 2 == 0 ? AdKind.Interstitial : AdKind.Rewarded;
            advertising.Load(kind);
            Pass(host, 0.1f);
            advertising.Show(kind);
            // The delay grows with the index (0, 2, 4 and so on), so each advertisement is caught
            // at a later moment.
            Pass(host, 2 * index);
            tour.Take($"advert-{advert.Shop}".ToLowerInvariant());
            Pass(host, 5);
            host.Input.SetKey(Key.Escape, true);
            host.Input.SetKey(Key.Escape, false);
            Pass(host, 0.2f);
        }

        new LocalReview().Launch(new ReviewInfo(), _ => { });
        host.Input.MoveMouse(host.Display.ScreenSize * new Vector2(0.57f, 0.46f));
        host.Input.SetLeftButton(true);
        host.Input.SetLeftButton(false);
        Pass(host, 0.3f);
        tour.Take("review");
    }

    /// <summary>
    /// Runs whole frames, so it may overshoot by part of one; zero seconds runs none.
    /// </summary>
    private static void Pass(Host host, float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += Clock.LongestFrame)
            host.RunFrame(Clock.LongestFrame);
    }
}
