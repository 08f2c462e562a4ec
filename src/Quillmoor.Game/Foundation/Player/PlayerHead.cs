namespace Quillmoor.Game.Foundation.Player;

/// <summary>Pans and tilts the player's view, and lets it trail the body's height so that stairs do not jolt it.</summary>
public sealed class PlayerHead : Component, IFrameStep
{
    private const float HeightFollowRate = 14;
    private const float GreatestLag = 0.4f;

    private float height;

    public required float EyeHeight { get; init; }

    public required float PitchLimit { get; init; }

    /// <summary>Degrees for each unit of look input.</summary>
    public required float TurnSpeed { get; init; }

    public float Yaw { get; private set; }

    public float Pitch { get; private set; }

    private float RestHeight => Object.Parent!.Position.Y + EyeHeight;

    /// <summary>Turns it to the right and upwards.</summary>
    public void Turn(Vector2 input) => Face(Pitch - input.Y * TurnSpeed, Yaw + input.X * TurnSpeed);

    /// <summary>Sets the view at once, after the body was put somewhere else.</summary>
    public void Settle(float pitch, float yaw)
    {
        Face(Maths.DeltaAngle(0, pitch), yaw);
        height = RestHeight;
        Step();
    }

    public void Step()
    {
        var rest = RestHeight;
        var lag = (height - rest) * MathF.Exp(-HeightFollowRate * Clock.Delta);
        height = rest + Math.Clamp(lag, -GreatestLag, GreatestLag);
        Object.LocalPosition = Vector3.UnitY * (EyeHeight + height - rest);
    }

    private void Face(float pitch, float yaw)
    {
        (Pitch, Yaw) = (Math.Clamp(pitch, -PitchLimit, PitchLimit), Maths.Repeat(yaw, 360));
        Object.LocalRotation = Maths.Euler(Pitch, Yaw);
    }
}
