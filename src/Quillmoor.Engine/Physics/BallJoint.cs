using Jitter2.Dynamics.Constraints;

namespace Quillmoor.Engine.Physics;

/// <summary>A shoulder, hip or neck: the body's own axis swings within a cone and twists a little either way, in degrees.</summary>
public sealed class BallJoint(RigidBody body, RigidBody connectedBody, Vector3 axis, float swing, float twist)
    : Joint(body, connectedBody)
{
    private protected override void Limit(Quaternion rest)
    {
        var along = rest.Rotate(axis);
        Create<ConeLimit>().Initialize(along, AngularLimit.FromDegree(0, swing));
        Create<TwistAngle>().Initialize(along, along, AngularLimit.FromDegree(-twist, twist));
    }
}
