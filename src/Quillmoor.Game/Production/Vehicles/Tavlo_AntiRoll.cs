namespace Quillmoor.Game.Production.Vehicles;

/// <summary>The bars that tie the two wheels of each axle together, so that the car leans less in a bend.</summary>
public sealed class Tavlo_AntiRoll(RigidBody vehicleRb, Tavlo_AntiRoll.Wheels[] wheels) : Component, IPhysicsStep
{
    public void PhysicsStep()
    {
        foreach (var axle in wheels)
        {
            var (left, right) = (axle.LeftWheel.WheelCollider, axle.RightWheel.WheelCollider);
            var force = (Travel(left) - Travel(right)) * axle.Force;
            Lift(left, -force);
            Lift(right, force);
        }
    }

    /// <summary>From 0, pressed right in, to 1, hanging free.</summary>
    private static float Travel(WheelCollider wheel) =>
        wheel.GetGroundHit(out var hit) ? (-wheel.Object.ToLocal(hit.Point).Y - wheel.Radius) / wheel.SuspensionDistance : 1;

    private void Lift(WheelCollider wheel, float force)
    {
        if (wheel.GetGroundHit(out _))
            vehicleRb.AddForceAtPosition(wheel.Object.Up * force, wheel.Object.Position);
    }

    /// <summary>An axle, and the stiffness of its bar.</summary>
    public sealed record Wheels(Tavlo_Wheel LeftWheel, Tavlo_Wheel RightWheel, float Force = 1000);
}
