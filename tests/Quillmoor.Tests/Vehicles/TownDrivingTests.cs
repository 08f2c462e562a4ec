/*
 * Drives cars through the real town to check that its roads, bridge and quay suit them. Both tests
 * use Stage.InTown, so they depend on the town's coordinates.
 */
using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Tests.Vehicles;

public sealed class TownDrivingTests
{
    private static readonly Vector3 OldTown = new(20, 0, 1.7f);

    [Theory, MemberData(nameof(HandlingTests.EveryCar), MemberType = typeof(HandlingTests))]
    public void A_new_car_leaves_the_yard_and_crosses_the_bridge_at_its_top_speed(int id)
    {
        using var stage = Stage.InTown();
        var car = VehicleManager.Instance.SpawnVehicle(IDManager.Instance.GetVehicleFromID(id));
        stage.Teleport(car.ExitTransform.Position);
        stage.EnterCar(car);

        var (fastest, tilt) = (0f, 0f);
        // Both peaks are gathered at the end of each frame, because the car has stopped by the
        // time they are checked.
        stage.FrameEnded.Subscribe(() => fastest = MathF.Max(fastest, stage.CarSpeed));
        stage.FrameEnded.Subscribe(() => tilt = MathF.Max(tilt, car.Object.Up.AngleTo(Vector3.UnitY)));
        // The requested 200 is above the cars' top speeds, which leaves the drivetrain as the
        // limit.
        stage.DriveAlong([new(408, 0, 0), new(390, 0, 1.7f), new(300, 0, 1.7f), new(200, 0, 1.7f), OldTown], speed: 200);

        Assert.Equal(car.Drivetrain.MaximumSpeed, fastest, tolerance: 2);
        Assert.InRange(tilt, 0, 8);
        Assert.InRange(car.Object.Position.DistanceTo(OldTown), 0, 5);
    }

    [Fact]
    public void A_car_can_be_driven_off_the_quay()
    {
        using var stage = Stage.InTown();
        stage.StartInCar(1, new Pose(5, 0, -40, yaw: 180));
        stage.SetControls(throttle: true);
        // The car leaves the list when it sinks, which ends the drive.
        stage.WaitUntil(() => VehicleManager.Instance.Vehicles.Count == 0, timeout: 15);
        stage.SetControls();
        stage.Wait(2);
        Assert.InRange(stage.Position.DistanceTo(stage.Sites.InitialSpawn.Position), 0, 0.3f);
    }
}
