/*
 * Measures how the cars drive, by holding the controls and watching position, speed, tilt and
 * sound over simulated time. ProvingGround gives a flat plain, to which a test adds a slope, kerbs
 * or walls before it puts a car in place. Extremes are gathered in handlers on FrameEnded, so a
 * brief swing between two waits is not missed. SecondsUntil times a run and Drift gives the slide
 * of the tail. The limits are ranges shared by all cars, while the exact figures go to the test
 * output.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Production.Vehicles;
using Xunit.Abstractions;

namespace Quillmoor.Tests.Vehicles;

/// <summary>Drives every car with the keys, and prints what it measured.</summary>
public sealed class HandlingTests(ITestOutputHelper output)
{
    private static readonly Pose Start = new(3, 0, 0);

    public static TheoryData<int> EveryCar => [1, 2, 3];

    [Theory, MemberData(nameof(EveryCar))]
    public void Rests_still_on_the_flat_and_on_a_slope(int id)
    {
        using var stage = ProvingGround();
        // The slope is tilted by 15 degrees. The box is one thick and shifted down by half, so its
        // top passes through this pose, where the second car is set down.
        var hill = new Pose(new Vector3(30, 3, 0), Maths.Euler(-15, 0));
        stage.Scene.Add(new SceneObject("Hill") { Pose = hill }).Add(new BoxCollider(new(20, 1, 20), -Vector3.UnitY / 2));
        Vehicle[] cars =
        [
            stage.StartInCar(id, Start), stage.PutCar(id, hill), stage.PutCar(id, hill.ToWorld(new Pose(5, 0, 0, yaw: 90))),
        ];
        // The cars may sink into their springs first; the places taken after this are what the 20
        // seconds are measured against.
        stage.Wait(3);

        var places = cars.Select(car => car.Object.Position).ToArray();
        var furthest = 0f;
        stage.FrameEnded.Subscribe(
            () => furthest = MathF.Max(furthest, cars.Zip(places, (car, at) => car.Object.Position.DistanceTo(at)).Max()));
        stage.Wait(20);
        output.WriteLine($"car {id}: moved {furthest * 1000:0.00} mm in 20 s");
        Assert.InRange(furthest, 0, 0.002f);
        // The 2 mm limit starts only after the first three seconds, so this catches a car that
        // slid down the slope while it was settling.
        Assert.InRange(places[1].DistanceTo(hill.Position), 0, 0.2f);
        Assert.True(stage.Sees("0 km/h"));
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void Pulls_away_stops_and_reverses(int id)
    {
        using var stage = ProvingGround();
        var car = stage.StartInCar(id, Start);
        stage.SetControls(throttle: true);
        var toFifty = SecondsUntil(stage, () => stage.CarSpeed >= 50, timeout: 6);

        var from = car.Object.Position;
        stage.SetControls(brake: true);
        // The speed along the car's own forward direction falls to zero or below once it has
        // stopped, which marks the end of the braking distance.
        stage.WaitUntil(() => Vector3.Dot(car.Body.Velocity, car.Object.Forward) <= 0);
        var stopping = car.Object.Position.DistanceTo(from);
        stage.Wait(1.5f);
        // With the brake still held the car must now go backwards. World Z serves as the direction
        // because the car started out facing along it.
        Assert.InRange(car.Body.Velocity.Z, -15, -3);

        stage.StopCar();
        from = car.Object.Position;
        stage.SetControls(throttle: true);
        var toTop = SecondsUntil(stage, () => stage.CarSpeed >= car.Drivetrain.MaximumSpeed, timeout: 15);
        var runUp = car.Object.Position.DistanceTo(from);
        // Reaching top speed is not enough: two seconds later the car must still be within 2 of
        // it, neither beyond nor falling back.
        stage.Wait(2);

        output.WriteLine(
            $"car {id}: 50 km/h in {toFifty:0.0} s, stops in {stopping:0.0} m, top speed in {toTop:0.0} s and {runUp:0} m");
        Assert.InRange(stopping, 5, 20);
        Assert.Equal(car.Drivetrain.MaximumSpeed, stage.CarSpeed, tolerance: 2);
        Assert.Equal(Start.Position.X, car.Object.Position.X, tolerance: 1);
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void Stays_on_its_wheels_and_on_its_line_at_full_lock(int id)
    {
        using var stage = ProvingGround();
        var car = stage.StartInCar(id, Start);
        stage.SetControls(throttle: true);
        stage.WaitUntil(() => stage.CarSpeed >= car.Drivetrain.MaximumSpeed, timeout: 15);

        var (lean, drift) = (0f, 0f);
        stage.FrameEnded.Subscribe(
            () => (lean, drift) = (MathF.Max(lean, car.Object.Up.AngleTo(Vector3.UnitY)), MathF.Max(drift, Drift(car))));
        // A long turn to one side, two quick changes and a long turn to the other, with the
        // throttle down throughout, to throw the weight across.
        foreach (var (steer, seconds) in new[] { (1, 4f), (-1, 0.7f), (1, 0.7f), (-1, 4) })
        {
            stage.SetControls(throttle: true, steer: steer);
            stage.Wait(seconds);
        }

        stage.SetControls(brake: true, steer: 1);
        stage.WaitUntil(() => stage.CarSpeed < 30);
        output.WriteLine($"car {id}: leans {lean:0.0} degrees, tail out {drift:0} degrees");
        // The lower limit matters as well: a body that did not lean at all would fail.
        Assert.InRange(lean, 0.5f, 10);
        Assert.InRange(drift, 0, 25);
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void Handbrake_swings_the_tail_out_in_smoke_and_the_car_recovers(int id)
    {
        using var stage = ProvingGround();
        var car = stage.StartInCar(id, Start);
        var smoke = car.Object.Get<Tavlo_Particles>()!.WheelParticles;
        stage.SetControls(throttle: true);
        stage.WaitUntil(() => stage.CarSpeed >= 55);
        Assert.DoesNotContain(smoke, tyre => tyre.IsPlaying);

        // Throttle is not named here, so it is let go while the handbrake is on. The later call
        // names only the throttle, which frees the handbrake and straightens the wheels.
        stage.SetControls(handbrake: true, steer: 1);
        stage.Wait(0.8f);
        var drift = Drift(car);
        Assert.True(smoke[2].IsPlaying && smoke[3].IsPlaying);

        stage.SetControls(throttle: true);
        var recovery = SecondsUntil(stage, () => Drift(car) < 3, timeout: 2);
        output.WriteLine(
            $"car {id}: tail out {drift:0} degrees, straight after {recovery:0.0} s, "
            + $"heading {car.Object.Forward.Yaw:0}, {stage.CarSpeed:0} km/h");
        Assert.InRange(drift, 12, 60);
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void Mounts_a_kerb_from_rest_and_at_speed(int id)
    {
        using var stage = ProvingGround();
        // This block lies just ahead of the resting car, the other far down the track, so the same
        // step is met once from rest and once at speed.
        stage.PutBlock(new(0, 0, 6.8f), new(40, 0.18f, 10));
        stage.PutBlock(new(0, 0, 90), new(40, 0.18f, 60));
        var car = stage.StartInCar(id, Start);
        stage.SetControls(throttle: true);
        var slowest = float.MaxValue;
        stage.WaitUntil(() => car.Object.Position.Z > 55);
        var before = stage.CarSpeed;
        // The condition also records the lowest speed each time it is checked. A car that stopped
        // would keep it at 0 and never pass, so the wait would not succeed.
        stage.WaitUntil(() => (slowest = MathF.Min(slowest, stage.CarSpeed)) > 0 && car.Object.Position.Z > 100);

        Assert.InRange(slowest, before - 3, 200);
        // The car has to end up standing on the block, 0.18 above the plain.
        Assert.Equal(0.18f, car.Object.Position.Y, tolerance: 0.05f);
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void A_thin_wall_stops_it_at_top_speed_and_double_time_and_keeps_the_camera_out(int id)
    {
        const float wall = 260;
        using var stage = ProvingGround();
        stage.PutBlock(new(0, 0, wall), new(300, 6, 0.1f));
        // A second wall close behind the start leaves the camera little room, so it is tested
        // there as well as at the far end.
        stage.PutBlock(new(0, 0, -3), new(300, 6, 0.1f));
        var car = stage.StartInCar(id, Start);
        // Car and camera get a second to settle before the limits below are checked in each frame.
        stage.Wait(1);
        (stage.Host.Clock.TimeScale, stage.FrameSeconds) = (2, 0.05f);
        stage.FrameEnded.Subscribe(() =>
        {
            Assert.InRange(car.Object.Position.Z, -3, wall - 0.5f);
            Assert.InRange(Camera.Instance.Object.Position.Z, -2.8f, wall - 0.2f);
        });

        stage.SetControls(throttle: true);
        stage.WaitUntil(() => car.Object.Position.Z > wall - 15, timeout: 15);
        // Read shortly before the impact, to make sure the wall is really met at top speed. With
        // doubled time a frame lasts 0.1 s, in which a car at 108 km/h covers 3 m, thirty times
        // the wall's thickness.
        Assert.Equal(car.Drivetrain.MaximumSpeed, stage.CarSpeed, tolerance: 2);
        stage.Wait(2);
        // Dividing by the degrees per pixel gives the mouse movement for half a turn, which swings
        // the camera round to the side of the wall.
        stage.Input.Look(new Vector2(180 / stage.Player.DegreesPerPixel, 0));
        stage.Wait(1);
        // An upward part of 0.95 allows a tilt of about 18 degrees; the 1.01 only leaves room for
        // rounding.
        Assert.InRange(car.Object.Up.Y, 0.95f, 1.01f);
    }

    [Fact]
    public void The_engine_is_heard_while_driving_and_rises_with_the_speed()
    {
        using var stage = ProvingGround();
        var loops = stage.StartInCar(1, Start).Object.GetAll<AudioSource>().ToArray();
        // The two sounds are told apart by their order on the car alone, so adding another source
        // before them would break this test.
        var (loaded, idling) = (loops[0], loops[1]);
        var idlePitch = idling.Pitch;
        Assert.Equal((0.1f, 1, true), (loaded.Volume, idling.Volume, idling.IsPlaying));

        stage.SetControls(throttle: true);
        stage.Wait(4);
        // Under load the two have changed places in volume, and the pitch is compared with the
        // idling one noted before the start.
        Assert.Equal((1, 0, true), (loaded.Volume, idling.Volume, loaded.Pitch > idlePitch * 1.3f));

        stage.Saved.Settings.Sound = false;
        stage.Frames();
        Assert.All(loops, loop => Assert.Equal(0, loop.Volume));
        stage.LeaveCar();
        Assert.DoesNotContain(loops, loop => loop.IsPlaying);
    }

    private static Stage ProvingGround() => new(scene =>
    {
        // The box is shifted down by half its thickness, which puts the ground at height 0. It
        // reaches 500 in each direction, enough for the longest run.
        scene.Add("Plain").Add(new BoxCollider(new(1000, 1, 1000), -Vector3.UnitY / 2));
        return new Sites();
    });

    /// <summary>Degrees between where the car points and where it goes.</summary>
    private static float Drift(Vehicle car) => car.Body.Velocity.Flat.AngleTo(car.Object.Forward.Flat);

    private static double SecondsUntil(Stage stage, Func<bool> condition, float timeout)
    {
        // The stage's own clock is used, so the result is in simulated seconds and does not depend
        // on how fast the test runs.
        var start = stage.Host.Clock.Time;
        stage.WaitUntil(condition, timeout);
        return stage.Host.Clock.Time - start;
    }
}
