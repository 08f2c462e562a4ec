namespace Quillmoor.Game.Production.Vehicles;

/// <summary>The driving mode: the player is in a car exactly while it is enabled.</summary>
public sealed class VehicleInteraction(Joystick movementJoystick, Tavlo_Camera drivingCamera) : Interaction, IFrameStep
{
    public override InteractionType InteractionType => InteractionType.Vehicle;

    /// <summary>The controls as the player holds them, before any smoothing.</summary>
    public Tavlo_Inputs Inputs { get; } = new();

    /// <summary>The car that is being driven, if any.</summary>
    public Vehicle? Vehicle => InteractionObject as Vehicle;

    public void Throttle(bool isHeld) => Inputs.throttleInput = isHeld ? 1 : 0;

    public void Brake(bool isHeld) => Inputs.brakeInput = isHeld ? 1 : 0;

    public void Handbrake(bool isHeld) => Inputs.handbrakeInput = isHeld ? 1 : 0;

    public void ExitVehicle() => EndInteraction();

    /// <summary>In km/h.</summary>
    public float VehicleSpeed() => Vehicle?.Drivetrain.CurrentSpeed ?? 0;

    /// <summary>Where the driven car is; on foot, where the player is.</summary>
    public Vector3 GetVehiclePos() => (Vehicle?.Object ?? PlayerController.Instance.Object).Position;

    public void Step() => Inputs.steerInput = movementJoystick.Horizontal;

    // After the view has listened, so that a tool's mode opens on a screen that is back in walking order.
    protected override void OnFirstRun() => Follow(OnInteractionEnd, InventoryManager.Instance.RenewHand);

    protected override void Bind(IInteractable target)
    {
        var vehicle = (Vehicle)target;
        InventoryManager.Instance.RemoveCurrentSelectedItem();
        PlayerController.Instance.EnterVehicle(vehicle.Object);
        vehicle.TurnOn();
        drivingCamera.Chase(vehicle);
        drivingCamera.Object.Active = true;
        VehicleManager.Instance.SetLastUsedVehicle(vehicle);
    }

    protected override void Release()
    {
        Vehicle!.TurnOff();
        PlayerController.Instance.ExitVehicle(Vehicle.ExitTransform);
        drivingCamera.Object.Active = false;
        movementJoystick.Release();
        Inputs.Reset();
    }
}
