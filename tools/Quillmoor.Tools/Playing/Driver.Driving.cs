using Quillmoor.Content.Town;
using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Tools.Playing;

public partial class Driver
{
    private const float CorneringSpeed = 18;
    private const float HandbrakeSpeed = 10;

    /// <summary>The car that the player is in.</summary>
    public Vehicle Car => VehicleInteraction.Instance.Vehicle ?? throw new InvalidOperationException("The player is not in a car.");

    /// <summary>What the speedometer says, in km/h.</summary>
    public float CarSpeed => VehicleInteraction.Instance.VehicleSpeed();

    /// <summary>Buys a car from the dealer, who must be in sight.</summary>
    /// <returns>The car, unless the purchase was refused.</returns>
    public Vehicle? BuyCar(int vehicleID)
    {
        var owned = VehicleManager.Instance.Vehicles.Count;
        OpenShop(ShopKind.CarDealer);
        Press(Scene.Objects.Select(each => each.Get<VehiclePurchaseSingleUI>())
            .First(card => card?.Vehicle.ID == vehicleID)!.PurchaseButton);
        LeaveConversation();
        return VehicleManager.Instance.Vehicles.ElementAtOrDefault(owned);
    }

    /// <summary>Asks the workshop's keeper, who must be in sight, to bring back the car.</summary>
    public void FetchCar()
    {
        OpenShop(ShopKind.Workshop);
        LeaveConversation();
    }

    /// <summary>Walks to the nearer side of a car and gets in.</summary>
    public void EnterCar(Vehicle car)
    {
        var side = MathF.CopySign(car.Size.X / 2 + 1, car.Object.ToLocal(Position).X);
        TapCar(car, car.Object, new Vector3(side, 0, 0));
        WaitUntil(() => car.IsOn, timeout: 1);
    }

    /// <summary>Walks round to the back of a car and opens its trunk.</summary>
    public void OpenTrunk(Vehicle car)
    {
        var trunk = car.Object.GetAll<VehicleTrunk>().Single();
        TapCar(car, trunk.Object, new Vector3(0, 0, -car.Size.Z / 2 - 1));
        WaitUntil(() => StorageInteraction.Instance.Storage == trunk, timeout: 1);
    }

    /// <summary>Drives through some points, slowing for the bends, and stops near the last.</summary>
    /// <param name="speed">The most that the speedometer is to show.</param>
    public void DriveAlong(IReadOnlyList<Vector3> route, float speed = 50)
    {
        for (var i = 0; i < route.Count; i++)
        {
            var isStraightOn = i + 1 < route.Count
                && (route[i] - Car.Object.Position).Flat.AngleTo((route[i + 1] - route[i]).Flat) < 20;
            DriveTo(route[i], speed, arrivalSpeed: isStraightOn ? speed : CorneringSpeed);
        }

        StopCar();
    }

    /// <summary>Brakes to a standstill, and lets go of every key.</summary>
    public void StopCar()
    {
        // The brake would go on into reverse, so the handbrake does the last of it.
        SetControls(brake: Car.Drivetrain.Direction == 1, throttle: Car.Drivetrain.Direction == -1);
        WaitUntil(() => CarSpeed < HandbrakeSpeed);
        SetControls(handbrake: true);
        WaitUntil(() => CarSpeed < 0.5f);
        SetControls();
        Frames();
    }

    public void LeaveCar()
    {
        StopCar();
        Press(Key.E);
        WaitUntil(() => !VehicleInteraction.Instance.Enabled && !Scene.Visuals.Director.IsBlending, timeout: 2);
    }

    /// <summary>Holds these driving keys, and no others, from now on.</summary>
    /// <param name="steer">Below 0 for left, above 0 for right.</param>
    public void SetControls(bool throttle = false, bool brake = false, bool handbrake = false, float steer = 0)
    {
        Input.SetKey(Key.W, throttle);
        Input.SetKey(Key.S, brake);
        Input.SetKey(Key.Space, handbrake);
        Input.SetKey(Key.A, steer < 0);
        Input.SetKey(Key.D, steer > 0);
    }

    /// <summary>Whether a drive must stop for the moment. By itself a driver stops for nothing.</summary>
    protected virtual bool MustGiveWay() => false;

    private void TapCar(Vehicle car, SceneObject part, Vector3 localPlace)
    {
        var from = car.Object.ToLocal(Position);
        var corner = new Vector3(MathF.CopySign(car.Size.X / 2 + 1, from.X), 0, 0);
        WalkTo(car.Object.ToWorld(corner with { Z = Math.Clamp(from.Z, -car.Size.Z, car.Size.Z) }), within: 0.4f);
        WalkTo(car.Object.ToWorld(corner with { Z = localPlace.Z }), within: 0.4f);
        WalkTo(car.Object.ToWorld(localPlace), within: 0.4f);
        LookAt(part);
        Frames();
        Tap();
    }

    private void DriveTo(Vector3 point, float speed, float arrivalSpeed)
    {
        const float within = 4, speedPerMetre = 1.6f, headway = 0.5f, fullLockBearing = 25;
        var (nearest, patience) = (float.MaxValue, 0);
        while ((point - Car.Object.Position).Flat is var way && way.Length() > within)
        {
            if (way.Length() < nearest - headway)
                (nearest, patience) = (way.Length(), FramesIn(8));
            if (patience-- == 0)
            {
                SetControls();
                throw new InvalidOperationException($"The drive to {point} ends at {Car.Object.Position}.");
            }

            var bearing = Maths.DeltaAngle(Car.Object.Forward.Yaw, way.Yaw);
            var limit = MathF.Abs(bearing) > fullLockBearing
                ? CorneringSpeed
                : arrivalSpeed + (way.Length() - within) * speedPerMetre;
            var tooFast = CarSpeed - MathF.Min(speed, limit);
            var steer = Math.Clamp(bearing / fullLockBearing, -1, 1) - Car.InputProcessor.Inputs.steerInput;
            var halt = MustGiveWay();
            SetControls(
                throttle: tooFast < 0 && !halt,
                brake: tooFast > 5 || (halt && CarSpeed > HandbrakeSpeed),
                handbrake: halt && CarSpeed <= HandbrakeSpeed,
                steer: MathF.Abs(bearing) < 0.5f ? 0 : steer);
            Frames();
        }
    }
}
