using System.Runtime.CompilerServices;

namespace Quillmoor.Tools.Playing;

/// <summary>
/// Plays a running game as a person does: with keys and mouse, frame by frame. What it cannot do, it throws about.
/// </summary>
public partial class Driver(Host host)
{
    /// <summary>Degrees within which the view counts as on its mark.</summary>
    private const float AimTolerance = 0.01f;

    public Host Host { get; protected set; } = host;

    public Scene Scene => Host.Scene;

    public InputState Input => Host.Input;

    public PlayerController Player => PlayerController.Instance;

    /// <summary>Where the player's feet are.</summary>
    public Vector3 Position => Player.Object.Position;

    /// <summary>The real length of each frame.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Raised after every frame, for whoever checks or measures the game while it is played.</summary>
    public Signal FrameEnded { get; } = new();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Frames(FramesIn(seconds));

    public void WaitUntil(Func<bool> condition, float timeout = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, timeout))
            throw new TimeoutException($"Waited {timeout} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        for (var left = FramesIn(timeout); !condition(); left--)
        {
            if (left == 0)
                return false;
            Frames();
        }

        return true;
    }

    /// <summary>Presses a key and lets it go, at once or after some seconds.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Input.SetKey(key, true);
        Wait(seconds);
        Input.SetKey(key, false);
        Frames();
    }

    /// <summary>Turns the view with the mouse until the crosshair is on a point.</summary>
    public void LookAt(Vector3 point)
    {
        if (!TryWaitUntil(() => AimAt(point), timeout: 1))
            throw new InvalidOperationException(
                $"The view does not turn to {point}: the mouse is not captured, or the point is too steep.");
    }

    /// <summary>Turns the view until a point of the world shows at a point of the screen.</summary>
    public void Frame(Vector3 place, Vector2 screenPoint)
    {
        const int Turns = 4;
        for (var turn = 0; turn < Turns; turn++)
        {
            var camera = Camera.Instance;
            var eye = camera.Object.Position;
            var through = camera.ScreenPointToRay(screenPoint).Direction;
            var wanted = (place - eye).Normalized;
            var forward = camera.Object.Forward;
            var look = Maths.Euler(
                forward.Pitch + Maths.DeltaAngle(through.Pitch, wanted.Pitch),
                forward.Yaw + Maths.DeltaAngle(through.Yaw, wanted.Yaw));
            LookAt(eye + look.Rotate(Vector3.UnitZ) * 10);
            Frames(2);
        }
    }

    /// <summary>Looks at the middle of an object's first collider.</summary>
    public void LookAt(SceneObject target) => LookAt(MiddleOf(target));

    /// <summary>Walks in a straight line until the feet are within a distance of a point, whatever its height.</summary>
    public void WalkTo(Vector3 point, float within = 0.25f)
    {
        if (!TryWalkTo(point, within))
            throw new InvalidOperationException($"The way to {point} ends at {Position}.");
    }

    /// <returns>False if the player came no nearer for a second.</returns>
    public bool TryWalkTo(Vector3 point, float within = 0.25f)
    {
        const float headway = 0.05f;
        var (nearest, patience) = (float.MaxValue, 0);
        while ((point - Position).Flat is var way && way.Length() > within)
        {
            if (way.Length() < nearest - headway)
                (nearest, patience) = (way.Length(), FramesIn(1));
            if (patience-- == 0)
                break;

            Aim(0, way.Yaw);
            Input.SetKey(Key.W, true);
            Frames();
        }

        var arrived = (point - Position).Flat.Length() <= within;
        Input.SetKey(Key.W, false);
        Wait(Clock.PhysicsDelta * 3);
        return arrived;
    }

    /// <summary>Walks up to an object if it is out of reach, and looks at it.</summary>
    public void Approach(SceneObject target, float within = 1.8f)
    {
        WalkTo(MiddleOf(target), within);
        LookAt(target);
        Frames();
    }

    /// <summary>Clicks where the mouse is: at the crosshair while it is captured.</summary>
    public void Tap() => Hold(0);

    /// <summary>Goes to an object and taps it.</summary>
    public void Tap(SceneObject target) => Hold(target, 0);

    public void Hold(float seconds = 1)
    {
        Input.SetLeftButton(true);
        Wait(seconds);
        Input.SetLeftButton(false);
        Frames();
    }

    /// <summary>Goes to an object and holds the button on it.</summary>
    public void Hold(SceneObject target, float seconds = 1)
    {
        Approach(target);
        Hold(seconds);
    }

    protected virtual void RunFrame()
    {
        Host.RunFrame(FrameSeconds);
        FrameEnded.Raise();
    }

    protected static Vector3 MiddleOf(SceneObject target) =>
        target.GetAll<Collider>().FirstOrDefault(collider => collider.IsRunning)?.Bounds.Center ?? target.Position;

    private int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));

    private bool AimAt(Vector3 point)
    {
        var line = point - Player.Head.Object.Position;
        return Aim(line.Pitch, line.Yaw);
    }

    /// <returns>Whether the view is there already.</returns>
    private bool Aim(float pitch, float yaw)
    {
        var turn = new Vector2(Maths.DeltaAngle(Player.Head.Yaw, yaw), Player.Head.Pitch - pitch);
        if (turn.Length() < AimTolerance)
            return true;

        Input.Look(turn / Player.DegreesPerPixel);
        return false;
    }
}
