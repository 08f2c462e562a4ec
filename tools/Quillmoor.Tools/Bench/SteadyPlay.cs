using System.Diagnostics;
using Quillmoor.Desktop.Launch;
using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// Half a minute on foot and half a minute at the wheel, every frame drawn and paced by the wall clock, as a player has them.
/// </summary>
/// <remarks>What follows a jump to another place, as a scene load does, is left out: there the view is still being made.</remarks>
internal sealed class SteadyPlay
{
    private const float LeadInSeconds = 2;
    private const float Stretch = 30;
    private const float DrivingSpeed = 50;

    /// <summary>Out of the dealer's yard and over the bridge into the old town.</summary>
    private static readonly Vector3[] Drive = [new(408, 0, 0), new(390, 0, 1.7f), new(300, 0, 1.7f), new(200, 0, 1.7f), new(20, 0, 1.7f)];

    private readonly GameLoop loop;
    private readonly Driver player;
    /// <summary>The length of every counted frame, in milliseconds, from one frame's start to the next.</summary>
    private readonly List<double> frames = [];
    private long lastFrame = Stopwatch.GetTimestamp();
    private double counted;
    private bool isCounting;

    private SteadyPlay(GameLoop loop, Driver player) => (this.loop, this.player) = (loop, player);

    private bool IsOver => counted >= Stretch;

    public static SteadyPlay Take(GameLoop loop, Driver player)
    {
        var play = new SteadyPlay(loop, player);
        var watching = player.FrameEnded.Subscribe(play.EndFrame);
        BusiestDay.Walk(player, afterJump: play.LeadIn, enough: () => play.IsOver);
        play.DriveACar();
        watching.Cancel();
        return play;
    }

    /// <summary>Of all counted frames, the one ranked at this share of the way from the quickest to the slowest.</summary>
    public double Rank(double share)
    {
        var sorted = frames.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Round(share * (sorted.Count - 1)))];
    }

    private void DriveACar()
    {
        (isCounting, counted) = (false, 0);
        var car = VehicleManager.Instance.Vehicles.MinBy(each => each.Object.Position.DistanceTo(Drive[0]))!;
        player.Player.SetPositionAndRotation(car.ExitTransform.Position, 0, 0);
        player.EnterCar(car);
        LeadIn();
        try
        {
            player.DriveAlong(Drive, DrivingSpeed);
        }
        catch (InvalidOperationException) when (IsOver)
        {
            // Once the half minute is over it does not matter where the traffic has left the car.
        }

        player.SetControls();
        isCounting = false;
    }

    /// <summary>Draws, but leaves out, the first seconds in a new place.</summary>
    private void LeadIn()
    {
        isCounting = false;
        player.Wait(LeadInSeconds);
        isCounting = true;
    }

    private void EndFrame()
    {
        // The rest of the drive is only played through, at the usual pace of the rules.
        if (isCounting && IsOver)
        {
            player.FrameSeconds = 1 / 60f;
            return;
        }

        loop.Show(player.FrameSeconds);
        loop.Listen();
        var seconds = Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        lastFrame = Stopwatch.GetTimestamp();
        player.FrameSeconds = (float)seconds;
        if (!isCounting)
            return;

        frames.Add(seconds * 1000);
        counted += seconds;
    }
}
