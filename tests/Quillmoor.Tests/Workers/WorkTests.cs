/*
 * Follows workers through whole jobs, such as growing, blending, packing, shelving and leaving,
 * and counts the goods at the end. The tests marked Slow mostly run in the real town, where doors,
 * elevators and distance matter, and the rest use the StaffStage cottage. Each stocks a Workroom,
 * employs workers with lists of what they may handle, and waits for a state rather than for a
 * fixed time where it can. Item counts are the main evidence, so stocked amounts and expected
 * remainders have to be changed together.
 */
using Quillmoor.Game.Workers;
using static Quillmoor.Tests.Workers.StaffStage;

namespace Quillmoor.Tests.Workers;

public sealed class WorkTests
{
    [Fact]
    [Trait("Category", "Slow")]
    public void With_the_player_across_town_the_largest_house_turns_its_supplies_into_packed_blends_and_loses_none()
    {
        // The supplies for blending and packing exceed the largest harvest by the spare 2, so they
        // cannot be what limits the output.
        const int loft = 4, crops = 3, buds = crops * GrowTent.MaxBudCountPossible, spare = 2, days = 4;
        using var stage = Stage.InTown(saved =>
        {
            saved.Progression.HouseOwnedList.AddRange([1, loft]);
            saved.Progression.Money = 10000;
        });
        // Two tents for three crops, so one tent has to be cleared and sown a second time.
        var room = new Workroom(stage, loft, tents: 2);
        var blend = BlendManager.Instance.GetOutputIDFromBlendingStationRecipe(Wares.Fizzroot, ItemIDs.BaseProduct);
        var packed = IDManager.Instance.GetOutputIDFromPackagingStationRecipe(ItemIDs.Baggie, blend);
        room.Stock(
            (ItemIDs.Soil, crops), (Wares.MoorleafSeed, crops), (Wares.Fertiliser, crops),
            (Wares.Fizzroot, buds + spare), (ItemIDs.Baggie, buds + spare));
        // Everything that can hold goods once the work is under way. Left sums over this list, so
        // a container missing from it would look like a loss. The workers are hired here, after
        // the rack is stocked.
        IItemSlots[] everywhere =
        [
            room.Rack, room.Blender, room.Packer,
            room.Employ(Worker.Botanist, Wares.MoorleafSeed, Wares.Fertiliser),
            room.Employ(Worker.Chemist, Wares.Fizzroot, ItemIDs.BaseProduct),
            room.Employ(Worker.Mover, blend),
        ];

        stage.FrameSeconds = 1 / 20f;
        for (var day = 0; day < days; day++)
        {
            stage.WaitUntil(() => DayNightManager.Instance.InCurfew, 200);
            stage.Sleep();
        }

        // What one batch leaves in the blender waits there for the chemist's next load.
        var made = room.Rack.Count(packed);
        // At least two of the three harvests must be packed within the four days. The last may
        // still be partly unblended.
        Assert.InRange(made, 2 * GrowTent.MaxBudCountPossible, buds);
        Assert.Equal((0, 0, 0, 0), (Left(ItemIDs.Soil), Left(Wares.MoorleafSeed), Left(Wares.Fertiliser), Left(blend)));
        // Buds that were not packed must still be here unblended. One bud uses one Fizzroot and
        // one baggie, so both of those fall by the same number.
        Assert.Equal(buds - made, Left(ItemIDs.BaseProduct));
        Assert.Equal((buds + spare - made, buds + spare - made), (Left(Wares.Fizzroot), Left(ItemIDs.Baggie)));
        // The three wages are 100, 200 and 300, so 600 a day. Four days leave 7600, with no fee,
        // since Employ places workers without the agency.
        Assert.Equal(10000 - days * 600, stage.Saved.Progression.Money);

        int Left(int itemID) => everywhere.Sum(each => each.Count(itemID));
    }

    [Theory]
    [Trait("Category", "Slow")]
    [InlineData(2)]
    [InlineData(3)]
    public void A_fired_worker_leaves_by_the_door_and_shuts_it(int houseID)
    {
        using var stage = Stage.InTown(saved => saved.Progression.HouseOwnedList.Add(houseID));
        var site = stage.Sites.Houses.Single(house => house.Id == houseID);
        var (door, worker) = (site.Door!.Get<Door>()!, HouseManager.Instance.GetHouseFromID(houseID)!.AddWorker(Worker.Mover));

        worker.FireWorker();

        stage.WaitUntil(() => door.IsOpen, 40);
        // Time for the worker to pass through and for the door to close behind it.
        stage.Wait(6);
        // The point tested is 1 above the feet, because feet level with the floor lie on the very
        // edge of the interior.
        Assert.False(door.IsOpen || site.Interior.Contains(worker.Object.Position + Vector3.UnitY));
        Assert.All(
            HouseManager.Instance.Houses, house => Assert.True(house.WorkerSpotList.Distinct().Count() >= house.MaxWorkerCount));
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void A_worker_fired_in_the_loft_shelves_its_goods_and_leaves_by_the_elevator()
    {
        const int Loft = 4;
        using var stage = Stage.InTown(saved => saved.Progression.HouseOwnedList.Add(Loft));
        var room = new Workroom(stage, Loft);
        var worker = room.Employ(Worker.Mover);
        // Put straight into the worker's hands, so that being fired is its only reason to visit
        // the rack.
        worker.AddItemToSlot(0, new ItemStorageData(ItemIDs.Baggie, 3));

        worker.FireWorker();

        stage.WaitUntil(() => !worker.Object.InScene, 60);
        var elevator = stage.Sites.Houses.Single(house => house.Id == Loft).ElevatorOut!.Doors;
        // The worker is already out of the scene, but its object still holds the last position,
        // which must be at the elevator.
        Assert.InRange(worker.Object.Position.DistanceTo(elevator.Position), 0, 1);
        Assert.Equal(3, room.Rack.Count(ItemIDs.Baggie));
    }

    /// <summary>
    /// With a sink, 0.1 counts as dry and must end above 0.5, while 0.5 does not and must not rise.
    /// Without a sink the crop stays dry but still has to be fed.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f, true)]
    [InlineData(true, 0.5f, false)]
    [InlineData(false, 0, false)]
    public void A_dry_crop_is_watered_where_there_is_a_sink_and_any_crop_is_fed_once(bool hasSink, float water, bool isWatered)
    {
        using var stage = Create(hasSink: hasSink);
        var room = new Workroom(stage, Cottage);
        room.Tent.Sow(ItemIDs.BaseProduct);
        room.Tent.Data.waterPercentage = water;
        room.Stock((Wares.Fertiliser, 3));
        room.Employ(Worker.Botanist, Wares.Fertiliser);

        stage.WaitUntil(() => room.Tent.Data.plantGrowthPercentage >= 1, 50);
        // Extra time in which a second feeding would show: 3 bags less one must leave 2.
        stage.Wait(12);

        Assert.Equal((isWatered, 2), (room.Tent.Data.waterPercentage > 0.5f, room.Rack.Count(Wares.Fertiliser)));
    }

    [Fact]
    public void A_mover_fetches_packs_and_shelves_round_after_round_without_making_garbage()
    {
        const int Rounds = 8;
        const float OneRound = 20;
        using var stage = Create();
        var room = new Workroom(stage, Cottage);
        var packed = IDManager.Instance.GetOutputIDFromPackagingStationRecipe(ItemIDs.Baggie, ItemIDs.BaseProduct);

        // Each round packs a stack of one baggie. The shelves show all three goods as the house loads, which keeps
        // them displays for every round.
        for (var slot = 0; slot < Rounds; slot++)
            room.Rack.AddItemToSlot(slot, new ItemStorageData(ItemIDs.Baggie, 1));
        room.Stock((ItemIDs.BaseProduct, Rounds), (packed, 1));
        stage.QuitAndContinue();
        stage.Wait(1);
        room.Employ(Worker.Mover, ItemIDs.BaseProduct);
        // One packed product was stocked, so a count of 2 means that the first round is complete.
        // Whatever that round sets up for the first time is then kept out of the measurement.
        stage.WaitUntil(() => room.Rack.Count(packed) == 2, 2 * OneRound);

        Assert.Equal(0, Allocated.By(() => stage.Wait(OneRound)));
        // From 2 to at least 5 means that three or more rounds fell within the measured time, so
        // the zero does not come from an idle mover. The upper limit is the stocked one plus all 8
        // rounds.
        Assert.InRange(room.Rack.Count(packed), 5, Rounds + 1);
    }

    [Fact]
    public void Only_listed_seeds_are_fetched_one_from_each_stack_and_a_tent_that_was_sown_meanwhile_is_left_alone()
    {
        const int otherSeed = Wares.MoorleafSeed + 1, otherProduct = ItemIDs.BaseProduct + 1;
        using var stage = Create();
        var room = new Workroom(stage, Cottage);
        room.Tent.Data.stage = GrowthStage.Soiled;
        // The unlisted seed lies in the first slot, where a search that ignored the list would
        // find it first. The listed seed fills two stacks of 2.
        foreach (var (slot, seed) in new[] { otherSeed, Wares.MoorleafSeed, Wares.MoorleafSeed }.Index())
            room.Rack.AddItemToSlot(slot, new ItemStorageData(seed, 2));

        var botanist = room.Employ(Worker.Botanist, Wares.MoorleafSeed);
        stage.WaitUntil(() => botanist.CurrentState == WorkState.MoveToWorkplace, 30);
        // The tent is sown while the botanist is already on its way with seeds, so the errand has
        // lost its purpose before it arrives.
        room.Tent.Sow(otherProduct);
        stage.Wait(15);

        // One seed from each of the two listed stacks gives 2, and they stay in its hands because
        // the tent was not sown again.
        Assert.Equal((2, 0), (botanist.Count(Wares.MoorleafSeed), botanist.Count(otherSeed)));
        Assert.Equal(otherProduct, room.Tent.Data.productID);
    }

    [Fact]
    public void Two_botanists_never_spend_two_bags_on_one_tent()
    {
        using var stage = Create();
        var room = new Workroom(stage, Cottage, tents: 2);
        room.Stock((ItemIDs.Soil, 5));
        WorkerNPC[] pair = [room.Employ(Worker.Botanist), room.Employ(Worker.Botanist)];

        stage.WaitUntil(() => room.House.GrowTentFurnitureList.All(tent => tent.Data.stage == GrowthStage.Soiled), 30);

        // Two tents take one bag each, so 5 becomes 3. Empty hands show that neither botanist
        // fetched a bag that was not needed.
        Assert.Equal(3, room.Rack.Count(ItemIDs.Soil));
        Assert.All(pair, botanist => Assert.True(botanist.IsEmpty()));
    }

    [Fact]
    public void A_chemist_with_more_ingredient_in_reach_than_it_can_carry_still_gets_a_blend_going()
    {
        using var stage = Create();
        var room = new Workroom(stage, Cottage);
        var stack = IDManager.Instance.GetItemFromID(Wares.Fizzroot).maxItemCount;
        // Eleven full stacks of the ingredient against only 8 products. The chemist must not fill
        // its hands with Fizzroot and have no room for the product.
        room.Stock((Wares.Fizzroot, 11 * stack), (ItemIDs.BaseProduct, 8));
        room.Employ(Worker.Chemist, Wares.Fizzroot, ItemIDs.BaseProduct);

        stage.WaitUntil(room.Blender.IsBlending, 40);

        // The blender was given a whole stack of Fizzroot, and 8 products used up 8 of it, which
        // leaves the stack less 8.
        Assert.Equal((8, stack - 8), (room.Blender.Data.outputQuantity, room.Blender.Count(Wares.Fizzroot)));
    }
}
