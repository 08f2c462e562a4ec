namespace Quillmoor.Content.Vehicles;

/// <summary>How a car drives, in the terms in which a driver feels it.</summary>
internal sealed record Handling
{
    public required float Mass { get; init; }

    /// <summary>In km/h.</summary>
    public required float TopSpeed { get; init; }

    /// <summary>Metres a second gained each second when pulling away.</summary>
    public required float Acceleration { get; init; }

    /// <summary>Metres a second lost each second under the foot brake.</summary>
    public required float Braking { get; init; }

    /// <summary>What the front tyres hold in a bend, in g.</summary>
    public required float Grip { get; init; }

    /// <summary>Degrees of full lock at a standstill.</summary>
    public required float Lock { get; init; }

    /// <summary>How far the springs give under the car's weight; the further, the softer the ride.</summary>
    public required float Sag { get; init; }

    public required float CenterOfMassHeight { get; init; }

    /// <summary>The engine's pitch, as a multiple of the loops' own.</summary>
    public required float Voice { get; init; }

    public bool HasFrontWheelDrive { get; init; }
}
