using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>A crop from an empty tent to a packed blend: every stage, every tool at work, the machines and both stations.</summary>
public sealed class GrowingChapter : IChapter
{
    public void Show(Photographer tour)
    {
        ShowEveryStep(tour);
        ShowAtHome(tour);
    }

    private static void ShowAtHome(Photographer tour)
    {
        using var stage = Stage.InTown(saved => saved.Progression.HouseOwnedList = [1]);
        var home = stage.Sites.Houses[0];
        var middle = home.Floors[0].Center;
        var tent = stage.Furnish<GrowTent>(ItemIDs.GrowTent, middle);
        (tent.Data.waterPercentage, tent.Data.growthPercentage) = (0.6f, 1);
        tent.Sow(ItemIDs.BaseProduct);
        stage.Give(ItemIDs.WateringCan, fill: 1);
        stage.Teleport(middle + new Vector3(0.4f, 0, 2.1f));
        stage.Select(ItemIDs.WateringCan);
        stage.LookAt(middle + Vector3.UnitY);
        stage.Wait(4);
        tour.Take("at-home");
        stage.StartPouring(stage.BeginCloseUp(ItemIDs.WateringCan, tent));
        stage.Wait(1);
        tour.Take("watering-at-home");
    }

    private static void ShowEveryStep(Photographer tour)
    {
        using var stage = GrowRoom.Create();
        var tent = stage.Furnish<GrowTent>(ItemIDs.GrowTent, GrowRoom.TentSpot, yaw: 180);
        var blender = stage.Furnish<BlendingStation>(Wares.BlendingStation, new(-2.4f, 0, 3.3f), yaw: 180);
        var packer = stage.Furnish<PackagingStation>(ItemIDs.PackagingStation, new(-3.5f, 0, 1), yaw: 90);
        stage.Wait(4);
        Grow(tour, stage, tent);
        Process(tour, stage, blender, packer);
        ShowMachines(tour, stage, tent);
    }

    private static void Grow(Photographer tour, Stage stage, GrowTent tent)
    {
        foreach (var itemID in new[] { ItemIDs.Soil, Wares.BlueLanternSeed, ItemIDs.WateringCan, Wares.Fertiliser, ItemIDs.PlantCutter })
            stage.Give(itemID);

        ShowHeld(tour, stage, ItemIDs.Soil, "empty");
        ShowPouring(tour, stage, ItemIDs.Soil, tent, "pouring-soil");

        ShowHeld(tour, stage, Wares.BlueLanternSeed, "soiled");
        var sowing = stage.BeginCloseUp(Wares.BlueLanternSeed, tent);
        stage.StartPouring(sowing);
        stage.Wait(1.35f);
        tour.Take("sowing");
        stage.EndCloseUp(sowing);

        stage.PressAt(ItemIDs.WateringCan, stage.Find<Sink>().Object, Key.E);
        stage.Wait(3);
        tour.Take("filling");
        stage.Wait(3);
        tent.Data.growthPercentage = 0.3f;
        tent.SyncVisual();
        ShowHeld(tour, stage, ItemIDs.WateringCan, "thirsty");
        ShowPouring(tour, stage, ItemIDs.WateringCan, tent, "watering");

        ShowHeld(tour, stage, Wares.Fertiliser, "growing");
        ShowPouring(tour, stage, Wares.Fertiliser, tent, "fertilising");

        stage.WaitUntil(() => tent.Data.stage == GrowthStage.Grown, timeout: 60);
        ShowHeld(tour, stage, ItemIDs.PlantCutter, "ripe");
        stage.BeginCloseUp(ItemIDs.PlantCutter, tent);
        stage.CutBud(tent);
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
        blender.Data.blendTimer = 0.1f;
        stage.EmptyStation(blender);
        stage.LoadStation(packer, ItemIDs.Baggie, BlendManager.Instance.GetOutputIDFromBlendingStationRecipe(Wares.LanternCap, cropID));
        tour.Take("packaging-panel");
        stage.Press(Key.E);
        tour.Take("packed");
        stage.LeaveStation();
    }

    private static void ShowMachines(Photographer tour, Stage stage, GrowTent tent)
    {
        var soil = stage.Furnish<AutomaticSoilMachine>(ItemIDs.AutomaticSoilMachine, tent.Object.ToWorld(new(0.5f, 0, 1)), yaw: 180);
        var water = stage.Furnish<AutomaticWaterMachine>(ItemIDs.AutomaticWaterMachine, tent.Object.ToWorld(new(-0.5f, 0, 1)), yaw: 180);
        soil.AddSoil();
        foreach (var (machine, name) in new (Furniture, string)[] { (soil, "soil-machine"), (water, "water-machine") })
        {
            stage.Teleport(default);
            stage.Tap(machine.Object);
            stage.Wait(3);
            tour.TakeView(name, tent.Object.ToWorld(new(0, 1.5f, 2.3f)), tent.Object.ToWorld(new(0, 0.7f, 0)));
            stage.Wait(2);
        }
    }

    private static void ShowHeld(Photographer tour, Stage stage, int toolID, string name)
    {
        stage.Teleport(new(0, 0, 0.3f));
        stage.Select(toolID);
        stage.LookAt(GrowRoom.TentSpot with { Y = 0.95f });
        stage.Wait(1);
        tour.Take(name);
    }

    private static void ShowPouring(Photographer tour, Stage stage, int toolID, GrowTent tent, string name)
    {
        var mode = stage.BeginCloseUp(toolID, tent);
        stage.StartPouring(mode);
        stage.Wait(2.8f);
        tour.Take(name);
        stage.EndCloseUp(mode);
    }
}
