/*
 * Assembles a drivable car as one scene object with a rigid body, wheels, drivetrain, colliders,
 * trunk sensor, lights, sound and smoke. Build calls its helpers in the order that they need each
 * other: the body, the wheels on it, the drivetrain over both, then Vehicle to gather the
 * references, and the trunk that points back to it. The wheels keep the order of CarDesign.Hubs,
 * front pair first, and later steps pick them by index. The controls, drivetrain and running parts
 * begin disabled.
 */
using Quillmoor.Content.Sound;
using Quillmoor.Game;
using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Content.Vehicles;

/// <summary>Puts a car that can be driven together from its design.</summary>
internal static class CarAssembly
{
    private const float GroundClearance = 0.3f;
    private const float SuspensionDistance = 0.28f;
    private const float DampingRatio = 0.5f;
    private const float FinalDriveRatio = 3.2f;
    private const float Gravity = 9.81f;

    /// <summary>The rear holds better than the front, so the tail steps out only for the handbrake.</summary>
    private const float RearGripAdvantage = 1.3f;

    private static readonly ParticleStyle TyreSmoke = new(Palette.Chalk.WithAlpha(0.45f), Lifetime: 0.9f, Size: 0.35f)
    {
        EndColor = Palette.Chalk.WithAlpha(0),
        EndSize = 1.6f,
        Rate = 40,
        Speed = 0.6f,
        Spread = 70,
        Gravity = -0.9f,
        Softness = 1,
    };

    private static readonly ParticleStyle Exhaust = new(Palette.Steel.WithAlpha(0.4f), Lifetime: 0.7f, Size: 0.12f)
    {
        EndColor = Palette.Steel.WithAlpha(0),
        EndSize = 0.6f,
        Speed = 1,
        Spread = 15,
        Gravity = -0.8f,
        Softness = 1,
    };

    public static SceneObject Build(int vehicleID, string name, CarDesign design)
    {
        var handling = design.Handling;
        var car = new SceneObject(name) { Tag = Tags.Vehicle, Layer = Layers.Vehicle };
        car.Add(new MeshRenderer(design.Body));
        // The centre of mass lies midway between the axles, so each wheel bears a quarter of the
        // weight, as SpringOf assumes.
        var body = car.Add(new RigidBody
        {
            Mass = handling.Mass,
            CenterOfMass = new Vector3(0, handling.CenterOfMassHeight, (design.Chassis.FrontAxle + design.Chassis.RearAxle) / 2),
            Friction = 0.1f,
            Bounciness = 0.1f,
            LinearDamping = 0.06f,
            AngularDamping = 1,
        });

        Tavlo_Wheel[] wheels = [.. design.Hubs.Select(hub => AddWheel(body, design, hub))];
        var inputs = car.Add(new Tavlo_InputProcessor { Enabled = false });
        var drivetrain = car.Add(Drivetrain(body, inputs, wheels, design));
        // FollowDistance grows with the car: a length of 4 and a height of 1.5 give 2 + 3.6 + 0.8
        // = 6.4. Door is a point 0.6 beyond the left side, as -X is left.
        var vehicle = car.Add(new Vehicle(vehicleID, body)
        {
            FollowOffset = design.Size.Y + 1.35f,
            FollowDistance = design.Size.Z / 2 + 2.4f * design.Size.Y + 0.8f,
            TrackedObjectOffset = design.Size.Y + 0.1f,
            Size = design.Size,
            Door = new Vector3(-design.Size.X / 2 - 0.6f, 0, 0.2f),
            Drivetrain = drivetrain,
            InputProcessor = inputs,
            NavMeshObstacle = car.Add(new NavObstacle(design.Size, Vector3.UnitY * design.Size.Y / 2)),
            Bodywork = AddBodywork(car, design),
            RunningParts =
            [
                AddEngineSound(drivetrain, handling.Voice), AddSmoke(inputs, wheels, design), AddAntiRoll(body, wheels, handling),
                AddHeadlights(car, design),
            ],
        });
        AddTrunk(vehicle, design);
        return car;
    }

    /// <summary>
    /// The lower box reaches from GroundClearance to the waist: a waist of 0.9 makes it 0.6 high,
    /// centred at 0.6. The gap beneath leaves the wheels to carry the car.
    /// </summary>
    private static Collider[] AddBodywork(SceneObject car, CarDesign design) =>
    [
        car.Add(new BoxCollider(
            design.Size with { Y = design.Waist - GroundClearance }, Vector3.UnitY * (design.Waist + GroundClearance) / 2)),
        car.Add(new BoxCollider(design.Cabin.Size, design.Cabin.Center)),
    ];

    /// <summary>A sensor that stands a little proud of the tail, so that it is what a player behind the car points at.</summary>
    private static void AddTrunk(Vehicle vehicle, CarDesign design)
    {
        const float depth = 0.8f;
        // For a length of 4 the box is centred at z -1.65 and ends at -2.05, just 0.05 behind the
        // tail.
        var trunk = vehicle.Object.AddChild("Trunk", new Vector3(0, GroundClearance, (depth - design.Size.Z) / 2 - 0.05f));
        trunk.Layer = Layers.Vehicle;
        var size = new Vector3(design.Size.X - 0.1f, design.Size.Y - GroundClearance, depth);
        trunk.Add(new BoxCollider(size, Vector3.UnitY * size.Y / 2) { IsTrigger = true });
        trunk.Add(new VehicleTrunk(vehicle));
    }

    private static Headlights AddHeadlights(SceneObject car, CarDesign design)
    {
        var lenses = car.AddChild("Lamps").Add(new MeshRenderer(design.Lamps) { Enabled = false });
        var ahead = car.AddChild("Beam", new Vector3(0, 1.6f, design.Size.Z / 2 + 6));
        var beam = ahead.Add(new PointLight(Palette.Lamplight.Lighter(0.4f), range: 11) { Enabled = false });
        return car.Add(new Headlights(lenses, beam) { Enabled = false, Brightness = 1.6f });
    }

    /// <summary>
    /// A quarter of the weight divided by the wanted sag gives a spring that settles by that much:
    /// a mass of 1200 and a sag of 0.1 give 300 * 9.81 / 0.1 = 29430. Sag is the divisor and must
    /// be above zero.
    /// </summary>
    private static float SpringOf(Handling handling) => handling.Mass / 4 * Gravity / handling.Sag;

    private static Tavlo_Wheel AddWheel(RigidBody body, CarDesign design, Vector3 hub)
    {
        // The exact comparison of floats works because Hubs passes the axle's value on unchanged;
        // a recalculated z could make a front wheel count as a rear one.
        var (handling, isFront) = (design.Handling, hub.Z == design.Chassis.FrontAxle);
        // At rest the wheel hangs SuspensionDistance less Sag below its mount, so the mount is
        // raised by that much to bring the wheel to the hub: 0.18 for a sag of 0.1.
        var mount = body.Object.AddChild("Suspension", hub + Vector3.UnitY * (SuspensionDistance - handling.Sag));
        // Critical damping is twice the root of spring times mass, and DampingRatio takes half of
        // it: 29430 and 300 give about 2971.
        var collider = mount.Add(new WheelCollider(body)
        {
            Radius = design.Chassis.WheelRadius,
            SuspensionDistance = SuspensionDistance,
            Spring = SpringOf(handling),
            Damper = 2 * DampingRatio * MathF.Sqrt(SpringOf(handling) * handling.Mass / 4),
            Ground = Layers.Scenery,
            ForwardGrip = 1.45f,
            SidewaysGrip = handling.Grip * (isFront ? 1 : RearGripAdvantage),
            SlidingGrip = 0.2f,
            RollingResistance = 0.09f,
            ForceHeight = handling.CenterOfMassHeight * 0.5f,
        });
        var model = body.Object.AddModel("Wheel", design.Wheel, hub).Object;
        model.LocalScale = Coachwork.WheelScaleAt(hub);
        return mount.Add(new Tavlo_Wheel(collider, model));
    }

    private static Tavlo_Drivetrain Drivetrain(RigidBody body, Tavlo_InputProcessor inputs, Tavlo_Wheel[] wheels, CarDesign design)
    {
        var handling = design.Handling;
        // Torque is mass times acceleration times radius, so this is the wheel torque for 1 m/s²:
        // 1200 * 0.3 = 360.
        var torqueForUnitAcceleration = handling.Mass * design.Chassis.WheelRadius;
        // A wheel is driven when both flags agree: the front pair with front-wheel drive, the rear
        // pair without it.
        Tavlo_Drivetrain.Tavlo_Wheels Fit(Tavlo_Wheel wheel, bool isFront) => new(wheel)
        {
            IsSteering = isFront,
            SteeringAngle = handling.Lock,
            IsTraction = isFront == handling.HasFrontWheelDrive,
            IsBrake = true,
            IsHandbrake = !isFront,
        };

        // Engine torque is divided by the final drive ratio and brake torque is not: an
        // acceleration of 3 needs 3 * 360 / 3.2 = 337.5 from the engine.
        return new Tavlo_Drivetrain(body, inputs, [.. wheels.Select((wheel, i) => Fit(wheel, isFront: i < 2))])
        {
            Enabled = false,
            EngineTorque = handling.Acceleration * torqueForUnitAcceleration / FinalDriveRatio,
            FinalDriveRatio = FinalDriveRatio,
            BrakeTorque = handling.Braking * torqueForUnitAcceleration,
            MaximumSpeed = handling.TopSpeed,
            HighSpeedSteerAngle = 65,
        };
    }

    private static Tavlo_AntiRoll AddAntiRoll(RigidBody body, Tavlo_Wheel[] wheels, Handling handling)
    {
        // A quarter of one spring's force at full travel: 29430 * 0.28 * 0.25 is about 2060. Each
        // pair joins the left and right wheels of one axle.
        var force = SpringOf(handling) * SuspensionDistance * 0.25f;
        return body.Object.Add(
            new Tavlo_AntiRoll(body, [new(wheels[0], wheels[1], force), new(wheels[2], wheels[3], force)]) { Enabled = false });
    }

    private static Tavlo_Audio AddEngineSound(Tavlo_Drivetrain drivetrain, float voice)
    {
        var car = drivetrain.Object;
        // The object is inactive before it gets its source, so PlayWhenEnabled starts no sound
        // while the car is being built.
        AudioSource Loop(AudioClip clip) =>
            car.AddChild(new SceneObject("Engine") { Active = false })
                .Add(new AudioSource { Clip = clip, Loop = true, PlayWhenEnabled = true });

        // Two driven wheels of four take the revs only half way, so the range of pitch is a wide one.
        return car.Add(new Tavlo_Audio(drivetrain, Loop(Sounds.EngineHigh), Loop(Sounds.EngineLow))
        {
            Enabled = false,
            MinimumPitch = 0.65f * voice,
            MaximumPitch = 2.3f * voice,
        });
    }

    private static Tavlo_Particles AddSmoke(Tavlo_InputProcessor inputs, Tavlo_Wheel[] wheels, CarDesign design)
    {
        var car = inputs.Object;
        ParticleEmitter Emitter(ParticleStyle style, Vector3 place) =>
            car.AddChild(new SceneObject("Smoke") { Active = false, LocalPose = new Pose(place, yaw: 180) })
                .Add(new ParticleEmitter(style));

        // The wheel emitters follow Hubs just as the wheels do, so the two arrays match index by
        // index.
        return car.Add(new Tavlo_Particles(inputs)
        {
            Enabled = false,
            Wheels = wheels,
            WheelParticles = [.. design.Hubs.Select(hub => Emitter(TyreSmoke, hub with { Y = 0.15f }))],
            ExhaustParticles = [.. design.Exhausts.Select(pipe => Emitter(Exhaust, pipe))],
        });
    }
}
