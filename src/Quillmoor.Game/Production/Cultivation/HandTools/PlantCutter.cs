namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The shears, whose blades reach out from the hand to wherever the player points.</summary>
/// <param name="blades">The model, with its origin between the blades.</param>
public sealed class PlantCutter(SceneObject blades) : HandItem(InteractionType.PlantCutter), ILateStep
{
    private const float Reach = 0.7f;
    private const float FollowSpeed = 22;
    private const float SnipSeconds = 0.2f;
    private const float ClosedWidth = 0.4f;

    private static readonly Quaternion Slant = Maths.Euler(25, 0, 50);

    /// <summary>The pixel that the blades hover over; none while they rest in the hand.</summary>
    public Vector2? Aim { get; set; }

    public void Snip() =>
        blades.Animate(
            SnipSeconds, t => blades.LocalScale = Vector3.One with { X = Maths.Lerp(1, ClosedWidth, Maths.Sin(t * 180)) });

    public void LateStep()
    {
        var camera = Camera.Instance;
        var goal = Aim is { } pixel
            ? new Pose(camera.ScreenPointToRay(pixel).At(Reach), camera.Object.Rotation * Slant)
            : Object.Pose;
        var share = FollowSpeed * Clock.Delta;
        blades.Pose = Pose.Lerp(blades.Pose, goal, share);
    }

    protected override void OnCreated() => (Aim, blades.LocalPose, blades.LocalScale) = (null, Pose.Identity, Vector3.One);
}
