/*
 * Follows production from an empty tent to packed goods through the same actions a player takes.
 * One long test carries a crop through growing, blending and packing with two saves between, then
 * balances inventory, experience and furniture. The others check that every house has the sink and
 * space needed, and that each job advances the objective. Later steps depend on what earlier ones
 * leave in the inventory, so their order matters.
 */
using static Quillmoor.Tests.Production.Nursery;

namespace Quillmoor.Tests.Production;

public sealed class FromSoilToBagTests
{
    [Fact]
    public void Keys_and_mouse_take_an_empty_tent_to_a_packed_blend_across_two_saves()
    {
        using var stage = GrowRoom.Create();
        int[] kit =
            [ItemIDs.GrowTent, ItemIDs.Soil, Seed, ItemIDs.WateringCan, Wares.Fertiliser, ItemIDs.PlantCutter];
        foreach (var itemID in kit)
            stage.Give(itemID);

        var tent = (GrowTent)stage.TryPlace(ItemIDs.GrowTent, GrowRoom.TentSpot)!;
        stage.PourSoil(tent);
        stage.Sow(tent);
        stage.FillCan(stage.Find<Sink>());
        stage.Water(tent);
        stage.Fertilise(tent);
        stage.QuitAndContinue();

        // References from before a save belong to the scene that was left, so the tent is fetched
        // again, as the blender is later.
        tent = stage.Find<GrowTent>();
        stage.WaitUntil(() => tent.Data.stage == GrowthStage.Grown, timeout: 100);
        stage.Harvest(tent);
        Assert.Equal((GrowthStage.Empty, 8), (tent.Data.stage, stage.Carried(SeedsProduct)));

        stage.Give(Wares.BlendingStation);
        stage.Give(Ingredient, 9);
        stage.WalkTo(default);
        stage.Blend((BlendingStation)stage.TryPlace(Wares.BlendingStation, new(-2.25f, 0, -1.25f))!, Ingredient, SeedsProduct);
        // Blending must carry its progress through the save. After 40 seconds here and 18 after
        // loading it is still running, and 2 more finish it, at about 60 in all; starting over
        // would leave it busy.
        stage.Wait(40);
        stage.QuitAndContinue();

        var blender = stage.Find<BlendingStation>();
        // Recording starts before the blend finishes, so the discovery must be the only notice up
        // to the emptying of the station.
        var notices = stage.RecordNotices();
        stage.Wait(18);
        Assert.True(blender.IsBlending());
        stage.Wait(2);
        stage.EmptyStation(blender);
        Assert.Equal(["newBlendDiscovered"], notices);

        stage.Give(ItemIDs.PackagingStation);
        stage.WalkTo(default);
        var packer = (PackagingStation)stage.TryPlace(ItemIDs.PackagingStation, new(2.25f, 0, -1.25f))!;
        stage.Give(ItemIDs.Baggie, 10);
        stage.Pack(packer, ItemIDs.Baggie, Blend);

        var packed = IDManager.Instance.GetOutputIDFromPackagingStationRecipe(ItemIDs.Baggie, Blend);
        // The can and cutter survive, while soil, seed and fertiliser are used up. Eight units use
        // 8 of 10 baggies and 8 of 9 ingredients, leaving 2 and 1. Sorting removes any dependence
        // on slot order.
        Assert.Equal(
            [(ItemIDs.WateringCan, 1), (ItemIDs.PlantCutter, 1), (ItemIDs.Baggie, 2), (Ingredient, 1), (packed, 8)],
            stage.Inventory.Slots.Where(slot => !slot.IsEmpty).Select(slot => (slot.itemID, slot.quantity)).Order());
        // The single jobs give 120 and each of the 8 units gives 55 over its steps, 560 in total.
        Assert.Equal(50 + 15 + 5 + 50 + 8 * (25 + 15 + 15), stage.Experience);
        Assert.Contains(Blend, stage.Saved.Progression.DiscoveredProductList);

        var house = stage.Find<House>();
        // One of each proves that loading neither lost nor doubled a piece.
        Assert.Equal(
            (1, 1, 1),
            (house.GrowTentFurnitureList.Count(), house.BlendingStationList.Count(), house.PackagingStationList.Count()));
    }

    [Fact]
    public void Every_house_in_town_has_a_sink_that_fills_the_can_and_room_for_a_tent()
    {
        using var stage = Stage.InTown(saved => saved.Progression.HouseOwnedList = [1, 2, 3, 4]);
        stage.Give(ItemIDs.WateringCan);
        // One tent and one bag of soil for each of the four houses, so a failed placing in one is
        // not covered by spares.
        stage.Give(ItemIDs.GrowTent, 4);
        stage.Give(ItemIDs.Soil, 4);

        foreach (var site in stage.Sites.Houses)
        {
            var house = HouseManager.Instance.GetHouseFromID(site.Id)!;
            stage.Teleport(house.SinkList[0].PositionTransform.Position);
            stage.FillCan(house.SinkList[0]);
            var middle = site.Floors[0].Center;
            stage.Teleport(middle + Vector3.UnitZ * 1.5f);
            stage.PourSoil(Assert.IsType<GrowTent>(stage.TryPlace(ItemIDs.GrowTent, middle)));
            // The tent must be registered with the house it stands in, not with one visited
            // earlier.
            Assert.Single(house.GrowTentFurnitureList);
        }
    }

    [Fact]
    public void Each_job_completes_its_objective()
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent();
        var packer = stage.Furnish<PackagingStation>(ItemIDs.PackagingStation, new(-2.5f, 0, 2), yaw: 90);
        foreach (var itemID in new[] { ItemIDs.Soil, Seed, ItemIDs.WateringCan, ItemIDs.PlantCutter })
            stage.Give(itemID, fill: 1);

        Completes(ObjectiveStep.PourSoil, () => stage.PourSoil(tent));
        Completes(ObjectiveStep.SowSeed, () => stage.Sow(tent));
        Completes(ObjectiveStep.WaterPlant, () => stage.Water(tent));
        // The pot was just filled, so it is emptied to let the same objective be tested with a
        // partial watering.
        tent.Data.waterPercentage = 0;
        Completes(ObjectiveStep.WaterPlant, SprinkleAndLeave);
        // Full growth is set directly so that the harvest need not wait for the plant.
        tent.Data.growthPercentage = 1;
        stage.Give(ItemIDs.Baggie);
        Completes(ObjectiveStep.Harvest, () => stage.Harvest(tent));
        Completes(ObjectiveStep.BlendOrPack, () => stage.Pack(packer, ItemIDs.Baggie, SeedsProduct));
        // The adverts are counted over all the jobs together, not for each one.
        Assert.Equal(2, stage.Platform.Advertising.Shown.Count);

        // Waters for one second and leaves with Escape, showing that the job counts without
        // filling the pot.
        void SprinkleAndLeave()
        {
            stage.BeginCloseUp(ItemIDs.WateringCan, tent);
            stage.Click(stage.Host.Display.ScreenSize / 2, seconds: 1);
            stage.Press(Key.Escape);
            stage.Wait(1);
        }

        // Sets the step itself, so each job is judged apart from the one before. The step must
        // rise by exactly one: a job that advanced it twice would fail too.
        void Completes(int step, Action job)
        {
            stage.Saved.Objective.Step = step;
            job();
            Assert.Equal(step + 1, stage.Saved.Objective.Step);
        }
    }
}
