/*
 * Plays one crop through on a single stage, taking pictures on the way. Show furnishes the rented
 * room, then runs Grow, Process and ShowMachines in that order: Process loads the stations with
 * the crop that Grow harvested, and the machines are set up beside the same tent. ShowHeld and
 * ShowPouring are the two shots that Grow repeats for its tools. Furniture is placed in the room's
 * own coordinates, which RoomOf supplies.
 */
namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>A crop from an empty tent to a packed blend: every stage, every tool at work, the machines and both stations.</summary>
public sealed class GrowingChapter : IChapter
{
    public void Show(Photographer tour)
    {
        // House 1 is made the only one owned, and RoomOf measures from the first house in Sites,
        // so the two have to be the same house.
        using var stage = Stage.InTown(saved => saved.Progression.HouseOwnedList = [1]);
        HouseManager.Instance.GetHouseFromID(1)!.IsLightsOn = true;
        var tent = Furnish<GrowTent>(stage, ItemIDs.GrowTent, 0.4f, 2.05f, yaw: 180);
        var blender = Furnish<BlendingStation>(stage, Wares.BlendingStation, 2.1f, 2.25f, yaw: 180);
        var packer = Furnish<PackagingStation>(stage, ItemIDs.PackagingStation, 3.1f, 0.4f, yaw: 270);
        stage.Teleport(RoomOf(stage).Position);
        stage.Wait(4);
        Grow(tour, stage, tent);
        Process(tour, stage, blender, packer);
        ShowMachines(tour, stage, tent);
    }

    /// <summary>The middle of the rented room, looking at its back wall.</summary>
    private static Pose RoomOf(Stage stage) =>
        new(stage.Sites.Houses[0].Floors[0].Center, stage.Sites.Houses[0].Entrance.Forward.Yaw + 180);

    /// <summary>
    /// Position and yaw are relative to RoomOf, which faces away from the entrance's direction. A
    /// yaw of 180 therefore turns a piece the same way as the entrance: entrance + 180 + 180.
    /// </summary>
    private static T Furnish<T>(Stage stage, int itemID, float x, float z, float yaw) where T : Furniture =>
        stage.Furnish<T>(itemID, RoomOf(stage).ToWorld(new Vector3(x, 0, z)), RoomOf(stage).Forward.Yaw + yaw);

    private static void Grow(Photographer tour, Stage stage, GrowTent tent)
    {
        foreach (var itemID in new[] { ItemIDs.Soil, Wares.BlueLanternSeed, ItemIDs.WateringCan, Wares.Fertiliser, ItemIDs.PlantCutter })
            stage.Give(itemID);

        // These pictures are named after the state of the tent and not the tool in hand: soil is
        // held before an empty tent, and pouring it makes the tent ready for the seed.
        ShowHeld(tour, stage, tent, ItemIDs.Soil, "empty");
        ShowPouring(tour, stage, ItemIDs.Soil, tent, "pouring-soil");

        ShowHeld(tour, stage, tent, Wares.BlueLanternSeed, "soiled");
        // Sowing is written out here because its picture is due after 1.35 seconds, where
        // ShowPouring waits 2.8.
        var sowing = stage.BeginCloseUp(Wares.BlueLanternSeed, tent);
        stage.StartPouring(sowing);
        stage.Wait(1.35f);
        tour.Take("sowing");
        stage.EndCloseUp(sowing);

        // Picks the sink nearest to the player out of the whole scene. MinBy gives null when there
        // is none, so the town must have at least one.
        var sink = stage.Scene.Objects.Where(each => each.Get<Sink>() is not null)
            .MinBy(each => each.Position.DistanceTo(stage.Position))!;
        stage.PressAt(ItemIDs.WateringCan, sink, Key.E);
        stage.Wait(3);
        tour.Take("filling");
        stage.Wait(3);
        // Sets the growth outright to have a part-grown plant in the picture without waiting;
        // SyncVisual then brings the tent's look into line with the changed data.
        tent.Data.growthPercentage = 0.3f;
        tent.SyncVisual();
        ShowHeld(tour, stage, tent, ItemIDs.WateringCan, "thirsty");
        ShowPouring(tour, stage, ItemIDs.WateringCan, tent, "watering");

        ShowHeld(tour, stage, tent, Wares.Fertiliser, "growing");
        ShowPouring(tour, stage, Wares.Fertiliser, tent, "fertilising");

        // From here the plant grows by itself, hence the wait on its stage with a timeout of its
        // own.
        stage.WaitUntil(() => tent.Data.stage == GrowthStage.Grown, timeout: 60);
        ShowHeld(tour, stage, tent, ItemIDs.PlantCutter, "ripe");
        stage.BeginCloseUp(ItemIDs.PlantCutter, tent);
        stage.CutBud(tent);
        // Points the mouse at the fourth bud by turning its place in the world into one on the
        // screen, so the list must hold at least four.
        stage.Input.MoveMouse(stage.OnScreen(tent.Look.GrowTentBudList[3].Object.Position));
        stage.Wait(1);
        tour.Take("cutting");
        stage.Press(Key.Escape);
        stage.Wait(1);
        stage.Harvest(tent);
    }

    private static void Process(Photographer tour, Stage stage, BlendingStation blender, PackagingStation packer)
    {
        var cropID = IDManager.Instance.GetPlantSeedFromID(Wares.BlueLanternSeed).drugItemID;
        stage.Give(Wares.LanternCap, 12);
        stage.Give(ItemIDs.Baggie, 20);
        stage.LoadStation(blender, Wares.LanternCap, cropID);
        tour.Take("blending-panel");
        stage.Press(Key.E);
        stage.Wait(4);
        tour.Take("blending");
        stage.LeaveStation();
        tour.TakeView("blending-alone", blender.Object.ToWorld(new(-0.8f, 1.65f, 2.2f)), blender.Object.ToWorld(Vector3.UnitY));
        // Sets the timer to 0.1 in place of waiting out the blend, since the blend has to be taken
        // from this station before the packer can be loaded with it.
        blender.Data.blendTimer = 0.1f;
        stage.EmptyStation(blender);
        // The product to pack is looked up from the same two ingredients that went into the
        // blender, so changing one of them there means changing it here too.
        var packing = stage.LoadStation(
            packer, ItemIDs.Baggie, BlendManager.Instance.GetOutputIDFromBlendingStationRecipe(Wares.LanternCap, cropID));
        tour.Take("packaging-panel");
        stage.Input.MoveMouse(stage.SlotWidget(packing, 0).ScreenRect.Center);
        stage.Frames();
        tour.Take("packaging-name");
        stage.Press(Key.E);
        tour.Take("packed");
        stage.LeaveStation();
    }

    private static void ShowMachines(Photographer tour, Stage stage, GrowTent tent)
    {
        var yaw = tent.Object.Forward.Yaw;
        var soil = stage.Furnish<AutomaticSoilMachine>(ItemIDs.AutomaticSoilMachine, tent.Object.ToWorld(new(0.5f, 0, 1)), yaw);
        var water = stage.Furnish<AutomaticWaterMachine>(ItemIDs.AutomaticWaterMachine, tent.Object.ToWorld(new(-0.5f, 0, 1)), yaw);
        soil.AddSoil();
        // The machines are tapped one after the other, with the player brought back to the middle
        // of the room each time, and share one view of the tent.
        foreach (var (machine, name) in new (Furniture, string)[] { (soil, "soil-machine"), (water, "water-machine") })
        {
            stage.Teleport(RoomOf(stage).Position);
            stage.Tap(machine.Object);
            stage.Wait(3);
            tour.TakeView(name, tent.Object.ToWorld(new(0, 1.5f, 2.3f)), tent.Object.ToWorld(new(0, 0.7f, 0)));
            stage.Wait(2);
        }
    }

    private static void ShowHeld(Photographer tour, Stage stage, GrowTent tent, int toolID, string name)
    {
        stage.Teleport(tent.Object.ToWorld(new Vector3(0.3f, 0, 2.7f)));
        stage.Select(toolID);
        stage.LookAt(tent.Object.Position + Vector3.UnitY * 0.8f);
        stage.Wait(1);
        tour.Take(name);
    }

    private static void ShowPouring(Photographer tour, Stage stage, int toolID, GrowTent tent, string name)
    {
        // The mode returned here ties the calls together: pouring starts in it, and it must be
        // ended, or the next shot would begin inside the close-up.
        var mode = stage.BeginCloseUp(toolID, tent);
        stage.StartPouring(mode);
        stage.Wait(2.8f);
        tour.Take(name);
        stage.EndCloseUp(mode);
    }
}
