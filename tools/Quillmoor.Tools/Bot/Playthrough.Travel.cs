using Quillmoor.Game;
using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Tools.Bot;

// Getting about: by the navigation grid, through doors and elevators, and by car between the districts.
public sealed partial class Playthrough
{
    private const float OnTheSpot = 0.3f;
    private const float DoorTime = 0.6f;
    private const int MostDetours = 6;
    private const float ShortestDrive = 160;
    private const float LongestWalkToCar = 130;

    /// <summary>From the middle of the road that joins the districts, which runs along the x axis, to the middle of a lane.</summary>
    private const float LaneOffset = 1.6f;

    private readonly List<Vector3> corners = [];

    /// <summary>Brakes for whoever is in the lane ahead, or about to step into it.</summary>
    protected override bool MustGiveWay()
    {
        const float metresPerKmh = 0.35f, berth = 1.2f, berthPerKmh = 0.06f;

        var size = new Vector3(Car.Size.X + berth + CarSpeed * berthPerKmh, 2, Car.Size.Z + CarSpeed * metresPerKmh);
        var lane = Car.Object.Pose.ToWorld(new Pose(0, 1, (Car.Size.Z + size.Z) / 2));
        return Scene.Physics.CheckBox(lane, size, LayerMask.Of(Layers.NPC, Layers.BusyNPC));
    }

    private Premises? PremisesAt(Vector3 feet) => premises.Find(place => place.Holds(feet));

    private Premises PremisesOf(int houseID) => premises.First(place => place.House?.Id == houseID);

    /// <summary>Goes anywhere in the town, unless it is too late in the day to go out.</summary>
    /// <param name="mostMetres">Stops after so much walking in the street, to look again at a target that moves.</param>
    private void Go(Vector3 point, float within = OnTheSpot, float mostMetres = float.MaxValue)
    {
        var (from, to) = (PremisesAt(Position), PremisesAt(point));
        if (to?.House is null && (from is null || from != to) && IsTooLateFor(point))
            throw new InterruptionException("too late in the day for that", CallItADay);

        if (from != to)
        {
            if (from is not null)
                Leave(from);
            DriveTowards(to?.Entrance.Position ?? point);
            if (to is not null)
                Enter(to);
        }

        Follow(point, within, mostMetres);
    }

    private void Enter(Premises place)
    {
        Follow(place.Entrance.Position);
        if (place.House?.ElevatorIn is { } elevator)
        {
            Ride(elevator.Doors);
            return;
        }

        PassDoor(place, place.Inside);

        // The ways across a room are planned as if its door were shut.
        if (place is { House: not null, Door: { IsOpen: true } door })
            UseDoor(door);
    }

    private void Leave(Premises place)
    {
        if (place.House?.ElevatorOut is { } elevator)
        {
            Follow(place.House.Spawn.Position);
            Ride(elevator.Doors);
            return;
        }

        Follow(place.Inside);
        PassDoor(place, place.Entrance.Position);
    }

    /// <summary>Walks straight through a doorway. Somebody else may shut the door at any moment, or stand in it.</summary>
    private void PassDoor(Premises place, Vector3 beyond)
    {
        for (var attempt = 0; attempt < MostDetours; attempt++)
        {
            if (place.Door is { IsOpen: false } door)
                UseDoor(door);
            if (TryWalkTo(beyond, OnTheSpot))
                return;
        }

        throw new InvalidOperationException($"The doorway of {place.Name} lets nobody through.");
    }

    private void UseDoor(DoorBase door)
    {
        WaitOutArrest();
        Tap(door is SlideDoor sliding ? sliding.LeftDoor : door.Object);
        Wait(DoorTime);
    }

    private void Ride(SceneObject elevator)
    {
        WaitOutArrest();
        var height = Position.Y;
        Tap(elevator);
        WaitUntil(() => MathF.Abs(Position.Y - height) > 2, timeout: 3, "the elevator");
        Wait(2 * FaderUI.Seconds);
    }

    /// <summary>Walks the navigation grid's way, and steps round whoever stands in it.</summary>
    private void Follow(Vector3 point, float within = OnTheSpot, float mostMetres = float.MaxValue)
    {
        for (var detour = 0; detour < MostDetours; detour++)
        {
            if (!Scene.Navigation.FindPath(Position, point, corners))
                throw new InvalidOperationException($"No way leads to {point:0.0}.");
            if (TryWalkCorners(within, mostMetres))
                return;

            Note($"  held up at {Position:0.0}");
            Press(Key.S, 0.2f);
            Press(detour % 2 == 0 ? Key.D : Key.A, 0.3f + 0.1f * detour);
        }

        throw new InvalidOperationException($"The way to {point:0.0} is blocked.");
    }

    private bool TryWalkCorners(float within, float metresLeft)
    {
        for (var index = 0; index < corners.Count && metresLeft > 0; index++)
        {
            var leg = (corners[index] - Position).Flat.Length();
            if (!TryWalkTo(corners[index], MathF.Max(index == corners.Count - 1 ? within : OnTheSpot, leg - metresLeft)))
                return false;
            metresLeft -= leg;
        }

        return true;
    }

    /// <summary>Takes the car along the main road, if the way is long and the car is near and need not turn round.</summary>
    private void DriveTowards(Vector3 point)
    {
        const float lastCrossing = 0, merging = 12;

        var way = point.X - Position.X;
        if (VehicleManager.Instance.Vehicles is not [var car, ..] || MathF.Abs(way) < ShortestDrive
            || car.Object.Position.DistanceTo(Position) > LongestWalkToCar || car.Object.Forward.X * MathF.Sign(way) < -0.5f)
            return;

        Note("  driving");
        var (start, lane) = (car.Object.Position, -MathF.Sign(way) * LaneOffset);
        Follow(start, within: car.Size.Z);
        EnterCar(car);
        float[] stops = [start.X, start.X + MathF.CopySign(merging, way), MathF.Max(point.X, lastCrossing)];
        DriveAlong([.. stops.Select(x => new Vector3(x, 0, lane))]);
        LeaveCar();
    }
}
