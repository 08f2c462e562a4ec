/*
 * Checks the blending and packaging stations by playing them: a test builds its own Stage, sets a
 * station down with Put, and then works it by key presses, drags and passing time, or through the
 * station's own methods. What it reads back are the slots, in the order supply, product, output,
 * along with notices, experience and what the screen shows. The time-bound checks of blending lean
 * on a batch of ten that runs for 60 seconds. Leaving and loading a game makes new objects, so
 * station and panel are fetched afresh after QuitAndContinue.
 */
using CsCheck;
using static Quillmoor.Tests.Production.Nursery;

namespace Quillmoor.Tests.Production;

public sealed class StationTests
{
    private const int Packer = ItemIDs.PackagingStation;

    /// <summary>
    /// The rows chain: ingredient 11 turns both the base product and product 21 into 22, ingredient
    /// 18 turns that 22 into 30, and 13 leads from 31 back to 22, so an output can be the input of
    /// a further blend.
    /// </summary>
    [Theory]
    [InlineData(11, ItemIDs.BaseProduct, 22)]
    [InlineData(11, 21, 22)]
    [InlineData(18, 22, 30)]
    [InlineData(13, 31, 22)]
    public void An_ingredient_moves_a_product_along_the_catalogue_and_round_and_the_lookup_takes_no_memory(
        int ingredientID, int productID, int outputID)
    {
        using var stage = new Stage();
        var recipes = BlendManager.Instance;
        Assert.Equal(outputID, recipes.GetOutputIDFromBlendingStationRecipe(ingredientID, productID));
        // The same lookup has already run once above, so anything a first call sets up stays out
        // of this count.
        Assert.Equal(0, Allocated.By(() => recipes.GetOutputIDFromBlendingStationRecipe(ingredientID, productID)));
    }

    [Fact]
    public void The_name_of_a_hovered_stack_stands_clear_of_the_panel_and_goes_with_it()
    {
        using var stage = new Stage();
        var station = Put(stage, Packer, new(ItemIDs.Baggie, 5), new(SeedsProduct, 5));
        var panel = stage.OpenStation(station);
        stage.Input.MoveMouse(stage.SlotWidget(panel, 0).ScreenRect.Center);

        // What lies under the pointer is found as the screen is drawn.
        stage.Host.Interface.BuildDrawList();
        stage.Frames();

        var tip = stage.Host.Interface.BuildDrawList().ToArray().Single(each => each.Widget is Label { Text: "Baggie" });
        var surface = stage.SlotWidget(panel, 0).Parent as Widget;
        // Climbs from the slot to the nearest Image around it, taken as the panel's surface. With
        // no Image above the slot the walk reaches null and throws, so the test cannot pass by
        // comparing with nothing.
        for (; surface is not Image; surface = surface!.Parent as Widget) { }
        // The name's lower edge may dip at most one unit below the panel's Max.Y.
        Assert.True(tip.Shown.Min.Y >= surface.ScreenRect.Max.Y - 1, "The name covers the top of the panel.");

        stage.Press(Key.Escape);
        stage.Host.Interface.BuildDrawList();
        stage.Frames();
        Assert.False(stage.Sees("Baggie"));
    }

    /// <summary>
    /// The batch is the smallest of supply, product and the station's limit: 20 and 4 give 4, 20
    /// and 20 stop at the blender's 10, and 7 and 20 give 7.
    /// </summary>
    [Theory]
    [InlineData(Wares.BlendingStation, Ingredient, 20, 4, 4)]
    [InlineData(Wares.BlendingStation, Ingredient, 20, 20, 10)]
    [InlineData(Packer, ItemIDs.Baggie, 7, 20, 7)]
    public void A_batch_is_as_large_as_both_inputs_and_its_limit_allow(
        int stationID, int supplyID, int supply, int product, int batch)
    {
        using var stage = new Stage();
        var station = Put(stage, stationID, new(supplyID, supply), new(SeedsProduct, product));
        stage.OpenStation(station);

        stage.Press(Key.E);
        // Ten units blend for 60 seconds, so 61 is just enough for the longest row.
        stage.WaitUntil(station.HasItemsInOutputSlot, timeout: 61);

        // Each unit made takes one from both inputs and pays 15 experience: the full blend leaves
        // 10, 10 and 10 in the slots and 150 on the player.
        Assert.Equal([supply - batch, product - batch, batch], station.Slots.Select(slot => slot.quantity));
        Assert.Equal(15 * batch, stage.Experience);
    }

    /// <summary>
    /// The array says, slot by slot, how many units are accepted when one is offered to each. A
    /// blender refuses a baggie in both inputs, yet its output slot takes it, hence 0, 0, 1.
    /// </summary>
    [Theory]
    [InlineData(Wares.BlendingStation, Ingredient, new[] { 1, 0, 1 })]
    [InlineData(Wares.BlendingStation, ItemIDs.Baggie, new[] { 0, 0, 1 })]
    [InlineData(Packer, ItemIDs.Baggie, new[] { 1, 0, 1 })]
    [InlineData(Packer, SeedsProduct, new[] { 0, 1, 1 })]
    public void Each_slot_takes_only_its_kind_of_goods(int stationID, int itemID, int[] taken)
    {
        using var stage = new Stage();
        stage.Give(itemID, 3);
        var panel = stage.OpenStation(Put(stage, stationID));

        for (var slot = 0; slot < taken.Length; slot++)
            stage.MoveStack(stage.Inventory, 0, panel, slot, quantity: 1);

        Assert.Equal(taken, panel.Slots.Select(slot => slot.quantity));
        // What was refused must still be carried: with 1, 0, 1 accepted out of three, one is left.
        Assert.Equal(3 - taken.Sum(), stage.Carried(itemID));
    }

    /// <summary>
    /// The "loaded" state changes nothing in the body, because the goods put in for each row are
    /// the whole case. The occupied row holds goods too and still expects AlreadyInUse, so use has
    /// to be reported ahead of contents.
    /// </summary>
    [Theory]
    [InlineData(Packer, "occupied", "AlreadyInUse")]
    [InlineData(Packer, "loaded", "StationContainsItems")]
    [InlineData(Wares.BlendingStation, "blending", "StationContainsItems")]
    public void A_station_in_use_or_with_goods_is_not_picked_up(int stationID, string state, string refusal)
    {
        using var stage = new Stage();
        var station = Put(stage, stationID, new(Ingredient, 1), new(SeedsProduct, 1));
        station.IsOccupied = state == "occupied";
        (station as BlendingStation)?.Blend();
        // Subscribing only now keeps the set-up out of the list, which must hold exactly the one
        // refusal.
        var notices = stage.RecordNotices();

        stage.Hold(((Furniture)station).Object);

        Assert.Equal([$"notificationUI.{refusal}"], notices);
        Assert.True(station.IsPlaced);
    }

    [Theory]
    [InlineData(Wares.BlendingStation, Ingredient)]
    [InlineData(Packer, ItemIDs.Baggie)]
    public void An_arrest_frees_the_station_the_camera_and_the_controls(int stationID, int supplyID)
    {
        using var stage = new Stage();
        var station = Put(stage, stationID, new(supplyID, 1), new(SeedsProduct, 1));
        stage.OpenStation(station);
        stage.Press(Key.E);

        stage.Inventory.StopEverything();
        stage.Wait(1);

        // Either condition left standing fails this. The walk at the end shows that the controls
        // really move the player again, which neither condition tells.
        Assert.False(station.IsOccupied || stage.IsInCloseUp);
        Assert.NotNull(stage.FindButton("Inventory slot"));
        stage.WalkTo(-Vector3.UnitZ);
    }

    /// <summary>
    /// Two stations of one type stand in the same game, and the second has nothing to pack, so a
    /// button left over from the loaded one would be found after the switch.
    /// </summary>
    [Fact]
    public void The_start_button_is_that_of_the_open_station()
    {
        using var stage = new Stage();
        var loaded = Put(stage, Packer, new(ItemIDs.Baggie, 1), new(SeedsProduct, 1));
        var empty = stage.Furnish<PackagingStation>(Packer, new(-2, 0, 0), yaw: 90);

        stage.OpenStation(loaded);
        Assert.NotNull(stage.FindButton("packagingUI.Pack"));
        stage.LeaveStation();
        stage.OpenStation(empty);
        Assert.Null(stage.FindButton("packagingUI.Pack"));
    }

    [Fact]
    public void While_a_blend_runs_the_player_feeds_the_inputs_and_takes_the_output_from_the_bar()
    {
        using var stage = new Stage();
        var station = Put(stage, Wares.BlendingStation, new(Ingredient, 10), new(SeedsProduct, 10));
        stage.Give(Ingredient, 4);
        stage.Give(SeedsProduct, 4);
        var panel = stage.OpenStation(station);
        stage.Press(Key.E);
        stage.Wait(1);

        stage.MoveStack(stage.Inventory, 0, panel, StationSlot.Supply);
        stage.MoveStack(stage.Inventory, 1, panel, StationSlot.Product);
        // With the second waited above this makes 61, past the 60 that ten units take. The running
        // blend must not swallow the units added since, which is why both inputs still show 4
        // afterwards.
        stage.Wait(60);
        // Moving the ingredient emptied the first inventory slot, so it is free for the output.
        stage.MoveStack(panel, StationSlot.Output, stage.Inventory, 0);

        Assert.Equal([4, 4, 0], panel.Slots.Select(slot => slot.quantity));
        Assert.Equal(10, stage.Carried(Blend));
        Assert.NotNull(stage.FindButton("blendingUI.Blend"));
    }

    [Fact]
    public void A_running_blend_is_not_replaced_by_another()
    {
        using var stage = new Stage();
        var station = (BlendingStation)Put(stage, Wares.BlendingStation, new(Ingredient, 12), new(SeedsProduct, 12));

        // The tuple is evaluated from left to right: the first call starts ten of the twelve, the
        // second meets a running blend and returns 0, and the quantity read last is still the
        // first blend's ten.
        Assert.Equal((10, 0, 10), (station.Blend(), station.Blend(), station.Data.outputQuantity));
    }

    [Fact]
    public void A_running_blend_counts_down_on_its_timer_without_making_a_text()
    {
        using var stage = new Stage();
        var station = (BlendingStation)Put(stage, Wares.BlendingStation, new(Ingredient, 10), new(SeedsProduct, 10));
        station.Blend();
        stage.Frames();
        Assert.Equal("00:60", station.TimerText);

        Assert.Equal(0, Allocated.By(() => stage.Wait(2)));
        // The text falls by eight although the action waits two seconds, so this value goes with
        // the number of times Allocated.By runs its action.
        Assert.Equal("00:52", station.TimerText);
    }

    /// <summary>
    /// Soil cannot share a slot with the blend, so all 10 units wait. A stack of 17 has room for 3
    /// more up to 20, so 7 of the 10 wait.
    /// </summary>
    [Theory]
    [InlineData(ItemIDs.Soil, 1, 10)]
    [InlineData(Blend, 17, 7)]
    public void A_blend_waits_in_the_station_until_the_output_slot_can_take_it(int blockerID, int blockers, int waiting)
    {
        using var stage = new Stage();
        var station = (BlendingStation)Put(stage, Wares.BlendingStation, new(Ingredient, 10), new(SeedsProduct, 10));
        station.Blend();
        station.AddItemToSlot(StationSlot.Output, new(blockerID, blockers));
        stage.OpenStation(station);
        Assert.True(stage.Sees("00:59") && stage.FindButton("Inventory slot") is not null);
        stage.Wait(61);
        Assert.NotNull(stage.FindButton("Inventory slot"));
        // Loading the game while units are held back shows that they are part of the save;
        // emptying the station afterwards lets them into the output slot.
        stage.QuitAndContinue();

        station = stage.Find<BlendingStation>();
        stage.EmptyStation(station);

        Assert.False(station.IsBlending());
        Assert.Equal((Blend, waiting), (station.Slots[StationSlot.Output].itemID, station.Slots[StationSlot.Output].quantity));
    }

    [Theory]
    [InlineData(Wares.BlendingStation, ItemIDs.WateringCan, 0.6f)]
    [InlineData(Packer, Wares.Grabber, 0.3f)]
    [InlineData(Packer, Wares.Revolver, 5f)]
    public void A_tool_parked_in_the_output_slot_comes_back_as_full_as_it_went(int stationID, int toolID, float fill)
    {
        using var stage = new Stage();
        var station = Put(stage, stationID);
        // A full tool passes through the slot first. If the slot kept that fill of 1, the tool
        // parked next would come back with it instead of its own 0.6, 0.3 or 5.
        station.AddItemToSlot(StationSlot.Output, new(toolID, 1, fillPercentage: 1));
        station.RemoveItemFromSlot(StationSlot.Output, 1);
        stage.Give(toolID, fill: fill);
        var panel = stage.OpenStation(station);

        stage.MoveStack(stage.Inventory, 0, panel, StationSlot.Output);
        stage.LeaveStation();
        stage.QuitAndContinue();
        panel = stage.OpenStation(stage.Find<IStation>());
        stage.MoveStack(panel, StationSlot.Output, stage.Inventory, 3);

        Assert.Equal((toolID, fill), (stage.Inventory.Slots[3].itemID, stage.Inventory.Slots[3].fillPercentage));
    }

    [Theory]
    [InlineData(Wares.BlendingStation)]
    [InlineData(Packer)]
    public void No_sequence_of_drags_at_a_station_makes_or_loses_goods_or_their_fill(int stationID)
    {
        (int ID, int Quantity, float Fill)[] goods =
            [(ItemIDs.WateringCan, 1, 0.6f), (Wares.Grabber, 1, 0.3f), (Wares.Revolver, 1, 5), (SeedsProduct, 12, 0)];
        // Indexes 0 to 3 are the inventory slots that the goods fill in order, and 4 to 6 are the
        // station's three slots; Middle makes the split.
        var slot = Gen.Int[0, 6];
        // Each drag is a source, a target and an ending: 0 lets go near a corner of the screen
        // instead of over the target and presses E, 1 drops on the target and presses Enter, 2
        // drops there and presses E.
        Gen.Select(slot, slot, Gen.Int[0, 2]).Array[1, 12].Sample(drags =>
        {
            using var stage = new Stage();
            // Neither Ingredient nor Baggie is among the goods, so E finds no such supply to work
            // with and the totals have to stay put.
            foreach (var (id, quantity, fill) in goods)
                stage.Give(id, quantity, fill);
            var panel = stage.OpenStation(Put(stage, stationID));
            var before = Totals();

            foreach (var (from, to, ending) in drags)
            {
                stage.Drag(Middle(from), ending == 0 ? Vector2.One : Middle(to));
                stage.Press(ending == 1 ? Key.Enter : Key.E);
                // Comparing after each drag catches a loss that a later drag would make good.
                Assert.Equal(before, Totals());
            }

            // Inventory and panel are counted together, so a move between them changes nothing.
            // Fill is summed apart from quantity, since a tool can arrive whole but with the wrong
            // fill.
            IEnumerable<ItemStorageData> Everything() => stage.Inventory.Slots.Concat(panel.Slots);
            (int, float)[] Totals() => [.. goods.Select(each => (
                Everything().Where(held => held.itemID == each.ID).Sum(held => held.quantity),
                Everything().Where(held => held.itemID == each.ID).Sum(held => held.fillPercentage)))];
            Vector2 Middle(int index) =>
                (index < goods.Length ? stage.SlotWidget(stage.Inventory, index) : stage.SlotWidget(panel, index - goods.Length))
                    .ScreenRect.Center;
        }, iter: 20, threads: 1);
    }

    /// <summary>
    /// Goods go in by position: the first into supply, the second into product, the third, if
    /// given, into output. They are added directly, not dragged, so the player's inventory is
    /// untouched. The cast throws when the ID is not that of a station.
    /// </summary>
    private static IStation Put(Stage stage, int stationID, params ItemStorageData[] goods)
    {
        var station = (IStation)stage.Furnish<Furniture>(stationID, new(0, 0, 2), yaw: 180);
        for (var slot = 0; slot < goods.Length; slot++)
            station.AddItemToSlot(slot, goods[slot]);
        return station;
    }
}
