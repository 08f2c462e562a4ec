using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Tools.Playing;

public sealed partial class Stage
{
    /// <summary>Gives the player a car without a visit to the dealer.</summary>
    public Vehicle PutCar(int vehicleID, Pose pose)
    {
        var car = VehicleGenerator.Instance.SpawnVehicle(vehicleID, pose);
        car.Setup();
        Frames(2);
        return car;
    }

    /// <summary>Gives the player a car, and gets in.</summary>
    public Vehicle StartInCar(int vehicleID, Pose pose)
    {
        var car = PutCar(vehicleID, pose);
        Teleport(car.ExitTransform.Position);
        EnterCar(car);
        return car;
    }
}
