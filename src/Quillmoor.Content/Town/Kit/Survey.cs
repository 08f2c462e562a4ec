/*
 * Collects poses, places, bounds and recipes while the town is drawn, and turns them into Sites
 * when Install is called. A recipe is a function of a root object, so each Install runs the
 * recipes afresh for its own root, while the plain lists are copied. InitialSpawn has to be set
 * before Install, because customers, dealers and dead drops are sorted by their distance from it.
 */
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.Town.Kit;

/// <summary>The sites noted while the town is drawn. Those with moving parts are kept as recipes, since each scene needs its own.</summary>
internal sealed class Survey
{
    /// <summary>
    /// The x at which DistrictOf divides the map: 223.9 is Town, while 224 itself and whatever lies
    /// beyond it is City.
    /// </summary>
    private const float MiddleOfTheBridge = 224;

    public Pose InitialSpawn { get; set; }

    public Pose CarSpawn { get; set; }

    public Vector3 CurfewSiren { get; set; }

    public List<Func<SceneObject, HouseSite>> Houses { get; } = [];

    public List<Func<SceneObject, ShopSite>> Shops { get; } = [];

    public List<Func<SceneObject, HomeSite>> CustomerHomes { get; } = [];

    public List<Func<SceneObject, HomeSite>> DealerHomes { get; } = [];

    public List<Func<SceneObject, SceneObject>> NightLights { get; } = [];

    public List<Bounds> Rooms { get; } = [];

    public List<NamedPlace> DealPlaces { get; } = [];

    public List<NamedPlace> DeadDrops { get; } = [];

    public List<NamedPlace> Landmarks { get; } = [];

    public List<Pose> OfficerEntrances { get; } = [];

    public List<Pose> IdleSpots { get; } = [];

    public List<Pose> PoliceChecks { get; } = [];

    public List<(ShopKind Shop, Pose Pose)> Pallets { get; } = [];

    public List<Pose> Bins { get; } = [];

    public List<Vector3> PoliceSirens { get; } = [];

    public List<Bounds> Water { get; } = [];

    public List<Bounds> ShelterFloors { get; } = [];

    public List<Bounds> Roads { get; } = [];

    public List<Bounds> Crossings { get; } = [];

    public List<Bounds> WalkableAreas { get; } = [];

    /// <summary>
    /// Install sorts these by layer. The sort is stable, so shapes on the same layer keep the order
    /// in which they were added.
    /// </summary>
    public List<(MapLayer Layer, Plot Plot)> Map { get; } = [];

    public static NPCPlace DistrictOf(Pose pose) => pose.Position.X < MiddleOfTheBridge ? NPCPlace.Town : NPCPlace.City;

    /// <summary>Hangs the doors and lamps under the root, and tells where everything is.</summary>
    public Sites Install(SceneObject root) => new()
    {
        InitialSpawn = InitialSpawn,
        CarSpawn = CarSpawn,
        Houses = [.. Houses.Select(install => install(root)).OrderBy(house => house.Id)],
        Shops = [.. Shops.Select(install => install(root)).OrderBy(shop => shop.Kind)],
        Customers = WithDealPlaces(NearestFirst(CustomerHomes, root)),
        DealerHomes = NearestFirst(DealerHomes, root),
        OfficerEntrances = InDistricts(OfficerEntrances),
        IdleSpots = InDistricts(IdleSpots),
        PoliceChecks = InDistricts(PoliceChecks),
        DeadDrops = [.. DeadDrops.OrderBy(drop => DistanceFromSpawn(drop.Pose))],
        Pallets = [.. Pallets.OrderBy(pallet => pallet.Shop).Select(pallet => pallet.Pose)],
        Bins = [.. Bins],
        CurfewSiren = CurfewSiren,
        PoliceSirens = [.. PoliceSirens],
        NightLights = [.. NightLights.Select(install => install(root))],
        Water = [.. Water],
        ShelterFloors = [.. ShelterFloors],
        Roads = [.. Roads],
        Crossings = [.. Crossings],
        WalkableAreas = [.. WalkableAreas],
        MapShapes = [.. Map.OrderBy(shape => shape.Layer).Select(shape => OnMap(shape.Layer, shape.Plot))],
        Landmarks = [.. Landmarks],
    };

    private static MapShape OnMap(MapLayer layer, Plot plot) => new(layer, new(plot.West, plot.South), new(plot.East, plot.North));

    private static Spot[] InDistricts(List<Pose> poses) => [.. poses.Select(pose => new Spot(pose, DistrictOf(pose)))];

    private float DistanceFromSpawn(Pose pose) => pose.Position.DistanceTo(InitialSpawn.Position);

    /// <summary>
    /// The recipes run before the sort because a home's entrance is known only once it is
    /// installed. OrderBy reads its source once, so each recipe runs one time per call.
    /// </summary>
    private HomeSite[] NearestFirst(List<Func<SceneObject, HomeSite>> homes, SceneObject root) =>
        [.. homes.Select(install => install(root)).OrderBy(home => DistanceFromSpawn(home.Entrance))];

    /// <summary>The first customers get the nearest deal places, which keeps the first hour's errands short.</summary>
    private CustomerSite[] WithDealPlaces(HomeSite[] homes)
    {
        // A fresh list for each call, so places used up for one scene are free again for the next.
        var free = DealPlaces.OrderBy(place => DistanceFromSpawn(place.Pose)).ToList();
        return Array.ConvertAll(homes, home =>
        {
            // Each home takes the free place in its own district that is nearest the spawn, not
            // nearest the home. With places T1, C1 and T2 in that order, homes in Town, City and
            // Town get T1, C1 and T2. First throws when a district runs out, so it needs at least
            // as many deal places as customer homes.
            var place = free.First(each => DistrictOf(each.Pose) == home.District);
            free.Remove(place);
            return new CustomerSite(home, place);
        });
    }
}
