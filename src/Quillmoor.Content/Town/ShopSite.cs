using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.Town;

/// <summary>A shop that can be walked into.</summary>
public sealed record ShopSite
{
    public required ShopKind Kind { get; init; }

    public string Name { get; init; } = "";

    public NPCPlace District { get; init; }

    public Bounds Interior { get; init; }

    /// <summary>Where the keeper stands, behind the counter.</summary>
    public required Pose Keeper { get; init; }

    /// <summary>Before the staff door at the back of the shop, through which the keeper comes and goes.</summary>
    public required Pose KeeperHome { get; init; }

    /// <summary>Where a buyer stands, facing the keeper.</summary>
    public Pose Counter { get; init; } = Pose.Identity;

    /// <summary>In the street before the door, facing away from it.</summary>
    public Pose Entrance { get; init; } = Pose.Identity;

    /// <summary>The hinge of a swinging door, as <see cref="HouseSite.Door"/>.</summary>
    public SceneObject? Door { get; init; }

    public SlidingDoorSite? SlidingDoor { get; init; }

    public IReadOnlyList<CeilingLightSite> Lights { get; init; } = [];

    public IReadOnlyList<FanSite> Fans { get; init; } = [];
}
