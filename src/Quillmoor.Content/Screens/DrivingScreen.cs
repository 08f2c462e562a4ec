/*
 * Builds the driving canvas and joins it to the vehicle mode. The joystick must exist before the
 * VehicleInteraction that reads it, and the interaction before the VehicleInteractionUI that is
 * given it along with the buttons and the speed label.
 */
using Quillmoor.Content.Scenes;
using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Content.Screens;

/// <summary>The controls of a car, and its speedometer.</summary>
internal static class DrivingScreen
{
    public static void Build(Scene scene, Tavlo_Camera camera)
    {
        var canvas = scene.AddCanvas("Driving", CanvasOrder.Mode);
        // AddPanel hands the interaction back, so the same object is both set up as a panel and
        // passed to the UI below.
        var driving = InteractionSetup.AddPanel(new VehicleInteraction(canvas.AddJoystick(), camera));
        var speedometer = canvas.AddPlate(280, 96).At(Anchor.Bottom, 0, Theme.Margin);
        // The key caps and arrows for steering hang outside the plate's left and right edges. They
        // are pictures only; no button is made for A or D here.
        speedometer.AddKeyCap(Key.A).At(Anchor.Left, -56);
        speedometer.AddIcon(Glyphs.Left, 28, Theme.Text).At(Anchor.Left, -92);
        speedometer.AddKeyCap(Key.D).At(Anchor.Right, 56);
        speedometer.AddIcon(Glyphs.Right, 28, Theme.Text).At(Anchor.Right, 92);
        canvas.Add(new VehicleInteractionUI(driving)
        {
            VehicleSpeedText = speedometer.AddLabel(Theme.Title).InBold().Fill(16, 8, 16, 8),
            ThrottleButton = canvas.AddModeButton("vehicleUI.Throttle", Glyphs.Up, Key.W, place: 0),
            BrakeButton = canvas.AddCornerButton("vehicleUI.Brake", Glyphs.Down, Key.S, place: 0),
            HandbrakeButton = canvas.AddCornerButton("vehicleUI.Handbrake", Glyphs.Hand, Key.Space, place: 1),
            ExitButton = canvas.AddModeButton("vehicleUI.Exit", Glyphs.Leave, Key.E, place: 1),
        });
    }
}
