namespace Quillmoor.Game.Production.Vehicles;

/// <summary>Finds room to set down a car, or the driver who leaves one.</summary>
internal static class Clearance
{
    /// <summary>Anything lower than this is a kerb to stand on, and not in the way.</summary>
    private const float Kerb = 0.3f;

    private const float LookingHeight = 1;
    private const float DeepestDrop = 1.2f;
    private const float ParkingGap = 1.1f;
    private const int ParkingReach = 4;

    private static readonly Vector3 Person = new(0.7f, 1.9f, 0.7f);

    /// <summary>Parking bays counted across and along from a spot: the nearest first, side by side before nose to tail.</summary>
    private static readonly Vector3[] Bays =
    [
        .. from along in Enumerable.Range(-ParkingReach, 2 * ParkingReach + 1)
           from across in Enumerable.Range(-ParkingReach, 2 * ParkingReach + 1)
           orderby Math.Abs(across) + 1.5f * Math.Abs(along)
           select new Vector3(across, 0, along),
    ];

    /// <summary>The spot itself if the car fits there, or else the nearest bay beside it.</summary>
    public static Pose ForCar(Vehicle car, Pose spot)
    {
        var room = car.Size + new Vector3(ParkingGap / 2, 0, ParkingGap / 2);
        var pitch = car.Size + new Vector3(ParkingGap);
        foreach (var bay in Bays)
        {
            var wanted = spot with { Position = spot.ToWorld(bay * pitch) };
            if (FindFooting(car.Scene, spot.Position, wanted, room, ignored: car.Object) is { } free)
                return free;
        }

        return spot with { Position = spot.Position + Vector3.UnitY * pitch.Y };
    }

    /// <summary>At the driver's door if there is room; else on the other side, behind, ahead, or at worst on the roof.</summary>
    public static Pose ForDriver(Vehicle car, Vector3 door)
    {
        var level = new Pose(car.Object.Position, car.Object.Forward.Yaw);
        var end = Vector3.UnitZ * (car.Size.Z / 2 + Person.Z);
        foreach (var offset in (ReadOnlySpan<Vector3>)[door, door with { X = -door.X }, -end, end])
        {
            if (FindFooting(
                car.Scene, level.Position, level with { Position = level.ToWorld(offset) }, Person, ignored: null) is { } free)
                return free;
        }

        return level with { Position = level.Position + Vector3.UnitY * (car.Size.Y + Kerb) };
    }

    /// <summary>The wanted place, brought down to the ground, unless it is behind a wall, over a drop or taken.</summary>
    private static Pose? FindFooting(Scene scene, Vector3 from, Pose wanted, Vector3 size, SceneObject? ignored)
    {
        var (physics, lift, way) = (scene.Physics, Vector3.UnitY * LookingHeight, wanted.Position - from);
        if (way != Vector3.Zero
            && physics.Raycast(new Ray(from + lift, way.Normalized), out _, way.Length(), Layers.Scenery, triggers: false))
            return null;

        var plumb = new Ray(wanted.Position + lift, -Vector3.UnitY);
        if (!physics.Raycast(plumb, out var ground, LookingHeight + DeepestDrop, Layers.Scenery, triggers: false))
            return null;

        var found = new Collider[8];
        var middle = wanted with { Position = ground.Point + Vector3.UnitY * (size.Y + Kerb) / 2 };
        var count = physics.OverlapBox(
            middle, size with { Y = size.Y - Kerb }, found, Layers.Solids | Layers.Walkers, triggers: false);
        return found.Take(count).All(other => other.Object == ignored) ? wanted with { Position = ground.Point } : null;
    }
}
