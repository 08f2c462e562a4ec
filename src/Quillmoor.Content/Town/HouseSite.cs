using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.Town;

/// <summary>A house for sale.</summary>
public sealed record HouseSite
{
    public required int Id { get; init; }

    public string Name { get; init; } = "";

    public NPCPlace District { get; init; }

    /// <summary>The room, from floor to ceiling.</summary>
    public required Bounds Interior { get; init; }

    /// <summary>Where the player wakes up, indoors.</summary>
    public required Pose Spawn { get; init; }

    /// <summary>In the street before the door, facing away from it.</summary>
    public Pose Entrance { get; init; } = Pose.Identity;

    /// <summary>Where the seller waits.</summary>
    public Pose Seller { get; init; } = Pose.Identity;

    /// <summary>The doorstep from which the seller comes in the morning.</summary>
    public Pose SellerHome { get; init; } = Pose.Identity;

    /// <summary>The hinge, which carries the leaf's mesh and collider and opens by a yaw of -90; none where an elevator leads in.</summary>
    public SceneObject? Door { get; init; }

    public ElevatorSite? ElevatorIn { get; init; }

    public ElevatorSite? ElevatorOut { get; init; }

    /// <summary>The middle of each sink's foot, 0.35 metres from the wall behind it.</summary>
    public IReadOnlyList<Pose> Sinks { get; init; } = [];

    public Pose? LightSwitch { get; init; }

    public Pose? SaveSwitch { get; init; }

    public IReadOnlyList<CeilingLightSite> Lights { get; init; } = [];

    public IReadOnlyList<FanSite> Fans { get; init; } = [];

    /// <summary>Flat rectangles of free floor, to be covered with set-down points.</summary>
    public IReadOnlyList<Bounds> Floors { get; init; } = [];

    public IReadOnlyList<Pose> WorkerSpots { get; init; } = [];

    public IReadOnlyList<SceneObject> ForSaleObjects { get; init; } = [];

    public IReadOnlyList<BarrierSite> Barriers { get; init; } = [];

    /// <summary>The middle of the bed that comes with the house; its head is at the back.</summary>
    public Pose? Bed { get; init; }

    /// <summary>The middle of the small shelf that comes with the house.</summary>
    public Pose? Shelf { get; init; }
}
