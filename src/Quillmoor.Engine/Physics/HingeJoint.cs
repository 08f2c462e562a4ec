using Jitter2.Dynamics.Constraints;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// A knee or elbow: the body turns about one of its own axes between two angles, as <see cref="Maths.AngleAxis"/> counts them.
/// </summary>
public sealed class HingeJoint(RigidBody body, RigidBody connectedBody, Vector3 axis, float from, float to)
    : Joint(body, connectedBody)
{
    private protected override void Limit(Quaternion rest) =>
        Create<HingeAngle>().Initialize(rest.Rotate(axis), AngularLimit.FromDegree(from, to));
}
