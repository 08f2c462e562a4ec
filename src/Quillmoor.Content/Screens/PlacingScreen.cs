namespace Quillmoor.Content.Screens;

/// <summary>The buttons that turn a piece of furniture and set it down.</summary>
internal static class PlacingScreen
{
    public static void Build(Scene scene, FurnitureInteraction panel)
    {
        var canvas = scene.AddCanvas("Placing", CanvasOrder.Mode);
        canvas.AddModeHint("furnitureUI.Hint");
        canvas.Add(new FurnitureInteractionUI(
            panel,
            canvas.AddActionButton("furnitureUI.Place", Glyphs.PutDown, Key.E).At(Anchor.BottomRight, -56, 270),
            canvas.AddActionButton("furnitureUI.Rotate", Glyphs.Rotate, Key.R).At(Anchor.BottomRight, -220, 270)));
    }
}
