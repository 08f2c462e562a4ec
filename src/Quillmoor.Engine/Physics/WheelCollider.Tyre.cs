namespace Quillmoor.Engine.Physics;

// The forces of spring and tyre in one physics step.
public sealed partial class WheelCollider
{
    /// <summary>How often the tyres take turns at finding their share of the grip.</summary>
    private const int GripPasses = 4;

    /// <summary>A kerb presses the spring in at once; the damper answers as if it had come no faster than this.</summary>
    private const float FastestStroke = 1.5f;

    /// <summary>The sideways slip at which the tyre has built up all its grip.</summary>
    private const float PeakSlip = 0.1f;

    /// <summary>Below this speed, slip is measured against it rather than against a speed near zero.</summary>
    private const float SlipSpeedFloor = 3;

    /// <summary>The share of its forward grip that is left to a locked or spinning tyre.</summary>
    private const float SlidingTraction = 0.6f;

    private const float StandstillSpeed = 0.3f;
    private const float AnchorPull = 8;
    private const float AnchorReach = 0.05f;
    private const float SlideChangeRate = 6;
    private const float WheelspinSpeed = 5;
    private const float RpmPerRadian = 60 / MathF.Tau;

    private float compression;
    private float load;

    /// <summary>From 0, a rolling tyre, to 1, a locked or spinning one.</summary>
    private float slide;

    /// <summary>The place that a stopped wheel keeps to.</summary>
    private Vector3? anchor;

    private Vector3 hold;
    private Grip along;
    private Grip across;

    internal static void Solve(List<WheelCollider> wheels)
    {
        foreach (var wheel in wheels)
            wheel.MeetGround(wheel.IsBodyDriven(wheels));
        foreach (var wheel in wheels)
            wheel.Push();
        for (var pass = 0; pass < GripPasses; pass++)
        {
            foreach (var wheel in wheels)
                wheel.TakeGrip();
        }
    }

    private bool IsBodyDriven(List<WheelCollider> wheels)
    {
        foreach (var wheel in wheels)
        {
            if (wheel.Body == body && wheel.MotorTorque != 0)
                return true;
        }

        return false;
    }

    /// <summary>Measures load and slip. Every wheel does so before any pushes, so that their order does not matter.</summary>
    private void MeetGround(bool isDriven)
    {
        if (!body.IsSimulated || !FindGround(out var ground))
        {
            (contact, anchor, Rpm) = (null, null, BrakeTorque > 0 ? 0 : Rpm);
            return;
        }

        var pressed = SuspensionDistance + Radius - ground.Distance;
        var stroke = contact is null
            ? -Vector3.Dot(body.GetPointVelocity(ground.Point), ground.Normal)
            : (pressed - compression) / Clock.PhysicsDelta;
        compression = pressed;
        load = MathF.Max(0, Spring * pressed + Damper * Math.Clamp(stroke, -FastestStroke, FastestStroke));
        hold = ground.Point + Object.Up * ForceHeight;

        var axle = (Object.Rotation * Maths.Euler(0, SteerAngle)).Rotate(Vector3.UnitX);
        var ahead = Vector3.Cross(axle, ground.Normal).Normalized;
        var right = Vector3.Cross(ground.Normal, ahead);
        var velocity = body.GetPointVelocity(hold);
        var (speed, drift) = (Vector3.Dot(velocity, ahead), Vector3.Dot(velocity, right));
        var sidewaysSlip = Math.Clamp(drift / MathF.Max(MathF.Abs(speed), SlipSpeedFloor), -1, 1);

        KeepAnchor(ground.Point, isStopped: !isDriven && new Vector2(speed, drift).Length() < StandstillSpeed);
        contact = new WheelHit(ground.Point, ground.Normal, Spin(speed), sidewaysSlip);
        LimitGrip(ahead, right, MathF.Abs(speed) < SlipSpeedFloor ? 1 : MathF.Abs(sidewaysSlip) / PeakSlip);
    }

    private void KeepAnchor(Vector3 point, bool isStopped)
    {
        if (!isStopped)
            anchor = null;
        else if (anchor is not { } kept || kept.DistanceTo(point) > AnchorReach)
            anchor = point;
    }

    /// <summary>Turns with the ground unless the brake or the motor asks more than the tyre can give.</summary>
    /// <returns>The forward slip.</returns>
    private float Spin(float speed)
    {
        var mostTorque = ForwardGrip * load * Radius;
        var surplus = MathF.Abs(MotorTorque) - BrakeTorque;
        var isBraked = surplus <= 0;
        var wanted = isBraked ? -surplus > mostTorque ? 1 : 0 : Maths.Clamp01(surplus / MathF.Max(mostTorque, 1) - 1);
        slide = Maths.MoveTowards(slide, wanted, SlideChangeRate * Clock.PhysicsDelta);

        var overrun = slide * (isBraked ? -speed : MathF.CopySign(WheelspinSpeed, MotorTorque));
        Rpm = (speed + overrun) / Radius * RpmPerRadian;
        return isBraked ? overrun / MathF.Max(MathF.Abs(speed), SlipSpeedFloor) : MathF.CopySign(slide, MotorTorque);
    }

    private void LimitGrip(Vector3 ahead, Vector3 right, float builtUp)
    {
        var traction = ForwardGrip * load * Maths.Lerp(1, SlidingTraction, slide);
        var braking = anchor is not null ? traction : BrakeTorque / Radius + (MotorTorque == 0 ? RollingResistance * load : 0);
        var drive = MotorTorque / Radius;
        var cornering = SidewaysGrip * load * Maths.Clamp01(builtUp) * Maths.Lerp(1, SlidingGrip, slide);
        along = new Grip(ahead, Math.Clamp(drive - braking, -traction, traction), Math.Clamp(drive + braking, -traction, traction))
        {
            Mass = body.MassAt(hold, ahead),
        };
        across = new Grip(right, -cornering, cornering) { Mass = body.MassAt(hold, right) };
    }

    private void Push()
    {
        if (contact is { } ground)
            body.AddForceAtPosition(ground.Normal * load, ground.Point);
    }

    private void TakeGrip()
    {
        if (contact is not { } ground)
            return;

        var wanted = anchor is { } kept ? (kept - ground.Point) * AnchorPull : Vector3.Zero;
        Approach(wanted, ref along);
        Approach(wanted, ref across);
    }

    /// <summary>Brings the tyre's speed in one direction as near to what is wanted as its grip allows.</summary>
    private void Approach(Vector3 wanted, ref Grip grip)
    {
        var error = Vector3.Dot(wanted - body.GetPointVelocity(hold) - PhysicsWorld.MeanFall, grip.Direction);
        var force = Math.Clamp(grip.Force + error * grip.Mass / Clock.PhysicsDelta, grip.Least, grip.Most);

        // Most often the tyre already gives all that its grip allows, and then has nothing to add.
        if (force == grip.Force)
            return;

        body.AddForceAtPosition(grip.Direction * (force - grip.Force), hold);
        grip.Force = force;
    }

    /// <summary>The force that a tyre may give in one direction in this step, and what it has given so far.</summary>
    private record struct Grip(Vector3 Direction, float Least, float Most)
    {
        /// <summary>How heavy the body feels to a push at the tyre in that direction, which the step does not change.</summary>
        public float Mass { get; init; }

        public float Force { get; set; }
    }
}
