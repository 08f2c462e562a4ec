/*
 * Takes furniture through its life on a Stage: choosing it in the inventory shows a ghost, setting
 * it down makes a placed piece, and holding it takes it up again. Tests then often quit or crash
 * and continue, to see that the save holds the piece, its place and its contents exactly once. A
 * piece found before a reload belongs to the earlier scene, so it is looked up again afterwards.
 * Sheltered supplies a bare floor, WithItsBed a house with its bed, and GrowRoom the spot for
 * tents and machines.
 */
using Quillmoor.Content.Town;
using static Quillmoor.Tests.Production.Nursery;

namespace Quillmoor.Tests.Foundation;

public sealed class FurnitureTests
{
    private static readonly Vector3 Ahead = new(0.1f, 0, 2.1f);

    /// <summary>
    /// One quarter turn from the usual 180 gives 270, and the aim at (0.1, 2.1) snaps to (0.25,
    /// 2.5). Two shelves were given and one placed, so one is still carried after the load.
    /// </summary>
    [Fact]
    public void A_piece_snaps_to_the_floor_turns_and_is_found_again_with_its_goods()
    {
        using var stage = Sheltered();
        stage.Give(Wares.SmallShelf, 2);

        var shelf = (Storage)stage.TryPlace(Wares.SmallShelf, Ahead, quarterTurns: 1)!;
        shelf.AddItemToSlot(1, new ItemStorageData(ItemIDs.Soil, 2));
        stage.QuitAndContinue();

        shelf = stage.Find<Storage>();
        Assert.True(
            shelf.Object.Position.DistanceTo(new Vector3(0.25f, 0, 2.5f)) < 0.01f, $"It stands at {shelf.Object.Position}.");
        Assert.Equal(270, shelf.Object.Forward.Yaw, 1);
        Assert.Equal(
            (1, 2, 2), (stage.Carried(Wares.SmallShelf), shelf.Slots[1].quantity, stage.Find<ShelfDisplay>().Displays.Count));
    }

    /// <summary>
    /// The piece looks back at the player, turned to the nearest quarter: a view of 20 gives 200,
    /// which becomes 180, and a view of 250 gives 430, that is 70, which becomes 90.
    /// </summary>
    [Theory]
    [InlineData(20, 180)]
    [InlineData(100, 270)]
    [InlineData(200, 0)]
    [InlineData(250, 90)]
    public void A_fresh_piece_faces_the_player_squarely(float viewYaw, float ghostYaw)
    {
        using var stage = Sheltered();
        stage.Give(ItemIDs.GrowTent);
        stage.Teleport(Vector3.Zero, viewYaw);

        stage.Select(ItemIDs.GrowTent);

        Assert.Equal(0, Maths.DeltaAngle(ghostYaw, FurnitureInteraction.Instance.Piece!.GetPlacingMode().Object.Forward.Yaw), 1);
    }

    /// <summary>
    /// Ending the interaction has to close an open panel, but with the shelf merely in view it must
    /// not act on the shelf itself, for instance by taking it up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interruption_closes_the_panel_and_spares_the_shelf_in_use_or_in_view(bool isOpen)
    {
        using var stage = Sheltered();
        var shelf = stage.Furnish<Storage>(Wares.SmallShelf, Ahead);
        stage.Approach(shelf.Object);
        if (isOpen)
            stage.Tap();
        Assert.Equal(
            (shelf, isOpen), (InteractionController.Instance.GetInteractableObject(), StorageInteraction.Instance.Enabled));

        InteractionController.Instance.EndCurrentInteraction();

        Assert.Equal((true, false), (shelf.IsPlaced, InteractionController.Instance.InInteraction));
    }

    /// <summary>
    /// The floor reaches 3 m from the origin, so 3.6 is off it. At 2.1 the floor is fine, but a
    /// thin block stands inside the shelf's space.
    /// </summary>
    [Theory]
    [InlineData(3.6f, false)]
    [InlineData(2.1f, true)]
    public void A_piece_is_not_set_down_off_the_floor_or_into_something(float distance, bool blocked)
    {
        using var stage = Sheltered();
        stage.Give(Wares.SmallShelf);
        if (blocked)
            stage.PutBlock(new Vector3(0.35f, 0, 2.25f), new Vector3(0.1f, 1, 0.1f));

        Assert.Null(stage.TryPlace(Wares.SmallShelf, Ahead with { Z = distance }));
        Assert.Equal(1, stage.Carried(Wares.SmallShelf));
        // A failed attempt must not leave its ghost in the scene.
        Assert.Empty(stage.Scene.Objects.SelectMany(each => each.Components).OfType<PlacingMode>());
    }

    /// <summary>
    /// A refused hold leaves the shelf both in the world and in the save, with none carried: (0,
    /// 1). A successful one reverses both numbers.
    /// </summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, "notificationUI.StorageContainsItems")]
    [InlineData(false, true, "notificationUI.InventorySlotsFull")]
    public void A_hold_picks_up_an_empty_shelf_if_there_is_room(bool stocked, bool handsFull, string? refusal)
    {
        using var stage = Sheltered();
        var shelf = stage.Furnish<Storage>(Wares.SmallShelf, Ahead);
        if (stocked)
            shelf.AddItemToSlot(0, new ItemStorageData(ItemIDs.Soil, 1));
        // One can per slot leaves no room for the shelf.
        if (handsFull)
            stage.Give(ItemIDs.WateringCan, InventoryManager.SlotCount);

        stage.Hold(shelf.Object);

        Assert.Equal(
            refusal is null ? (1, 0) : (0, 1), (stage.Carried(Wares.SmallShelf), stage.Saved.Progression.StorageDataList.Count));
        Assert.True(refusal is null || stage.Sees(refusal));
    }

    [Fact]
    public void A_default_piece_that_is_being_moved_is_saved_once_and_does_not_come_back()
    {
        using var stage = WithItsBed();
        stage.Press(Key.Digit1);

        stage.Hold(stage.Find<Bed>().Object);
        Assert.NotNull(FurnitureInteraction.Instance.Piece);
        // Saved in the middle of the move: the bed must be recorded as a carried item and not also
        // as furniture. The load must not put the new game's own bed back beside it either.
        SaveController.Instance.Save();
        stage.CrashAndContinue();

        Assert.Equal(1, stage.Carried(ItemIDs.Bed));
        Assert.Empty(stage.Saved.Progression.FurnitureDataList);
    }

    [Fact]
    public void A_player_who_walks_along_the_bed_stops_at_its_headboard()
    {
        using var stage = WithItsBed();
        var bed = stage.Find<Bed>().Object;

        // The head is at the far end, at -Z; the walk starts on the blanket.
        stage.Teleport(bed.Pose.ToWorld(new Vector3(0, 0.6f, 0.6f)), yaw: bed.Forward.Yaw + 180);
        stage.TryWalkTo(bed.Pose.ToWorld(new Vector3(0, 0, -2)));

        // Distance along the bed's axis from its position, negative towards the head. The walk
        // aims for -2, so a value above -0.9 means the headboard stopped it.
        var along = Vector3.Dot(stage.Position - bed.Position, bed.Forward);
        Assert.True(along > -0.9f, $"The player got {along:0.00} m along the bed, through its headboard.");
    }

    /// <summary>A house whose bed, a piece of the new game, stands ahead of the player.</summary>
    private static Stage WithItsBed()
    {
        var house = new HouseSite
        {
            Id = 1,
            Interior = Bounds.Around(default, new(8)),
            Spawn = Pose.Identity,
            Bed = new Pose(Ahead),
        };
        return new Stage(_ => new Sites { Houses = [house] });
    }

    /// <summary>
    /// The ways a move is cut short before the piece is set down.
    /// </summary>
    public enum MoveEnd
    {
        WindowLeft,
        Quit,
        SlotDeselected,
    }

    /// <summary>
    /// The last two rows start with one such item in stock. That one must still be carried
    /// afterwards, while the piece with its contents is back in the room and not in the inventory.
    /// </summary>
    [Theory]
    [InlineData(ItemIDs.GrowTent, MoveEnd.WindowLeft)]
    [InlineData(ItemIDs.GrowTent, MoveEnd.Quit)]
    [InlineData(ItemIDs.GrowTent, MoveEnd.SlotDeselected)]
    [InlineData(ItemIDs.AutomaticSoilMachine, MoveEnd.WindowLeft)]
    [InlineData(ItemIDs.AutomaticSoilMachine, MoveEnd.Quit)]
    [InlineData(ItemIDs.GrowTent, MoveEnd.Quit, true)]
    [InlineData(ItemIDs.AutomaticSoilMachine, MoveEnd.SlotDeselected, true)]
    public void A_piece_that_holds_a_crop_or_soil_goes_back_where_it_stood_unless_it_is_set_down(
        int itemID, MoveEnd end, bool oneInStock = false)
    {
        using var stage = GrowRoom.Create();
        var spot = new Pose(GrowRoom.TentSpot, yaw: 180);
        var piece = itemID == ItemIDs.GrowTent ? (Furniture)stage.PutTent(GrowthStage.Grown) : FilledSoilMachine(stage, spot);

        // With nothing in the hand, its item joins the one in stock; it is still taken up to be moved, not put away.
        if (oneInStock)
            stage.Give(itemID);
        else
            stage.Press(Key.Digit1);
        stage.Hold(piece.Object);
        Assert.True(FurnitureInteraction.Instance.Piece == piece && piece.IsBeingMoved);
        Assert.Equal(0, stage.Inventory.SelectedSlotIndex);
        // Draws the ghost away from the old spot, so that a piece left where the ghost was would
        // fail the position check below.
        stage.LookAt(GrowRoom.TentSpot + new Vector3(-2, 0, -1));
        stage.Wait(0.5f);

        if (end == MoveEnd.WindowLeft)
        {
            // Losing focus is the last thing before the crash, so what is loaded must have been
            // saved by then.
            stage.Host.SetFocus(false);
            stage.CrashAndContinue();
        }
        else
        {
            if (end == MoveEnd.SlotDeselected)
                stage.Deselect();
            stage.QuitAndContinue();
        }

        var progression = stage.Saved.Progression;
        Assert.Equal(oneInStock ? 1 : 0, stage.Carried(itemID));
        if (itemID == ItemIDs.GrowTent)
        {
            var tent = Assert.Single(stage.Scene.Objects.Select(each => each.Get<GrowTent>()).OfType<GrowTent>());
            Assert.Equal((GrowthStage.Grown, 8), (tent.Data.stage, tent.Look.GrowTentBudList.Count(bud => bud.Object.ActiveInHierarchy)));
            // The very same object, not an equal one: changes to the tent's data are then changes
            // to what gets saved.
            Assert.Same(tent.Data, Assert.Single(progression.GrowTentDataList));
            piece = tent;
        }
        else
        {
            piece = Assert.Single(stage.Scene.Objects.Select(each => each.Get<AutomaticSoilMachine>()).OfType<AutomaticSoilMachine>());
            Assert.True(((AutomaticSoilMachine)piece).HasSoil && progression.AutomaticSoilMachineDataList.Count == 1);
        }

        Assert.True(piece.Object.Position.DistanceTo(spot.Position) < 0.01f, $"It stands at {piece.Object.Position}.");
        Assert.Equal(180, piece.Object.Forward.Yaw, 1);
    }

    /// <summary>
    /// The shelf starts at 180, so two presses make 360, the same as 0, and three make 450, the
    /// same as 90. DeltaAngle treats such angles as equal.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Quick_presses_of_rotate_set_a_piece_down_at_a_whole_quarter_turn(int presses)
    {
        using var stage = Sheltered();
        stage.Give(Wares.SmallShelf);
        stage.LookAt(Ahead);
        stage.Select(Wares.SmallShelf);
        stage.Wait(1);
        var piece = FurnitureInteraction.Instance.Piece!;

        for (var press = 0; press < presses; press++)
            stage.Press(Key.R);
        // Pressed right after the turns, with no wait, so the shelf must take the final angle and
        // not one it passes through on the way.
        stage.Press(Key.E);

        var expected = 180 + 90 * presses;
        Assert.True(piece.IsPlaced);
        Assert.Equal(0, Maths.DeltaAngle(expected, piece.Object.Forward.Yaw), 1);
        stage.QuitAndContinue();
        Assert.Equal(0, Maths.DeltaAngle(expected, stage.Find<Storage>().Object.Forward.Yaw), 1);
    }

    [Fact]
    public void A_piece_set_down_at_once_stands_on_the_point_it_is_aimed_at_not_where_its_ghost_was_on_the_way()
    {
        using var stage = Sheltered();
        stage.Give(Wares.SmallShelf);
        // The ghost first settles at a point high up and farther off, which gives it a way to
        // travel once the aim changes.
        stage.LookAt(new Vector3(0.1f, 2.5f, 3));
        stage.Select(Wares.SmallShelf);
        stage.Wait(1);

        var piece = FurnitureInteraction.Instance.Piece!;
        stage.LookAt(Ahead);
        // Lets the new aim register without giving the ghost a second to arrive, as the wait above
        // did.
        stage.Frames();
        stage.Press(Key.E);

        Assert.True(piece.IsPlaced);
        Assert.True(piece.Object.Position.DistanceTo(new Vector3(0, 0, 2.25f)) < 0.01f, $"It stands at {piece.Object.Position}.");
    }

    /// <summary>
    /// A touch of no length switches the lamp on, a full second picks it up, and 0.6 seconds is too
    /// long for a tap and too short for a hold, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(0.6f, false, 0)]
    [InlineData(1, false, 1)]
    public void A_touch_on_a_lamp_is_a_tap_a_hold_or_neither(float seconds, bool lit, int carried)
    {
        using var stage = Sheltered();
        var lamp = stage.Furnish<Lamp>(Wares.FloorLamp, Ahead);
        stage.Approach(lamp.Object);
        Assert.True(stage.Sees("interactionUI.LampTurnOn") && lamp.Object.Get<Outline>()!.Enabled);

        stage.Hold(seconds);
        stage.Frames();

        Assert.Equal((lit, carried), (stage.Sees("interactionUI.LampTurnOff"), stage.Carried(Wares.FloorLamp)));
    }

    [Fact]
    public void A_dead_drop_is_on_the_compass_until_its_delivery_is_fetched_also_after_a_load()
    {
        using var stage = new Stage(_ => new Sites
        {
            DeadDrops = [new("Quay", new Pose(20, 0, 0))],
            Pallets = [new Pose(-5, 0, 0)],
        });
        DeadDropStorageManager.Instance.FirsTimeDeadDropStorage().AddItems([new ItemQuantity(ItemIDs.Soil, 2)]);
        StoragePalletManager.Instance.AddPurchaseItems([new ItemQuantity(ItemIDs.Baggie, 3)]);
        // Both deliveries and the marker have to come back from the save, not just survive in the
        // running game.
        stage.QuitAndContinue();

        Assert.True(stage.Sees("20m") && StoragePalletManager.Instance.HasItemWithID(ItemIDs.Baggie));

        // The pallet, to the player's side, has its own marker; the dead drop's is straight behind.
        Assert.Contains(180, stage.Scene.Objects.SelectMany(each => each.Components).OfType<CompassBarIndicatorSingleUI>()
            .Where(marker => marker.Object.ActiveInHierarchy).Select(marker => MathF.Round(((Widget)marker.Object).AnchoredPosition.X)));

        stage.Tap(stage.Find<DeadDropStorage>().Object);
        stage.MoveStack(StorageInteraction.Instance, 0, stage.Inventory, 0);
        stage.Press(Key.Escape);

        Assert.Equal(2, stage.Carried(ItemIDs.Soil));
        // Emptying the dead drop takes its mark away, and Escape must have ended the interaction.
        Assert.False(stage.Find<DeadDropStorage>().IsMarked || InteractionController.Instance.InInteraction);
    }

    /// <summary>
    /// Puts the soil in as a player would, with Soil in hand and a key press at the machine.
    /// Deselecting afterwards leaves the hand empty, which the tests of moving rely on.
    /// </summary>
    private static AutomaticSoilMachine FilledSoilMachine(Stage stage, Pose spot)
    {
        var machine = stage.Furnish<AutomaticSoilMachine>(ItemIDs.AutomaticSoilMachine, spot.Position, spot.Forward.Yaw);
        stage.Give(ItemIDs.Soil);
        stage.PressAt(ItemIDs.Soil, machine.Object, Key.R);
        stage.Deselect();
        Assert.True(machine.HasSoil);
        return machine;
    }

    /// <summary>
    /// A floor of 6 by 6 m centred on the origin, where the player can set furniture down up to 3 m
    /// away along each axis.
    /// </summary>
    private static Stage Sheltered() => new(_ => new Sites { ShelterFloors = [Bounds.Around(default, new(6, 0, 6))] });
}
