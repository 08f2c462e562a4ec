namespace Quillmoor.Game.Foundation.Player;

/// <summary>
/// Carries a body whose colliders end at the knee, so that it walks over kerbs and stairs without catching on them.
/// </summary>
public sealed class PlayerLegs(RigidBody body, LayerMask groundLayerMask)
{
    /// <summary>The highest step that is taken in stride; the body's colliders begin above it.</summary>
    public const float StepHeight = 0.33f;

    private const float GroundCheckDistance = 0.1f;
    private const float FootSpan = 0.24f;

    /// <summary>The share of the way to the ground that is made up in a second.</summary>
    private const float Stiffness = 35;

    private static readonly Vector3[] Feet =
        [Vector3.Zero, .. Enumerable.Range(0, 8).Select(index => Maths.Euler(0, index * 45).Rotate(Vector3.UnitZ * FootSpan))];

    private readonly RaycastHit[] grounds = new RaycastHit[Feet.Length];

    public bool IsGrounded { get; private set; }

    /// <summary>Finds the ground and, if it is in reach, keeps the body on it.</summary>
    public void Stand()
    {
        var velocity = body.Velocity;
        var wasGrounded = IsGrounded;
        var reach = wasGrounded ? StepHeight : GroundCheckDistance + MathF.Max(0, -velocity.Y * Clock.PhysicsDelta);
        var rise = wasGrounded || velocity.Y <= 0 ? HighestGround(reach) : null;
        IsGrounded = rise is not null;
        body.UseGravity = !IsGrounded;

        // The speed of a step up or down must not carry on into a fall.
        if (IsGrounded || wasGrounded)
            body.Velocity = velocity with { Y = (rise ?? 0) * Stiffness };
    }

    public void LeaveGround()
    {
        IsGrounded = false;
        body.Velocity = body.Velocity.Flat;
    }

    private float? HighestGround(float reach)
    {
        var knee = body.Position + Vector3.UnitY * StepHeight;
        Span<Ray> down = stackalloc Ray[Feet.Length];
        for (var i = 0; i < Feet.Length; i++)
            down[i] = new Ray(knee + Feet[i], -Vector3.UnitY);
        if (body.Scene.Physics.Raycasts(down, grounds, StepHeight + reach, groundLayerMask, triggers: false) == 0)
            return null;

        var highest = float.MinValue;
        foreach (var ground in grounds)
        {
            if (ground.Collider is not null)
                highest = MathF.Max(highest, StepHeight - ground.Distance);
        }

        return highest;
    }
}
