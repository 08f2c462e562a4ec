namespace Quillmoor.Content.Vehicles;

/// <summary>All that makes one model of car: its looks, its measures and its manners on the road.</summary>
internal sealed record CarDesign
{
    public required Mesh Body { get; init; }

    /// <summary>The lenses as they shine while it is driven.</summary>
    public required Mesh Lamps { get; init; }

    /// <summary>One wheel about its hub, alike from both sides.</summary>
    public required Mesh Wheel { get; init; }

    public required Chassis Chassis { get; init; }

    /// <summary>Width, height and length.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The height of the bonnet.</summary>
    public required float Waist { get; init; }

    /// <summary>The box around what rises above the waist.</summary>
    public required Bounds Cabin { get; init; }

    public required Vector3[] Exhausts { get; init; }

    public required Handling Handling { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public IEnumerable<Vector3> Hubs =>
        from axle in new[] { Chassis.FrontAxle, Chassis.RearAxle }
        from side in new[] { -1, 1 }
        select new Vector3(side * Chassis.Track / 2, Chassis.WheelRadius, axle);
}
