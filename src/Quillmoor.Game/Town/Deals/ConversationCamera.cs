namespace Quillmoor.Game.Town.Deals;

/// <summary>
/// Turns the player's view to whoever they talk to, and frames them beside the dialog however far off they stand.
/// </summary>
public sealed class ConversationCamera(Interaction conversation, VirtualCamera lens) : Component
{
    private const float NearestView = 1.5f;
    private const float WallClearance = 0.2f;

    /// <summary>How far above the feet the middle of the picture lies.</summary>
    public required float AimHeight { get; init; }

    /// <summary>The metres that the picture spans from top to bottom where they stand.</summary>
    public required float FramedHeight { get; init; }

    /// <summary>How far left of the middle they appear, in heights of the picture.</summary>
    public required float Aside { get; init; }

    public required float WidestView { get; init; }

    protected override void OnCreated()
    {
        lens.Enabled = false;
        Follow(conversation.OnInteractionStarted, Frame);
        Follow(conversation.OnInteractionEnd, () => lens.Enabled = false);
    }

    private static float DegreesOf(float slope) => float.RadiansToDegrees(MathF.Atan(slope));

    /// <summary>Draws back from somebody who stands too close to be seen whole, as far as the room allows.</summary>
    private Vector3 StepBack(Vector3 eye, Vector3 aim)
    {
        var line = (eye - aim).Flat;
        var lacking = NearestView - line.Length();
        return lacking <= 0 ? eye : Scene.Physics.FurthestClear(eye, eye + line.Normalized * lacking, WallClearance, Layers.Solids);
    }

    private void Frame()
    {
        var aim = ((Component)conversation.InteractionObject!).Object.Position + Vector3.UnitY * AimHeight;
        var eye = StepBack(PlayerController.Instance.Head.Object.Position, aim);
        var line = aim - eye;
        var halfSlope = MathF.Min(FramedHeight / 2 / line.Length(), MathF.Tan(float.DegreesToRadians(WidestView / 2)));

        Object.Position = eye;
        Object.Rotation = Maths.Euler(line.Pitch, line.Yaw + DegreesOf(2 * halfSlope * Aside));
        lens.FieldOfView = 2 * DegreesOf(halfSlope);
        lens.Enabled = true;
    }
}
