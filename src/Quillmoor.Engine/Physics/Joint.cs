using Jitter2.Dynamics.Constraints;

namespace Quillmoor.Engine.Physics;

/// <summary>Pins a body, at its object's origin, to another. It holds while neither is kinematic.</summary>
/// <remarks>
/// Limits count from the pose that the two have when the joint is constructed. Put them on layers that do not meet.
/// </remarks>
public abstract class Joint(RigidBody body, RigidBody connectedBody) : Component
{
    private readonly Quaternion restRotation = Quaternion.Conjugate(connectedBody.Object.Rotation) * body.Object.Rotation;
    private readonly List<Constraint> constraints = [];

    /// <summary>Its constraints are in the solver. They leave it with either body, which may come back as the same.</summary>
    private bool IsConnected => constraints.Count > 0 && constraints[0].IsValid;

    internal void Connect()
    {
        if (body.Solved is null || connectedBody.Solved is null || IsConnected)
            return;

        constraints.Clear();
        Create<BallSocket>().Initialize(body.Position);

        // The solver measures limits from the pose it first sees, so it is shown the rest pose for a moment.
        var rest = new Pose(body.Position, connectedBody.Rotation * restRotation);
        body.PlaceSolved(rest);
        Limit(rest.Rotation);
        body.PlaceSolved(new Pose(body.Position, body.Rotation));
    }

    protected override void OnEnabled() => Scene.Physics.Joints.Add(this);

    protected override void OnDisabled()
    {
        Scene.Physics.Joints.Remove(this);
        if (IsConnected)
            constraints.ForEach(Scene.Physics.Solver.Remove);
        constraints.Clear();
    }

    private protected abstract void Limit(Quaternion rest);

    private protected T Create<T>() where T : Constraint, new()
    {
        var constraint = Scene.Physics.Solver.CreateConstraint<T>(connectedBody.Solved!, body.Solved!);
        constraints.Add(constraint);
        return constraint;
    }
}
