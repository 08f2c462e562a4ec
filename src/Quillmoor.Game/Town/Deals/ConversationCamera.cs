namespace Quillmoor.Game.Town.Deals;

/// <summary>Turns the player's view to whoever they talk to, and frames them beside the dialog however far off they stand.</summary>
public sealed class ConversationCamera(Interaction conversation, VirtualCamera lens) : Component
{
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

    private void Frame()
    {
        var eye = PlayerController.Instance.Head.Object.Position;
        var line = ((Component)conversation.InteractionObject!).Object.Position + Vector3.UnitY * AimHeight - eye;
        var halfSlope = MathF.Min(FramedHeight / 2 / line.Length(), MathF.Tan(float.DegreesToRadians(WidestView / 2)));

        Object.Position = eye;
        Object.Rotation = Maths.Euler(line.Pitch, line.Yaw + DegreesOf(2 * halfSlope * Aside));
        lens.FieldOfView = 2 * DegreesOf(halfSlope);
        lens.Enabled = true;
    }
}
