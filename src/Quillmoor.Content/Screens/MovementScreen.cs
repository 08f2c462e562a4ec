namespace Quillmoor.Content.Screens;

/// <summary>The controls for going on foot, and the button that lets go of a dragged body.</summary>
public static class MovementScreen
{
    public static void Build(Scene scene)
    {
        var canvas = scene.AddCanvas("Movement", CanvasOrder.Movement);
        var lookArea = new Widget("Look area") { FingersOnly = true }.Fill().In(canvas);
        lookArea.AnchorMin = Anchor.Bottom;
        canvas.Add(new MovementUI
        {
            LookArea = lookArea,
            MovementJoystick = canvas.AddJoystick(),
            JumpButton = canvas.AddActionButton("movementUI.Jump", Glyphs.Jump, Key.Space).At(Anchor.BottomRight, -56, 70),
            PunchButton = canvas.AddActionButton("movementUI.Punch", Glyphs.Fist, Key.RightButton).At(Anchor.BottomRight, -220, 70),
        });
    }

    public static void BuildDragging(Scene scene, NPCPickUpInteraction drag)
    {
        var canvas = scene.AddCanvas("Dragging", CanvasOrder.Mode);
        var drop = canvas.AddActionButton("movementUI.Drop", Glyphs.PutDown, Key.E).At(Anchor.BottomRight, -56, 270);
        canvas.Add(new NPCPickupInteractionUI(drag, drop));
    }
}
