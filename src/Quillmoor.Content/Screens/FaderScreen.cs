namespace Quillmoor.Content.Screens;

/// <summary>The black cover over everything but the notices.</summary>
public static class FaderScreen
{
    /// <summary>Builds it out of sight but fully black, so that a first <see cref="FaderUI.FadeOut"/> opens the scene.</summary>
    public static FaderUI Build(Scene scene)
    {
        var canvas = scene.AddCanvas("Fader", CanvasOrder.Fader);
        var cover = canvas.AddBox(Color.Black, 0).Hidden();
        cover.BlocksPointer = true;
        return canvas.Add(new FaderUI(cover));
    }
}
