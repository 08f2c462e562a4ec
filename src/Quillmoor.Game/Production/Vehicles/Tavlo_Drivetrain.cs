/*
 * Converts the eased pedals and steering into motor torque, brake torque and steering angles on
 * the wheel colliders, once each physics step. Engine speed, steering, drive and brakes come
 * first, and road speed and gear last, so each step steers and drives by the speed and Direction
 * that the step before it settled. Vehicle calls Park when it turns the car off, after disabling
 * this component.
 */
namespace Quillmoor.Game.Production.Vehicles;

/// <summary>Turns the controls into torque and steering at the wheels. Its speeds are in km/h.</summary>
public sealed class Tavlo_Drivetrain(
    RigidBody vehicleRb, Tavlo_InputProcessor inputProcessor, Tavlo_Drivetrain.Tavlo_Wheels[] wheels)
    : Component, IPhysicsStep
{
    public const float KilometresAnHour = 3.6f;

    private const float SteeringLostAtSpeed = 0.75f;
    private const float NoticeableBrakeTorque = 5;
    private const float GearChangeSpeed = 5;
    private const float PedalDown = 0.75f;
    private const float PedalUp = 0.25f;
    private const float ReverseDelay = 0.1f;

    /// <summary>
    /// These divisors share a torque among the wheels that have the job. The jobs are set only at
    /// construction, so one count is enough, and the floor of 1 rules out a zero divisor.
    /// </summary>
    private readonly int tractionWheels = Math.Max(1, wheels.Count(wheel => wheel.IsTraction));
    private readonly int brakeWheels = Math.Max(1, wheels.Count(wheel => wheel.IsBrake));
    private readonly int handbrakeWheels = Math.Max(1, wheels.Count(wheel => wheel.IsHandbrake));
    private float timerForReverse;
    private bool appliedBrake;

    public float MinimumEngineRPM { get; init; } = 650;

    public float MaximumEngineRPM { get; init; } = 7000;

    public float EngineTorque { get; init; } = 1000;

    /// <summary>Of the foot brake, and of the handbrake; each shares it out among its wheels.</summary>
    public float BrakeTorque { get; init; } = 1000;

    public float MaximumSpeed { get; init; } = 100;

    public float FinalDriveRatio { get; init; } = 3.2f;

    /// <summary>The speed from which the wheels steer only a quarter as far.</summary>
    public float HighSpeedSteerAngle { get; init; } = 100;

    public IReadOnlyList<Tavlo_Wheels> Wheels => wheels;

    public float CurrentSpeed { get; private set; }

    /// <summary>1 forward, -1 in reverse, where the two pedals change places.</summary>
    public int Direction { get; private set; } = 1;

    public float CurrentEngineRPM { get; private set; }

    /// <summary>The pedal that drives the car in its present gear.</summary>
    public float DrivePedal => Direction == 1 ? Inputs.throttleInput : Inputs.brakeInput;

    private float BrakePedal => Direction == 1 ? Inputs.brakeInput : Inputs.throttleInput;

    private Tavlo_Inputs Inputs => inputProcessor.Inputs;

    public void PhysicsStep()
    {
        Rev();
        Steer();
        Drive();
        Brake();
        // PullHandbrake overwrites the brake torque of every wheel, so running it after a real
        // press of the foot brake would wipe out what Brake has just set.
        if (!appliedBrake)
            PullHandbrake();
        CurrentSpeed = vehicleRb.Velocity.Length() * KilometresAnHour;
        ChooseGear();
    }

    /// <summary>Cuts the drive and sets the brakes; the wheels would otherwise keep the last torque that they were given.</summary>
    public void Park()
    {
        CurrentSpeed = 0;
        foreach (var wheel in wheels)
            (wheel.Collider.MotorTorque, wheel.Collider.BrakeTorque) = (0, wheel.IsBrake ? BrakeTorque / brakeWheels : 0);
    }

    protected override void OnCreated() => (timerForReverse, Direction) = (0, 1);

    private void Rev()
    {
        var sum = 0f;
        foreach (var wheel in wheels)
            sum += wheel.IsTraction ? MathF.Abs(wheel.Wheel.WheelRPMToSpeed) : 0;
        CurrentEngineRPM = Maths.Lerp(MinimumEngineRPM, MaximumEngineRPM, sum / wheels.Length / MaximumSpeed);
    }

    private void Steer()
    {
        // At 50 km/h with the defaults the share is 1 - 0.75 * 0.5 = 0.625, so full lock turns a
        // 25 degree wheel by about 15.6 degrees.
        var share = Inputs.steerInput * (1 - SteeringLostAtSpeed * Maths.Clamp01(CurrentSpeed / HighSpeedSteerAngle));
        foreach (var wheel in wheels)
            wheel.Collider.SteerAngle = wheel.IsSteering ? wheel.SteeringAngle * share : 0;
    }

    private void Drive()
    {
        // Direction gives the torque its sign: with the defaults, a full pedal and two driven
        // wheels, each gets 1000 * 3.2 / 2 = 1600, or -1600 in reverse.
        var torque = EngineTorque * FinalDriveRatio * DrivePedal * Direction / tractionWheels;
        foreach (var wheel in wheels)
        {
            // The car's speed has no sign, so it limits reverse too; the wheel's own speed cuts a
            // wheel that spins up while the car is still slow.
            var isFlatOut = CurrentSpeed >= MaximumSpeed || wheel.Wheel.WheelRPMToSpeed >= MaximumSpeed;
            wheel.Collider.MotorTorque = wheel.IsTraction && !isFlatOut ? torque : 0;
        }
    }

    private void Brake()
    {
        appliedBrake = false;
        foreach (var wheel in wheels)
        {
            wheel.Collider.BrakeTorque = wheel.IsBrake ? BrakeTorque * BrakePedal / brakeWheels : 0;
            appliedBrake |= wheel.Collider.BrakeTorque >= NoticeableBrakeTorque;
        }
    }

    private void PullHandbrake()
    {
        foreach (var wheel in wheels)
            wheel.Collider.BrakeTorque = wheel.IsHandbrake ? BrakeTorque * Inputs.handbrakeInput / handbrakeWheels : 0;
    }

    private void ChooseGear()
    {
        // Reads the brake control itself, not BrakePedal, because in reverse that control drives
        // the car. Above 5 km/h, or with the control half pressed, the timer keeps its value, so a
        // car reversing at 20 km/h stays in reverse until it has slowed and the control is let go.
        if (CurrentSpeed <= GearChangeSpeed && Inputs.brakeInput >= PedalDown)
            timerForReverse += Clock.PhysicsDelta;
        else if (CurrentSpeed <= GearChangeSpeed && Inputs.brakeInput <= PedalUp)
            timerForReverse = 0;
        Direction = timerForReverse >= ReverseDelay ? -1 : 1;
    }

    /// <summary>A wheel and the jobs that it has.</summary>
    public sealed record Tavlo_Wheels(Tavlo_Wheel Wheel)
    {
        public bool IsSteering { get; init; }

        public float SteeringAngle { get; init; } = 25;

        public bool IsTraction { get; init; }

        public bool IsBrake { get; init; }

        public bool IsHandbrake { get; init; }

        public WheelCollider Collider => Wheel.WheelCollider;
    }
}
