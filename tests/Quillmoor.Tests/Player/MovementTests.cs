/*
 * Drives the player through simulated input and checks where the body and the camera end up:
 * walking, climbing, sliding, jumping, touch control, falling into water and riding in a car. Each
 * test builds its own stage, lays out blocks or sites, holds keys or touches while frames run, and
 * then compares positions. Tests that depend on the frame rate set FrameSeconds before any frame
 * runs.
 */
using Quillmoor.Content.Town;

namespace Quillmoor.Tests.Player;

public sealed class MovementTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_view_moves_evenly_at_any_frame_rate_and_stops_with_the_key(int framesPerSecond)
    {
        using var stage = new Stage { FrameSeconds = 1f / framesPerSecond };
        stage.Input.SetKey(Key.W, true);
        // The first second is left out of the measurement, so that getting up to speed does not
        // count as uneven movement.
        stage.Wait(1);

        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            var before = Camera.Instance.Object.Position;
            stage.Frames();
            // The distance covered in one frame times the frames per second gives the speed.
            // Comparing vectors rather than lengths also catches drift to the side or up and down.
            var velocity = (Camera.Instance.Object.Position - before) * framesPerSecond;
            Assert.InRange(velocity.DistanceTo(Vector3.UnitZ * stage.Player.MoveSpeed), 0, 0.02f);
        }

        stage.Input.SetKey(Key.W, false);
        stage.Wait(0.07f);
        Assert.Equal(0, stage.Player.GetRigidbodySqrMagnitude(), 0.001f);
    }

    [Theory]
    [InlineData(0.15f, 1, true)]
    [InlineData(0.3f, 1, true)]
    [InlineData(0.2f, 12, true)]
    [InlineData(0.3f, 6, true)]
    [InlineData(0.45f, 1, false)]
    public void Kerbs_and_stairs_are_walked_up_and_down_but_a_bench_is_not(float rise, int steps, bool passes)
    {
        // Every block is 10 deep and its centre lies 0.3 further on than the last, so the fronts
        // stand at z = 2, 2.3, 2.6 and so on. With 12 steps of 0.2 the last front is at 5.3 and
        // the top is 2.4 high, so the goal at z = 8 lies on the top step.
        using var stage = new Stage();
        for (var step = 0; step < steps; step++)
            stage.PutBlock(new(0, 0, 7 + step * 0.3f), new(4, rise * (step + 1), 10));

        Assert.Equal(passes, stage.TryWalkTo(new(0, 0, 8)));
        Assert.Equal(passes ? rise * steps : 0, stage.Position.Y, 0.02f);
        stage.WalkTo(Vector3.Zero);
        // The way back down must end on the floor within half a second, so a player left hanging
        // in the air after the last step fails here.
        stage.WaitUntil(() => MathF.Abs(stage.Position.Y) < 0.01f, timeout: 0.5f);
    }

    [Fact]
    public void A_ramp_is_climbed_and_the_player_stands_still_on_it()
    {
        using var stage = new Stage();
        stage.Scene.Add("Ramp", new(0, 0, 6)).Add(ConvexCollider.Ramp(new(4, 4, 8)));

        stage.WalkTo(new(0, 0, 6));
        stage.Wait(0.3f);
        var stood = stage.Position;
        stage.Wait(2);

        // The ramp rises 4 over a length of 8 centred on z = 6, so halfway along it the height is
        // 2.
        Assert.Equal(2, stood.Y, 0.2f);
        Assert.InRange(stage.Position.DistanceTo(stood), 0, 0.005f);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 10)]
    public void The_player_slides_along_a_thin_wall_of_many_pieces(float timeScale, int framesPerSecond)
    {
        using var stage = new Stage { FrameSeconds = 1f / framesPerSecond };
        stage.Host.Clock.TimeScale = timeScale;
        for (var piece = -2; piece < 30; piece++)
            stage.PutBlock(new(piece, 0, 2), new(1, 3, 0.04f));
        // The check runs after each frame, because a player who slipped through between two pieces
        // and came back would not show in the final position.
        stage.FrameEnded.Subscribe(() => Assert.InRange(stage.Position.Z, -0.01f, 1.7f));

        stage.Input.SetKey(Key.W, true);
        stage.Wait(1);
        stage.Input.SetKey(Key.D, true);
        // Dividing by the time scale lets both rows expect the same distance. At scale 2 and 10
        // frames per second a single frame covers 0.2 seconds of game time, which is the hard case
        // for a wall only 0.04 thick.
        stage.Wait(4 / timeScale);

        Assert.InRange(stage.Position.X, 11.5f, 13.2f);
    }

    [Fact]
    public void A_jump_needs_the_ground()
    {
        using var stage = new Stage();
        var highest = 0f;
        stage.FrameEnded.Subscribe(() => highest = MathF.Max(highest, stage.Position.Y));

        stage.Press(Key.Space);
        stage.Wait(0.3f);
        // The player is still in the air here. A second jump that counted would lift the highest
        // point above 1.1 and delay the landing past the final check.
        stage.Press(Key.Space);
        stage.Wait(0.6f);

        Assert.InRange(highest, 0.8f, 1.1f);
        Assert.Equal(0, stage.Position.Y, 0.01f);
    }

    [Fact]
    public void A_finger_on_the_left_walks_and_one_on_the_right_looks()
    {
        using var stage = new Stage();
        var screen = stage.Host.Display.ScreenSize;

        // Swipe never lifts its finger, so this one keeps the player walking during the wait that
        // follows.
        Swipe(1, screen * new Vector2(0.3f, 0.4f), new(0, 200));
        stage.Wait(1);
        Assert.InRange(stage.Position.Z, 3.5f, 5);
        Assert.Equal((0, 0), (stage.Player.Head.Yaw, stage.Player.Head.Pitch));

        Swipe(2, screen * new Vector2(0.65f, 0.5f), new(100, 50));
        // A drag of 100 by 50 turns the head 10 and -5 degrees, a tenth of a degree per unit, with
        // pitch running against the drag.
        Assert.Equal(10, stage.Player.Head.Yaw, 0.01f);
        Assert.Equal(-5, stage.Player.Head.Pitch, 0.01f);

        // Finger 1 is still down, yet hiding the controls must drop its drag, or the player would
        // walk on once they are shown again.
        MovementUI.Instance.Hide();
        stage.Wait(0.1f);
        MovementUI.Instance.Show();
        stage.Wait(0.1f);
        Assert.Equal(0, stage.Player.GetRigidbodySqrMagnitude(), 0.001f);

        void Swipe(int finger, Vector2 from, Vector2 by)
        {
            stage.Input.BeginTouch(finger, from);
            stage.Frames();
            stage.Input.MoveTouch(finger, from + by);
            stage.Frames();
        }
    }

    [Fact]
    public void Whoever_falls_into_the_water_wakes_at_the_spawn()
    {
        var spawn = new Pose(95, 0, 0, yaw: 90);
        using var stage = new Stage(_ => new Sites { InitialSpawn = spawn, Water = [new(new(100, -9, -50), new(150, -1, 50))] });

        stage.Press(Key.W, seconds: 1.5f);
        // The water's surface is at -1, so at -2 the player is already well under it.
        stage.WaitUntil(() => stage.Position.Y < -2);
        stage.Wait(1.1f);

        Assert.InRange(stage.Position.DistanceTo(spawn.Position), 0, 0.02f);
    }

    [Fact]
    public void The_player_rides_in_a_car_and_gets_out_at_its_door()
    {
        using var stage = new Stage();
        var car = stage.Scene.Add("Car", new(5, 0, 0));

        stage.Player.EnterVehicle(car);
        // The car moves after the player got in, so the positions can match only if the player is
        // carried along.
        car.Pose = new Pose(20, 0, 20, yaw: 90);
        stage.Wait(0.2f);
        Assert.Equal(car.Position, stage.Position);

        stage.Player.ExitVehicle(car.AddChild("Door", new(-2, 0, 0)).Pose);
        stage.Wait(0.2f);
        // At yaw 90 the car's left side points along +Z, so a door at -2 on its X axis lies at z =
        // 20 + 2 = 22.
        Assert.InRange(stage.Position.DistanceTo(new(20, 0, 22)), 0, 0.01f);
        Assert.Equal(90, Camera.Instance.Object.Forward.Yaw, 0.01f);
        stage.WalkTo(new(20, 0, 25));
    }
}
