/*
 * Builds the loading canvas under a hidden root and returns the LoadingUI that runs it. Three
 * further screens are built here too and handed over with the bar, the label and the callback for
 * the playing scene, which is stored here and not called.
 */
using Quillmoor.Content.Menu;
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>The title, a word on the keys and the loading bar, over the darkened harbour.</summary>
public static class LoadingScreen
{
    private const float Seconds = 2;
    private const float BarWidth = 1100;

    public static LoadingUI Build(Scene scene, Action<Scene> playingScene)
    {
        var root = scene.AddCanvas("Loading", CanvasOrder.Screen).AddBackdrop().Hidden();
        (root.Color, root.Gradient) = (Theme.Well.WithAlpha(0.35f), new Gradient(Theme.Well.WithAlpha(0.95f)));
        root.AddIcon(TitleLettering.Picture, 0).At(Anchor.Center, 0, 170).Sized(880, 330);

        // The track is placed and coloured here, while the bar that comes with it goes to
        // LoadingUI as the image to fill.
        var (track, bar) = root.AddProgressBar(BarWidth, 16);
        track.At(Anchor.Bottom, 0, 200).Color = Theme.Control;
        root.AddText("loadingUI.Hint", Theme.Small).Tinted(Theme.Muted).At(Anchor.Bottom, 0, 130).Sized(BarWidth, 40);
        return root.Add(new LoadingUI
        {
            PrivacyUI = PrivacyScreen.Build(scene),
            SaveWarningUI = SaveWarningScreen.Build(scene),
            FaderUI = FaderScreen.Build(scene),
            LoadingFillImage = bar,
            LoadingText = root.AddLabel().InBold().At(Anchor.Bottom, 0, 236),
            LoadingTimer = Seconds,
            PlayingScene = playingScene,
        });
    }
}
