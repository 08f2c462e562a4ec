namespace Quillmoor.Game.Production.Vehicles;

/// <summary>A car of the player's: parked where it was left, or being driven.</summary>
public sealed class Vehicle(int vehicleID, RigidBody body) : Interactable(InteractionType.Vehicle), ISinkable, IPhysicsStep
{
    private const float MinSpeedToKnock = 15;

    private StorageData? vehicleData;

    /// <summary>The height of the driving camera.</summary>
    public float FollowOffset { get; init; } = 2;

    /// <summary>How far behind it the driving camera keeps.</summary>
    public float FollowDistance { get; init; } = 6;

    /// <summary>The height at which the driving camera aims.</summary>
    public float TrackedObjectOffset { get; init; } = 0.89f;

    /// <summary>Its width, height and length.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The ground beside the driver's door, in the car's space.</summary>
    public required Vector3 Door { get; init; }

    public required Tavlo_Drivetrain Drivetrain { get; init; }

    public required Tavlo_InputProcessor InputProcessor { get; init; }

    /// <summary>What else runs only while it is driven: sound, smoke, anti-roll bars and lamps.</summary>
    public required IReadOnlyList<Component> RunningParts { get; init; }

    public required NavObstacle NavMeshObstacle { get; init; }

    public required IReadOnlyList<Collider> Bodywork { get; init; }

    public bool IsOn { get; private set; }

    public RigidBody Body => body;

    /// <summary>Where the driver can stand on leaving it now.</summary>
    public Pose ExitTransform => Clearance.ForDriver(this, Door);

    public StorageData VehicleData
    {
        get => vehicleData ??= new StorageData
        {
            itemID = vehicleID,
            Pose = Object.Pose,
            itemStorageDataList = ItemStorageData.EmptySlots(IDManager.Instance.GetVehicleFromID(vehicleID).storageSlots),
        };
        set => vehicleData = value;
    }

    public override string GetInteractionText() => "interactionUI.TapToEnterVehicle";

    /// <summary>Makes a new car one of the player's.</summary>
    public void Setup()
    {
        VehicleManager.Instance.AddVehicle(this);
        StorePose();
    }

    public void TurnOn() => Switch(on: true);

    public void TurnOff()
    {
        Switch(on: false);
        Drivetrain.Park();
        StorePose();
    }

    /// <summary>Stands it on a spot, or beside whatever is there already.</summary>
    public void ResetPosition(Pose spot)
    {
        body.Teleport(Clearance.ForCar(this, spot));
        body.Stop();
        foreach (var wheel in Drivetrain.Wheels)
            wheel.Collider.Settle();
        StorePose();
    }

    public override void Discard()
    {
        VehicleManager.Instance.RemoveVehicle(this);
        VehicleData.itemStorageDataList.ForEach(static slot => slot.Clear());
        Object.Destroy();
    }

    /// <summary>The car and its load are lost; a driver wakes up at home.</summary>
    public void Sink()
    {
        if (IsOn)
        {
            VehicleInteraction.Instance.ExitVehicle();
            PlayerController.Instance.Sink();
            VehicleManager.Instance.SetLastUsedVehicle(null);
        }

        Discard();
    }

    // A car that was left while it moved rolls on a little, and is saved where it ends up.
    public void PhysicsStep()
    {
        if (!IsOn)
            StorePose();
    }

    protected override void OnCreated()
    {
        vehicleData = null;
        foreach (var part in Bodywork)
            Follow(part.Touched, RunInto);
    }

    protected override void OnFirstRun() => TurnOff();

    private void Switch(bool on)
    {
        IsOn = Drivetrain.Enabled = InputProcessor.Enabled = on;
        InputProcessor.Inputs.Reset();
        NavMeshObstacle.CarveOnlyStationary = !on;
        foreach (var part in RunningParts)
            part.Enabled = on;
    }

    private void StorePose() => VehicleData.Pose = new Pose(body.Position, body.Rotation);

    private void RunInto(Collider other)
    {
        if (IsOn && Drivetrain.CurrentSpeed > MinSpeedToKnock && other.CompareTag(Tags.NPC))
            other.Object.Get<IPickable>()?.Knock();
    }
}
