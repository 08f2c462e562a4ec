namespace Quillmoor.Content.Screens;

/// <summary>The buttons that turn a piece of furniture and set it down.</summary>
internal static class PlacingScreen
{
    public static void Build(Scene scene, FurnitureInteraction panel)
    {
        var canvas = scene.AddCanvas("Placing", CanvasOrder.Mode);
        canvas.Add(new FurnitureInteractionUI(
            panel,
            canvas.AddModeButton("furnitureUI.Place", Glyphs.PutDown, Key.E, place: 0),
            canvas.AddModeButton("furnitureUI.Rotate", Glyphs.Rotate, Key.R, place: 1),
            canvas.AddModeHint("furnitureUI.Hint")));
    }
}
