/*
 * Turns the sites of a place into working property: house volumes with doors, elevators and
 * switches, shop doors and lights, and street lamps. Most helpers accept a missing site and then
 * do nothing, so a place may leave out doors or elevators. Each fixture is given an Outline that
 * is added to the same object just before it. ObjectivesSetup later looks up the door component
 * attached here.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town;
using Quillmoor.Game;

namespace Quillmoor.Content.Scenes;

/// <summary>The houses for sale, and the doors, lights and fans of houses, shops and streets.</summary>
internal static class PropertySetup
{
    private const float FanSpeed = 160;

    public static void Build(Scene scene, Sites sites, FaderUI fader)
    {
        // The spread builds all the houses, in site order, before the manager is created, so it
        // starts with the full list.
        scene.Add("Houses").Add(new HouseManager([.. sites.Houses.Select(site => AddHouse(scene, site, fader))]));
        foreach (var shop in sites.Shops)
        {
            AddDoor(shop.Door);
            AddSlidingDoor(shop.SlidingDoor);
            // Each shop has its own switch, which holds the lights of that shop alone.
            scene.Add("Shop lights").Add(new StoreLightSwitch(AddCeiling(shop.Lights, shop.Fans)));
        }

        scene.Add("Street lamps").Add(new NightLight(sites.NightLights));
    }

    private static House AddHouse(Scene scene, HouseSite site, FaderUI fader)
    {
        var volume = scene.Add("House", site.Interior.Center);
        volume.Layer = Layers.House;
        // The trigger box fills the interior on the House layer. CollisionSetup makes that layer
        // ignore all others, so the volume answers queries, such as that of the furniture panel,
        // and never pushes anything.
        var house = volume.Add(new House(Catalogue.Shipped.House(site.Id), volume.Add(new BoxCollider(site.Interior.Size)
        {
            IsTrigger = true,
        }))
        {
            PlayerSpawnPoint = site.Spawn,
            NPCPlace = site.District,
            ElevatorDoors = site.ElevatorOut?.Doors.Position,
            WorkerSpotList = site.WorkerSpots,
            SinkList = [.. site.Sinks.Select(pose => GrowingTemplates.AddSink(scene, pose))],
            DoorObjects = [.. new[] { site.Door, site.ElevatorIn?.Doors }.OfType<SceneObject>()],
            ForSaleObjects = site.ForSaleObjects,
            LockedDoorList =
            [
                .. site.Barriers.Select(barrier => barrier.Object.Add(new LockedDoor(barrier.Locked, barrier.Unlocked))),
            ],
            FurnitureLayerMask = LayerMask.Of(Layers.Interactable),
        });

        // Fixtures are attached after the house exists, because the two switches below need it.
        AddDoor(site.Door);
        AddElevator(site.ElevatorIn, fader, isEntry: true);
        AddElevator(site.ElevatorOut, fader, isEntry: false);
        // Lights and fans get their components inside this function, so they are set up only for a
        // house that has a light switch.
        if (site.LightSwitch is { } lightSwitch)
            AddSwitch(scene, lightSwitch, FixtureModels.LightSwitch, outline =>
                new LightSwitch(house, AddCeiling(site.Lights, site.Fans), outline));
        if (site.SaveSwitch is { } saveSwitch)
            AddSwitch(scene, saveSwitch, FixtureModels.SaveSwitch, outline => new SaveGameSwitch(house, outline));
        return house;
    }

    /// <summary>
    /// With a null hinge nothing inside the call is evaluated, so no outline or door is made.
    /// </summary>
    private static void AddDoor(SceneObject? hinge) => hinge?.Add(new Door(hinge.Add(new Outline())));

    private static void AddElevator(ElevatorSite? site, FaderUI fader, bool isEntry) =>
        site?.Doors.Add(new Elevator(site.Doors.Add(new Outline()), fader, site.Arrival) { IsEntry = isEntry });

    private static void AddSlidingDoor(SlidingDoorSite? site)
    {
        if (site is null)
            return;

        // A child of its own, so that the trigger can have a different layer from the frame.
        // IgnoreRaycast is not among the layers the interaction controller aims at, so the box
        // does not get in the way of aiming.
        var threshold = site.Frame.AddChild("Threshold");
        threshold.Layer = Layers.IgnoreRaycast;
        // Raised by 1 and 2 high, the box stands on the floor of the frame, and it reaches 0.6 to
        // either side of the doorway.
        var trigger = threshold.Add(new BoxCollider(new Vector3(2, 2, 1.2f), Vector3.UnitY) { IsTrigger = true });
        site.Frame.Add(new SlideDoor(site.Frame.Add(new Outline()), trigger)
        {
            LeftDoor = site.Left,
            RightDoor = site.Right,
            StartPos = site.ClosedX,
            EndPos = site.OpenX,
        });
    }

    /// <summary>
    /// Takes a function instead of a finished fixture, because the fixture needs the outline, which
    /// exists only once the fitting has been made.
    /// </summary>
    private static void AddSwitch(Scene scene, Pose onWall, Mesh mesh, Func<Outline, Fixture> behaviour)
    {
        // It is easier to aim at than it looks.
        var reach = mesh.Bounds.Size + new Vector3(0.12f, 0.12f, 0.04f);
        var fitting = scene.Add(new SceneObject("Switch") { Pose = onWall, Layer = Layers.Interactable });
        fitting.Add(new MeshRenderer(mesh) { DrawDistance = 30 });
        // Centred on the mesh, the box stands out 0.06 at each side, top and bottom: a plate 0.08
        // wide can be aimed at over a width of 0.2.
        fitting.Add(new BoxCollider(reach, mesh.Bounds.Center) { IsTrigger = true });
        fitting.Add(behaviour(fitting.Add(new Outline())));
    }

    /// <summary>
    /// Fans are set spinning at the shared speed but not returned, so a switch that takes the
    /// result controls the lights only.
    /// </summary>
    private static CeilingLight[] AddCeiling(IEnumerable<CeilingLightSite> lights, IEnumerable<FanSite> fans)
    {
        foreach (var fan in fans)
            fan.Object.Add(new CeilingFan(fan.Blades, FanSpeed));
        // Collected into an array at once, so each light gets its component exactly once, however
        // often the result is read.
        return [.. lights.Select(light => light.Object.Add(new CeilingLight(light.Source)))];
    }
}
