using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

// The body's counterpart in the solver, and the exchange with it at each step.
public sealed partial class RigidBody
{
    /// <summary>Thinner bodies spin as if they were this thick, which keeps limbs and litter calm.</summary>
    private const float SmallestExtent = 0.2f;

    /// <summary>How much further than its speed foretells a body may be pushed within a step.</summary>
    private const float Surprise = 0.3f;

    /// <summary>Room for the one part that most have, so that litter taken from the stock makes nothing as it lands.</summary>
    private readonly List<(Collider Collider, Hull Hull)> parts = new(1);
    private Vector3 centerOfMass;
    private Vector3 inverseInertia;
    private float radius;
    private bool wasTeleported;

    /// <summary>
    /// Its counterpart in the solver, whose origin is the centre of mass, while it is simulated. It is built anew when the
    /// shape changes, from a body that the solver keeps for reuse.
    /// </summary>
    internal SolverBody? Solved { get; private set; }

    internal bool IsAwake => Solved!.IsActive || Velocity != Vector3.Zero;

    /// <summary>All that it could touch in the coming step.</summary>
    internal Bounds Reach =>
        Bounds.Around(pose.ToWorld(centerOfMass), new Vector3(2 * (radius + Velocity.Length() * Clock.PhysicsDelta + Surprise)));

    internal void AddPart(Collider collider, Hull hull)
    {
        parts.Add((collider, hull));
        LeaveSolver();
    }

    internal void RemovePart(Collider collider)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i].Collider == collider)
                parts.RemoveAt(i);
        }

        LeaveSolver();
    }

    /// <summary>How heavy it feels to a push at a point, which also turns it.</summary>
    internal float MassAt(Vector3 worldPoint, Vector3 direction)
    {
        var lever = Quaternion.Conjugate(Rotation).Rotate(Vector3.Cross(worldPoint - WorldCenterOfMass, direction));
        return 1 / (1 / Mass + Vector3.Dot(lever * lever, inverseInertia));
    }

    internal void BeginStep()
    {
        NoticeMoves();
        var solved = Solved ??= Build();
        if (wasTeleported)
            PlaceSolved(pose);
        wasTeleported = false;

        if (Velocity != (Vector3)solved.Velocity || AngularVelocity != (Vector3)solved.AngularVelocity
            || UseGravity != solved.AffectedByGravity)
        {
            (solved.Velocity, solved.AngularVelocity, solved.AffectedByGravity) = (Velocity, AngularVelocity, UseGravity);
            solved.SetActivationState(true);
        }

        solved.Damping = (Maths.Clamp01(LinearDamping * Clock.PhysicsDelta), Maths.Clamp01(AngularDamping * Clock.PhysicsDelta));
    }

    internal void EndStep()
    {
        formerPose = pose;
        (Velocity, AngularVelocity) = (Solved!.Velocity, Solved.AngularVelocity);
        if (!Solved.IsActive)
            return;

        Quaternion rotation = Solved.Orientation;
        pose = new Pose((Vector3)Solved.Position - rotation.Rotate(centerOfMass), rotation);
    }

    internal void PlaceSolved(Pose at) => (Solved!.Position, Solved.Orientation) = (at.ToWorld(centerOfMass), at.Rotation);

    private SolverBody Build()
    {
        var bounds = parts.Count == 0 ? default : Bounds.Empty;
        foreach (var (_, hull) in parts)
            bounds = bounds.Including(hull.Bounds.Min).Including(hull.Bounds.Max);
        var size = Vector3.Max(bounds.Size, new Vector3(SmallestExtent));
        var squares = size * size;
        centerOfMass = CenterOfMass ?? bounds.Center;
        radius = size.Length() / 2 + centerOfMass.DistanceTo(bounds.Center);

        // Every body turns like the solid box around it.
        inverseInertia = new Vector3(12 / Mass) / (new Vector3(Vector3.Sum(squares)) - squares);

        var solved = Solved = Scene.Physics.TakeBody();
        PlaceSolved(pose);
        foreach (var (collider, hull) in parts)
            solved.AddShape(collider.Proxy.Shape(hull.RelativeTo(centerOfMass)), MassInertiaUpdateMode.Preserve);
        var turning = FreezeRotation ? Vector3.Zero : inverseInertia;
        solved.SetMassInertia(new JSymmetricMatrix { M11 = turning.X, M22 = turning.Y, M33 = turning.Z }, 1 / Mass, true);
        (solved.Friction, solved.Restitution, solved.EnableCcd) = (Friction, Bounciness, true);
        return solved;
    }

    private void LeaveSolver()
    {
        if (Solved is not null)
            Scene.Physics.GiveBack(Solved);
        Solved = null;
    }
}
