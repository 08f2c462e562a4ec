/*
 * Passes the held pedal buttons to the driving mode as on and off, and shows the car's speed as a
 * whole number. Show and Hide mirror each other, so whatever one changes in the shared overlay the
 * other must put back.
 */
namespace Quillmoor.Game.Production.Vehicles;

/// <summary>The pedals, the speedometer and the way out, in place of the walking controls.</summary>
public sealed class VehicleInteractionUI(VehicleInteraction driving)
    : InteractionView<VehicleInteraction>(driving, displaces: PlayControls.Movement), IFrameStep
{
    /// <summary>
    /// No real speed is negative, so -1 makes the first Step write the label even for a car at
    /// rest.
    /// </summary>
    private int shownSpeed = -1;

    public required Label VehicleSpeedText { get; init; }

    public required Button ExitButton { get; init; }

    public required Button ThrottleButton { get; init; }

    public required Button BrakeButton { get; init; }

    public required Button HandbrakeButton { get; init; }

    public override void Show()
    {
        OverlayUI.Instance.MoveOutBottomOverlay();
        OverlayUI.Instance.Crosshair.Active = false;
        base.Show();
    }

    public override void Hide()
    {
        OverlayUI.Instance.MoveInBottomOverlay();
        OverlayUI.Instance.Crosshair.Active = true;
        base.Hide();
    }

    public void Step()
    {
        // Comparing whole numbers spares the label a new text on frames where 42.1 becomes 42.3.
        var speed = (int)MathF.Round(Panel.VehicleSpeed());
        if (speed != shownSpeed)
            VehicleSpeedText.Localise("vehicleUI.Speed", shownSpeed = speed);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClick(ExitButton, Panel.ExitVehicle);
        WhileHeld(ThrottleButton, Panel.Throttle);
        WhileHeld(BrakeButton, Panel.Brake);
        WhileHeld(HandbrakeButton, Panel.Handbrake);
    }

    private void WhileHeld(Button button, Action<bool> setHeld)
    {
        // Both signals are needed: the control stays at 1 until the release sets it to 0.
        Follow(button.Pressed, () => setHeld(true));
        Follow(button.Released, () => setHeld(false));
    }
}
