using Quillmoor.Content.Town;
using Quillmoor.Game.Production.Vehicles;
using Xunit.Abstractions;

namespace Quillmoor.Tests.Player;

/// <summary>The picture moves as evenly as the player or the car does, however unevenly the frames come.</summary>
public sealed class SmoothnessTests(ITestOutputHelper output)
{
    private const int Frames = 200;

    /// <summary>A busy machine's frames, which come at any rate.</summary>
    private static readonly float[] Uneven = [1 / 144f, 1 / 30f, 1 / 60f, 1 / 90f, 1 / 144f, 1 / 144f, 1 / 40f];

    /// <summary>On foot and at a steady rate the view is measured in <see cref="MovementTests"/>.</summary>
    public static TheoryData<bool, float[]> Paces => new()
    {
        { false, Uneven },
        { true, [1 / 30f] },
        { true, [1 / 60f] },
        { true, [1 / 144f] },
        { true, Uneven },
    };

    [Theory, MemberData(nameof(Paces))]
    public void The_view_moves_at_the_true_speed_in_every_frame(bool driving, float[] pace)
    {
        using var stage = new Stage(scene =>
        {
            scene.Add("Plain").Add(new BoxCollider(new(1000, 1, 1000), -Vector3.UnitY / 2));
            return new Sites();
        });
        Func<float> speed;
        if (driving)
        {
            var car = stage.StartInCar(1, new Pose(3, 0, 0));
            stage.SetControls(throttle: true);
            stage.Wait(3);
            speed = () => car.Body.Velocity.Length();
        }
        else
        {
            stage.Input.SetKey(Key.W, true);
            stage.Wait(1);
            speed = () => stage.Player.MoveSpeed;
        }

        var worst = 0f;
        for (var frame = 0; frame < Frames; frame++)
        {
            stage.FrameSeconds = pace[frame % pace.Length];
            var (before, truly) = (Camera.Instance.Object.Position, speed());
            stage.Frames();

            // The car speeds up, so the mean of its speeds before and after the frame is what the view should show.
            var seen = Camera.Instance.Object.Position.DistanceTo(before) / stage.FrameSeconds;
            worst = MathF.Max(worst, MathF.Abs(seen / ((truly + speed()) / 2) - 1));
        }

        output.WriteLine($"driving {driving}: worst error {worst:P1}");
        Assert.InRange(worst, 0, 0.05f);
    }
}
