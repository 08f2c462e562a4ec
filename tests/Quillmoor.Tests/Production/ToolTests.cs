/*
 * Plays the work at a grow tent with soil, seed, watering can, fertiliser and cutter, and checks
 * both what the tent and inventory hold afterwards and that the player gets the camera and
 * controls back. A test creates a grow room, puts up a tent in a chosen growth stage, gives the
 * tools and enters a close-up, in which clicks pour or cut. Tent data is set directly where
 * growing would take too long. The close-up marks the tent as occupied, so leaving it, whether by
 * finishing, Escape or arrest, has to clear that mark.
 */
using Quillmoor.Game.Production;
using static Quillmoor.Tests.Production.Nursery;

namespace Quillmoor.Tests.Production;

public sealed class ToolTests
{
    /// <summary>
    /// Where two reasons could apply, the rows fix which one is told: the can given here is empty,
    /// yet on a tent without soil the answer is NoSoilToWater, and a grown plant with fertiliser at
    /// 1 answers PlantGrowthAlreadyApplied, not PlantAlreadyGrown.
    /// </summary>
    [Theory]
    [InlineData(ItemIDs.Soil, GrowthStage.Soiled, 0, "SoilAlreadyPresent")]
    [InlineData(Seed, GrowthStage.Empty, 0, "FillPotWithSoil")]
    [InlineData(Seed, GrowthStage.Seeded, 0, "PotAlreadyHasSeed")]
    [InlineData(ItemIDs.WateringCan, GrowthStage.Empty, 0, "NoSoilToWater")]
    [InlineData(ItemIDs.WateringCan, GrowthStage.Grown, 0, "FillWaterInCan")]
    [InlineData(Wares.Fertiliser, GrowthStage.Soiled, 0, "PlantSeedFirst")]
    [InlineData(Wares.Fertiliser, GrowthStage.Grown, 1, "PlantGrowthAlreadyApplied")]
    [InlineData(Wares.Fertiliser, GrowthStage.Grown, 0, "PlantAlreadyGrown")]
    [InlineData(ItemIDs.PlantCutter, GrowthStage.Seeded, 0, "PlantHasntGrown")]
    [InlineData(ItemIDs.PlantCutter, GrowthStage.Grown, 0, "InventorySlotsFull")]
    public void A_tool_that_is_of_no_use_says_why(int toolID, GrowthStage growth, float fertiliser, string refusal)
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(growth, crop => crop.plantGrowthPercentage = fertiliser);
        stage.Give(toolID);
        // The tool takes one slot and the beds fill the others. The last row needs this, since a
        // cutter at a grown plant is refused only for want of room.
        stage.Give(ItemIDs.Bed, InventoryManager.SlotCount);
        var notices = stage.RecordNotices();

        stage.PressAt(toolID, tent.Object, Key.E);

        Assert.Equal([$"notificationUI.{refusal}"], notices);
        Assert.False(tent.IsOccupied || stage.IsInCloseUp);
    }

    [Fact]
    public void Soil_flows_only_while_the_bag_is_held_and_a_half_filled_pot_is_finished_with_the_same_bag()
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent();
        stage.Give(ItemIDs.Soil, 2);

        var mode = stage.BeginCloseUp(ItemIDs.Soil, tent);
        Assert.False(stage.Input.IsMouseCaptured);
        // Holding the button away from the middle of the screen pours nothing: the 50% seen below
        // comes from the two seconds at the centre alone, and the second without a press adds
        // nothing either.
        stage.Click(new Vector2(40, 400), seconds: 1);
        stage.Click(stage.Host.Display.ScreenSize / 2, seconds: 2);
        stage.Wait(1);
        Assert.True(stage.Sees("Soil: 50%"));
        stage.Press(Key.Escape);
        stage.Wait(1);
        // Breaking off at half costs no bag; one is used up only when the pot is full.
        Assert.Equal(2, stage.Carried(ItemIDs.Soil));

        stage.StartPouring(stage.BeginCloseUp(ItemIDs.Soil, tent));
        // Half was poured in two seconds, so the other half needs two more, and the 0.1 is slack.
        // A pot that had started again from nothing would not be done by now.
        stage.Wait(2.1f);

        Assert.Equal((GrowthStage.Soiled, 1), (tent.Data.stage, stage.Carried(ItemIDs.Soil)));
        Assert.True(mode.Enabled && stage.Input.IsMouseCaptured, "The next bag is in the hand, and the player can look about.");
    }

    /// <summary>
    /// Filling the tent takes 1 - 0.9446 = 0.0554 of a can. A can at 0.01 therefore gives 0.01 /
    /// 0.0554, about 0.181 of a tent, before it runs dry.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.9446f)]
    [InlineData(0.01f, 0.181f, 0)]
    public void Watering_ends_with_a_full_tent_or_an_empty_can(float can, float waterAfter, float canAfter)
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(GrowthStage.Soiled);
        stage.Give(ItemIDs.WateringCan, fill: can);

        stage.StartPouring(stage.BeginCloseUp(ItemIDs.WateringCan, tent));
        stage.WaitUntil(() => !tent.IsOccupied);

        Assert.Equal(waterAfter, tent.Data.waterPercentage, 0.005f);
        Assert.Equal(canAfter, stage.Inventory.Slots[0].fillPercentage, 0.001f);
        stage.Wait(0.5f);
        // The display counts a full can as 15 litres: 0.9446 * 15 is 14.169 and shows as 14.2L,
        // and an empty can as 0.0L.
        Assert.True(stage.Sees(Invariant.Format("{0:0.0}L", canAfter * 15)));
        Assert.False(tent.Look.WaterEmptySign.Active);
    }

    /// <summary>
    /// The last row is caught while filling the can at the sink; its tent only has to stay as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(ItemIDs.Soil, GrowthStage.Empty, false)]
    [InlineData(Seed, GrowthStage.Soiled, false)]
    [InlineData(ItemIDs.PlantCutter, GrowthStage.Grown, false)]
    [InlineData(ItemIDs.WateringCan, GrowthStage.Soiled, true)]
    public void An_arrest_in_a_close_up_frees_tent_camera_and_controls_and_costs_no_tool(
        int toolID, GrowthStage growth, bool atSink)
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(growth);
        stage.Give(toolID);
        stage.PressAt(toolID, atSink ? stage.Find<Sink>().Object : tent.Object, Key.E);
        stage.Wait(1);
        // Half a second of pressing puts the arrest in the middle of the work, and the check below
        // makes sure that the close-up has not ended by itself.
        stage.Click(stage.Host.Display.ScreenSize / 2, seconds: 0.5f);
        Assert.True(stage.IsInCloseUp);

        stage.Inventory.StopEverything();
        stage.Wait(6);

        Assert.False(tent.IsOccupied || stage.IsInCloseUp);
        Assert.Equal((growth, 1), (tent.Data.stage, stage.Carried(toolID)));
        // A tool model still in the scene or a spout still sounding would show that the work was
        // dropped without being tidied up.
        Assert.DoesNotContain(stage.Scene.Objects, each => each.Get<HandItem>() is not null);
        Assert.DoesNotContain(stage.Scene.Objects, each => each.Name == "Spout" && each.Get<AudioSource>()!.IsPlaying);
        stage.Deselect();
        Assert.Equal(SlotRules.NoSlot, stage.Inventory.SelectedSlotIndex);
        stage.WalkTo(default);
    }

    [Fact]
    public void A_machine_right_before_the_tent_is_left_out_of_the_close_up()
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(GrowthStage.Grown);
        // The tent is turned by 180 degrees and so faces -Z, which puts the machine one unit
        // before its door, in the way of a camera looking in.
        var machine = stage.Furnish<Furniture>(ItemIDs.AutomaticWaterMachine, GrowRoom.TentSpot - Vector3.UnitZ, yaw: 180);
        var look = machine.Object.Get<MeshRenderer>()!;
        stage.Give(ItemIDs.PlantCutter);
        stage.Teleport(new(2, 0, 2.5f));

        stage.BeginCloseUp(ItemIDs.PlantCutter, tent);
        Assert.False(look.IsRunning);
        stage.Press(Key.Escape);
        Assert.True(look.IsRunning);
    }

    [Fact]
    public void A_tent_set_down_with_its_door_to_a_wall_can_still_be_worked()
    {
        using var stage = GrowRoom.Create();
        // Without the usual turn of 180 degrees the door faces +Z, where the wall stands 0.85
        // away.
        var tent = stage.Furnish<GrowTent>(ItemIDs.GrowTent, GrowRoom.TentSpot);
        var wall = stage.PutBlock(GrowRoom.TentSpot + Vector3.UnitZ * 0.85f, new(4, 3, 0.2f)).Get<Collider>()!.Bounds;
        foreach (var itemID in new[] { ItemIDs.Soil, Seed, ItemIDs.WateringCan, ItemIDs.PlantCutter })
            stage.Give(itemID, fill: 1);
        // Subscribed before the work starts, so the camera is checked at the end of each frame of
        // all four jobs and may not pass into the wall even briefly.
        stage.FrameEnded.Subscribe(() => Assert.True(Camera.Instance.Object.Position.Z < wall.Min.Z));

        stage.PourSoil(tent);
        stage.Sow(tent);
        stage.Water(tent);
        // Skips the growing, as harvest needs a grown plant.
        tent.Data.growthPercentage = 1;
        stage.Harvest(tent);

        Assert.Equal(8, stage.Carried(SeedsProduct));
    }

    [Fact]
    public void A_bud_that_finds_no_room_stays_on_the_plant()
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(GrowthStage.Grown, crop => crop.budCount = 5);
        stage.Give(ItemIDs.PlantCutter);
        stage.BeginCloseUp(ItemIDs.PlantCutter, tent);
        // Five stacks of 20 less one leave room for a single unit beside the cutter, so the first
        // bud fits and the second does not.
        stage.Give(ItemIDs.BaseProduct, 5 * 20 - 1);
        var notices = stage.RecordNotices();

        stage.CutBud(tent);
        stage.CutBud(tent);

        Assert.Equal(["notificationUI.InventorySlotsFull"], notices);
        // The count is of the full plant's eight: three were missing from the start and one has
        // been cut. The refused bud stays, which leaves four, and pays no experience.
        Assert.True(stage.Sees("Buds cut: 4 of 8"));
        Assert.Equal((4, 25), (tent.BudCount(), stage.Experience));
    }

    [Fact]
    public void A_plant_that_a_botanist_has_just_cleared_gives_nothing()
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(GrowthStage.Grown);
        stage.Give(ItemIDs.PlantCutter);
        var mode = stage.BeginCloseUp(ItemIDs.PlantCutter, tent);
        // The position is read before Clear, so the click goes to where the bud was.
        var bud = tent.Look.GrowTentBudList[0].Object.Position;

        tent.Clear();
        stage.Click(bud);

        Assert.Equal((0, 0, false), (stage.Carried(ItemIDs.BaseProduct), tent.BudCount(), mode.InteractingWithGrowTent));
    }
}
