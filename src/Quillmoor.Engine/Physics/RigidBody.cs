namespace Quillmoor.Engine.Physics;

/// <summary>Lets gravity, pushes and contacts move its object, with the solid colliders on it and below it as its shape.</summary>
/// <remarks>Setting its object's own pose teleports it; moving a parent carries it along only while it is kinematic.</remarks>
public sealed partial class RigidBody : Component
{
    private Pose pose;
    private Pose formerPose;
    private Pose shownPose;
    private Pose shownLocalPose;
    private int shownVersion;

    /// <summary>A kinematic body is moved by its object alone, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            SyncSimulated();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Shows the object between the last two steps, so that it moves evenly at any frame rate.</summary>
    public bool Interpolate { get; set; } = true;

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.6f;

    public float Bounciness { get; init; }

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float LinearDamping { get; set; }

    /// <summary>The share of its spin that it loses in a second.</summary>
    public float AngularDamping { get; set; } = 0.3f;

    public bool FreezeRotation { get; init; }

    /// <summary>In its object's space; without one, the middle of its colliders.</summary>
    public Vector3? CenterOfMass { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the simulation has it, which is up to a step ahead of where it is shown.</summary>
    public Vector3 Position => Pose.Position;

    public Quaternion Rotation => Pose.Rotation;

    public Vector3 WorldCenterOfMass => Pose.ToWorld(centerOfMass);

    internal bool IsSimulated { get; private set; }

    private Pose Pose
    {
        get
        {
            NoticeMoves();
            return IsSimulated ? pose : Object.Pose;
        }
    }

    /// <summary>Puts it somewhere without passing what lies between. It keeps its velocity.</summary>
    public void Teleport(Pose to)
    {
        Object.Pose = to;
        StartFrom(to);
    }

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            Velocity += ToImpulse(force, mode) / Mass;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || FreezeRotation)
            return;

        var rotation = Rotation;
        var impulse = ToImpulse(torque, mode);
        AngularVelocity += mode is ForceMode.Force or ForceMode.Impulse
            ? rotation.Rotate(Quaternion.Conjugate(rotation).Rotate(impulse) * inverseInertia)
            : impulse / Mass;
    }

    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(worldPoint - WorldCenterOfMass, ToImpulse(force, mode)), ForceMode.Impulse);
    }

    internal bool IsBelow(RigidBody other)
    {
        var above = Object.Parent;
        while (above is not null && above != other.Object)
            above = above.Parent;
        return above is not null;
    }

    /// <summary>Takes over a position or rotation that somebody gave its object.</summary>
    internal void NoticeMoves()
    {
        if (!IsSimulated || Object.LocalPose == shownLocalPose)
            return;

        StartFrom(new Pose(
            Object.LocalPosition == shownLocalPose.Position ? pose.Position : Object.Position,
            Object.LocalRotation == shownLocalPose.Rotation ? pose.Rotation : Object.Rotation));
    }

    internal void PoseObject(float blend)
    {
        var shown = blend >= 1 || !Interpolate || pose == formerPose ? pose : Pose.Lerp(formerPose, pose, blend);
        if (shown == shownPose && Object.PoseVersion == shownVersion)
            return;

        Object.Pose = shown;
        (shownPose, shownLocalPose, shownVersion) = (shown, Object.LocalPose, Object.PoseVersion);
    }

    protected override void OnEnabled() => SyncSimulated();

    protected override void OnDisabled() => SyncSimulated();

    protected override void OnDestroyed() => Stop();

    private static void MarkColliders(SceneObject holder)
    {
        for (var i = 0; i < holder.Components.Count; i++)
            (holder.Components[i] as Collider)?.MarkChanged();
        for (var i = 0; i < holder.Children.Count; i++)
            MarkColliders(holder.Children[i]);
    }

    private Vector3 ToImpulse(Vector3 push, ForceMode mode) => mode switch
    {
        ForceMode.Force => push * Clock.PhysicsDelta,
        ForceMode.Acceleration => push * Mass * Clock.PhysicsDelta,
        ForceMode.VelocityChange => push * Mass,
        _ => push,
    };

    private void StartFrom(Pose start)
    {
        pose = formerPose = start;
        shownLocalPose = Object.LocalPose;
        wasTeleported = true;
    }

    private void SyncSimulated()
    {
        if (IsSimulated == (IsRunning && !IsKinematic))
            return;

        IsSimulated = !IsSimulated;
        if (IsSimulated)
        {
            StartFrom(Object.Pose);
            Scene.Physics.Add(this);
        }
        else
        {
            Stop();
            LeaveSolver();
            Scene.Physics.Remove(this);
        }

        MarkColliders(Object);
    }
}
