namespace Quillmoor.Game.Production.Vehicles;

/// <summary>Measures a wheel's speed, and keeps its model on the ground, turning and steering.</summary>
/// <param name="wheelModel">A pivot at the hub, on the car's body.</param>
public sealed class Tavlo_Wheel(WheelCollider wheelCollider, SceneObject wheelModel) : Component, IFrameStep, IPhysicsStep
{
    private const float RimSpeedDivisor = 2.8f;
    private const float SpeedLostToSlip = 0.25f;
    private const float DroopRate = 10;
    private const float DegreesASecondPerRpm = 6;

    private float wheelRotation;

    public WheelCollider WheelCollider => wheelCollider;

    /// <summary>The ground speed that its spin suggests, in km/h.</summary>
    public float WheelRPMToSpeed { get; private set; }

    public void PhysicsStep()
    {
        wheelCollider.GetGroundHit(out var hit);
        var gripping = 1 - SpeedLostToSlip * Maths.Clamp01(hit.ForwardSlip);
        WheelRPMToSpeed = wheelCollider.Rpm * wheelCollider.Radius / RimSpeedDivisor * gripping;
    }

    public void Step()
    {
        wheelModel.Position = wheelCollider.FindGround(out var ground)
            ? ground.Point + Object.Up * wheelCollider.Radius
            : Maths.Lerp(
                wheelModel.Position, Object.Position - Object.Up * wheelCollider.SuspensionDistance, DroopRate * Clock.Delta);
        wheelRotation = Maths.Repeat(wheelRotation + wheelCollider.Rpm * DegreesASecondPerRpm * Clock.Delta, 360);
        wheelModel.Rotation = Object.Rotation * Maths.Euler(wheelRotation, wheelCollider.SteerAngle, Object.Rotation.Z);
    }
}
