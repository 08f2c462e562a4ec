namespace Quillmoor.Game.Production.Vehicles;

/// <summary>Brings a car of the catalogue into the world.</summary>
public sealed class VehicleGenerator : Component, ISingleInstance
{
    public Vehicle SpawnVehicle(int vehicleID, Pose pose) =>
        Scene.Spawn(IDManager.Instance.GetVehicleFromID(vehicleID).vehicle, pose).Get<Vehicle>()!;
}
