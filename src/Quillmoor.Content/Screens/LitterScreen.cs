/*
 * Two overloads, told apart by the interaction they are given, each add a canvas with a pair of
 * mode buttons and pass both to the component that joins them to the interaction.
 */
using Quillmoor.Game.Production.Litter;

namespace Quillmoor.Content.Screens;

/// <summary>The buttons for litter in the hand, and those of the grabber.</summary>
internal static class LitterScreen
{
    public static void Build(Scene scene, GarbageInteraction carrying)
    {
        var canvas = scene.AddCanvas("Litter", CanvasOrder.Mode);
        canvas.AddModeHint("garbageUI.Hint");
        canvas.Add(new GarbageInteractionUI(
            carrying,
            canvas.AddModeButton("movementUI.Drop", Glyphs.PutDown, Key.E, place: 0),
            canvas.AddModeButton("garbageUI.Throw", Glyphs.Arrow, Key.R, place: 1)));
    }

    public static void Build(Scene scene, GarbagePickerInteraction grabbing)
    {
        var canvas = scene.AddCanvas("Grabber", CanvasOrder.Mode);
        // Pick has the key and place that Drop has on the other canvas, and Throw keeps its own on
        // both.
        canvas.Add(new GarbagePickerInteractionUI(
            grabbing,
            canvas.AddModeButton("garbageUI.Pick", Glyphs.Hand, Key.E, place: 0),
            canvas.AddModeButton("garbageUI.Throw", Glyphs.Arrow, Key.R, place: 1)));
    }
}
