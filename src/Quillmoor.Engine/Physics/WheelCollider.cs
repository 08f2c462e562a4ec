namespace Quillmoor.Engine.Physics;

/// <summary>A sprung wheel that carries, drives, brakes and steers a body. Its object is the top of the suspension.</summary>
/// <remarks>
/// It is a ray and has no shape. A body with no motor torque at any wheel holds still once it has stopped, even on a slope.
/// </remarks>
public sealed partial class WheelCollider(RigidBody body) : Component
{
    private readonly RepeatedRay ground = new();
    private WheelHit? contact;

    public RigidBody Body => body;

    public required float Radius { get; init; }

    /// <summary>How far the hub can drop below its object.</summary>
    public required float SuspensionDistance { get; init; }

    /// <summary>Newtons for each metre that the suspension is pressed in.</summary>
    public required float Spring { get; init; }

    /// <summary>Newtons for each metre a second at which the suspension moves.</summary>
    public required float Damper { get; init; }

    /// <summary>What it can stand on; this must leave out its own body.</summary>
    public required LayerMask Ground { get; init; }

    /// <summary>The most that the tyre pulls or brakes, as a multiple of its load.</summary>
    public float ForwardGrip { get; init; } = 1;

    /// <summary>The most that the tyre holds in a bend, as a multiple of its load.</summary>
    public float SidewaysGrip { get; init; } = 1;

    /// <summary>The share of its sideways grip that is left to a locked or spinning tyre.</summary>
    public float SlidingGrip { get; init; } = 0.5f;

    /// <summary>The force that slows a coasting wheel, as a share of its load.</summary>
    public float RollingResistance { get; init; }

    /// <summary>How far above the ground the tyre's forces take hold; the higher, the less the body leans.</summary>
    public float ForceHeight { get; init; }

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm { get; private set; }

    /// <summary>Its contact in the last physics step, if it had one.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = contact.GetValueOrDefault();
        return contact is not null;
    }

    /// <summary>Looks for ground within its reach from where its object is now.</summary>
    public bool FindGround(out RaycastHit hit) => Scene.Physics.Raycast(
        ground, new Ray(Object.Position, -Object.Up), out hit, SuspensionDistance + Radius, Ground, triggers: false);

    /// <summary>Forgets its spin and its contact, for a body that was put somewhere else.</summary>
    public void Settle() => (Rpm, contact, anchor, slide) = (0, null, null, 0);

    protected override void OnEnabled()
    {
        Settle();
        Scene.Physics.Wheels.Add(this);
    }

    protected override void OnDisabled()
    {
        Scene.Physics.Wheels.Remove(this);
        Scene.Physics.Forget(ground);
    }
}
