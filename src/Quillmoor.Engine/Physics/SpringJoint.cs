namespace Quillmoor.Engine.Physics;

/// <summary>An elastic rope from its object to a body. Pulled too hard it breaks, and takes itself off its object.</summary>
public sealed class SpringJoint(RigidBody connectedBody) : Component, IPhysicsStep
{
    /// <summary>Slack is taken in at this speed, in metres a second, while the rope pulls only lightly.</summary>
    private const float ReelSpeed = 1;

    /// <summary>The share of the pull that is left while the rope shortens, or the body would be flung past its bearer.</summary>
    private const float Rebound = 0.25f;

    /// <summary>The seconds for which it bears an overload, so that a jerk or a bump does not count as a snag.</summary>
    private const float Endurance = 0.5f;

    /// <summary>This many times the break force it does not bear for a moment, or it would sling the body across the town.</summary>
    private const float InstantOverload = 6;

    private float length;
    private float formerDistance;
    private float overloadTime;

    /// <summary>The tension for each metre of stretch.</summary>
    public required float Spring { get; init; }

    /// <summary>The tension at which it breaks.</summary>
    public required float BreakForce { get; init; }

    /// <summary>The body gives way as if it were this many times lighter.</summary>
    public float ConnectedMassScale { get; init; } = 1;

    /// <summary>The length to which it shortens, from however far away the body was at first.</summary>
    public float RestLength { get; init; }

    public bool IsBroken { get; private set; }

    public void PhysicsStep()
    {
        var rope = Object.Position - connectedBody.WorldCenterOfMass;
        var distance = rope.Length();
        var tension = MathF.Max(0, distance - length) * Spring;
        var isShortening = distance < formerDistance - ReelSpeed * Clock.PhysicsDelta;
        overloadTime = tension > BreakForce && !isShortening ? overloadTime + Clock.PhysicsDelta : 0;
        if (overloadTime > Endurance || tension > BreakForce * InstantOverload || !connectedBody.IsSimulated)
        {
            IsBroken = true;
            Object.Remove(this);
            return;
        }

        connectedBody.AddForce(rope.Normalized * tension * ConnectedMassScale * (isShortening ? Rebound : 1));
        formerDistance = distance;
        if (tension < BreakForce / 2)
            length = Maths.MoveTowards(length, RestLength, ReelSpeed * Clock.PhysicsDelta);
    }

    protected override void OnCreated() =>
        length = MathF.Max(RestLength, Object.Position.DistanceTo(connectedBody.WorldCenterOfMass));
}
