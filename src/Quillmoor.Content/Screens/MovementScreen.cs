/*
 * Two separate canvases are built here: one for walking, with a look area, a joystick and two
 * corner buttons, and one for dragging, with a single drop button that is handed over together
 * with its interaction.
 */
namespace Quillmoor.Content.Screens;

/// <summary>The controls for going on foot, and the button that lets go of a dragged body.</summary>
public static class MovementScreen
{
    public static void Build(Scene scene)
    {
        var canvas = scene.AddCanvas("Movement", CanvasOrder.Movement);
        var lookArea = new Widget("Look area") { FingersOnly = true }.Fill().In(canvas);
        // Set after Fill, which stretches the area over the whole canvas: it now starts at the
        // middle and leaves the left half free.
        lookArea.AnchorMin = Anchor.Bottom;
        canvas.Add(new MovementUI
        {
            LookArea = lookArea,
            MovementJoystick = canvas.AddJoystick(),
            JumpButton = canvas.AddCornerButton("movementUI.Jump", Glyphs.Jump, Key.Space, place: 0),
            PunchButton = canvas.AddCornerButton("movementUI.Punch", Glyphs.Fist, Key.RightButton, place: 1),
        });
    }

    public static void BuildDragging(Scene scene, NPCPickUpInteraction drag)
    {
        var canvas = scene.AddCanvas("Dragging", CanvasOrder.Mode);
        var drop = canvas.AddModeButton("movementUI.Drop", Glyphs.PutDown, Key.E, place: 0);
        canvas.Add(new NPCPickupInteractionUI(drag, drop));
    }
}
