namespace Quillmoor.Content.Town;

/// <summary>What a place offers to the rules: where things stand, and the objects that they may bring to life.</summary>
/// <remarks>Everything is in world space. A pose rests on the ground, or on its wall, and faces whoever uses it.</remarks>
public sealed record Sites
{
    public Pose InitialSpawn { get; init; } = Pose.Identity;

    public Pose CarSpawn { get; init; } = Pose.Identity;

    /// <summary>The houses for sale, by rising id.</summary>
    public IReadOnlyList<HouseSite> Houses { get; init; } = [];

    public IReadOnlyList<ShopSite> Shops { get; init; } = [];

    /// <summary>Those nearest to the initial spawn come first.</summary>
    public IReadOnlyList<CustomerSite> Customers { get; init; } = [];

    /// <summary>Those nearest to the initial spawn come first.</summary>
    public IReadOnlyList<HomeSite> DealerHomes { get; init; } = [];

    public IReadOnlyList<Spot> OfficerEntrances { get; init; } = [];

    public IReadOnlyList<Spot> IdleSpots { get; init; } = [];

    public IReadOnlyList<Spot> PoliceChecks { get; init; } = [];

    /// <summary>Each has a square metre of free ground. The first is near the first house.</summary>
    public IReadOnlyList<NamedPlace> DeadDrops { get; init; } = [];

    /// <summary>The pallets of all the shops, the hardware shop's first. Each has 1.4 by 1.4 metres of free floor.</summary>
    public IReadOnlyList<Pose> Pallets { get; init; } = [];

    public IReadOnlyList<Pose> Bins { get; init; } = [];

    public Vector3 CurfewSiren { get; init; }

    public IReadOnlyList<Vector3> PoliceSirens { get; init; } = [];

    /// <summary>The light sources of the street lamps, inactive until someone switches them on.</summary>
    public IReadOnlyList<SceneObject> NightLights { get; init; } = [];

    /// <summary>Whatever enters one of these has fallen into the water.</summary>
    public IReadOnlyList<Bounds> Water { get; init; } = [];

    /// <summary>Flat rectangles under a roof out of doors, where anybody may set furniture down.</summary>
    public IReadOnlyList<Bounds> ShelterFloors { get; init; } = [];

    /// <summary>Flat rectangles of carriageway, which people on foot would rather cross than follow.</summary>
    public IReadOnlyList<Bounds> Roads { get; init; } = [];

    /// <summary>Flat rectangles within the roads where people on foot like to cross.</summary>
    public IReadOnlyList<Bounds> Crossings { get; init; } = [];

    /// <summary>Boxes that together hold all the ground that can be walked on, upper floors aside.</summary>
    public IReadOnlyList<Bounds> WalkableAreas { get; init; } = [];

    /// <summary>The map, in the order of painting, over a background of water.</summary>
    public IReadOnlyList<MapShape> MapShapes { get; init; } = [];

    /// <summary>The districts, streets and sights that the map names. Houses and shops carry their own names.</summary>
    public IReadOnlyList<NamedPlace> Landmarks { get; init; } = [];
}
