/*
 * Keeps two lists in step: the cars in the world, and their records in the saved progression. A
 * loaded car takes over its saved record, while a new one makes its own and is entered in both
 * lists through Setup, which calls AddVehicle.
 */
namespace Quillmoor.Game.Production.Vehicles;

/// <summary>The player's cars, and the spot where bought and fetched ones are put.</summary>
public sealed class VehicleManager(Pose vehicleSpawnSpot) : Component, ISingleInstance
{
    private readonly List<Vehicle> vehicleList = [];
    private Vehicle? lastUsedVehicle;

    /// <summary>Those that were loaded, then those bought since.</summary>
    public IReadOnlyList<Vehicle> Vehicles => vehicleList;

    private static List<StorageData> VehicleDataList => SaveController.Instance.Progression.VehicleDataList;

    public Vehicle SpawnVehicle(VehicleSO vehicle)
    {
        var car = VehicleGenerator.Instance.SpawnVehicle(vehicle.ID, vehicleSpawnSpot);
        // The spawn ignores what already stands on the spot; this moves the car clear of it before
        // Setup enters it among the player's cars.
        car.ResetPosition(vehicleSpawnSpot);
        car.Setup();
        return car;
    }

    public void AddVehicle(Vehicle vehicle)
    {
        if (!vehicleList.Contains(vehicle))
            vehicleList.Add(vehicle);
        if (!VehicleDataList.Contains(vehicle.VehicleData))
            VehicleDataList.Add(vehicle.VehicleData);
    }

    public void RemoveVehicle(Vehicle vehicle)
    {
        vehicleList.Remove(vehicle);
        VehicleDataList.Remove(vehicle.VehicleData);
        // Forgetting the car here keeps ResetLastUsedVehicle from fetching one that Discard is
        // about to destroy.
        if (lastUsedVehicle == vehicle)
            lastUsedVehicle = null;
    }

    public void SetLastUsedVehicle(Vehicle? vehicle) => lastUsedVehicle = vehicle;

    /// <summary>Fetches the car that was driven last, or failing that the newest.</summary>
    public void ResetLastUsedVehicle()
    {
        // The fallback is remembered as the last used car; with no cars at all, nothing happens.
        lastUsedVehicle ??= vehicleList.LastOrDefault();
        lastUsedVehicle?.ResetPosition(vehicleSpawnSpot);
    }

    protected override void OnCreated()
    {
        foreach (var record in VehicleDataList)
        {
            var car = VehicleGenerator.Instance.SpawnVehicle(record.itemID, record.Pose);
            // Must follow the spawn, since a Vehicle clears its record on creation. Sharing the
            // saved object means that later poses and trunk changes reach the save.
            car.VehicleData = record;
            vehicleList.Add(car);
        }
    }
}
