/*
 * Checks the automatic soil and water machines: when they pour, what they say when they cannot,
 * and where their booms fit. Machines are placed around a tent at GrowRoom.TentSpot or around a
 * clear point in the room, then approached, tapped or held as a player would. Prompts are what the
 * player sees on approach, and notices are what a tap produces, so the tests check them
 * separately. StartPouring sets a second machine going for the cases where two share a tent.
 */
namespace Quillmoor.Tests.Production;

public sealed class MachineTests
{
    private const int SoilMachine = ItemIDs.AutomaticSoilMachine;
    private const int WaterMachine = ItemIDs.AutomaticWaterMachine;

    /// <summary>Long enough for a machine to fill a pot from empty.</summary>
    private const float PourSeconds = 4.5f;

    /// <summary>
    /// One metre from the tent on the side where z is lower; a machine here needs a yaw of 180 to
    /// serve the tent.
    /// </summary>
    private static readonly Vector3 BeforeTent = GrowRoom.TentSpot - Vector3.UnitZ;

    /// <summary>A set-down point in the middle of the room, with room on every side.</summary>
    private static readonly Vector3 UnderTheBoom = new(0.25f, 0, 0.25f);

    /// <summary>How far from a piece the player stands to set it down.</summary>
    private const float Aiming = 1.5f;

    [Fact]
    public void A_bag_stays_in_the_soil_machine_through_a_save_and_the_two_machines_fill_the_pot()
    {
        using var stage = GrowRoom.Create();
        stage.PutTent();
        // The machines stand half a metre to either side of the tent's middle, so both reach the
        // same pot.
        var soil = stage.Furnish<AutomaticSoilMachine>(SoilMachine, BeforeTent - Vector3.UnitX / 2, yaw: 180);
        stage.Furnish<AutomaticWaterMachine>(WaterMachine, BeforeTent + Vector3.UnitX / 2, yaw: 180);
        stage.Give(ItemIDs.Soil, 2);
        stage.PressAt(ItemIDs.Soil, soil.Object, Key.R);
        // The second press must do nothing, as the machine holds one bag: of two carried, one
        // remains.
        stage.PressAt(ItemIDs.Soil, soil.Object, Key.R);
        Assert.Equal(1, stage.Carried(ItemIDs.Soil));
        stage.QuitAndContinue();

        (soil, var tent) = (stage.Find<AutomaticSoilMachine>(), stage.Find<GrowTent>());
        stage.Tap(soil.Object);
        // Holding normally picks a piece up, but a pouring machine must stay placed. The pot is
        // still empty after 3.8 seconds and soiled 0.3 later, so the pour ends between 3.8 and
        // 4.1.
        stage.Hold(seconds: 3.8f);
        Assert.Equal((true, GrowthStage.Empty), (soil.IsPlaced, tent.Data.stage));
        stage.Wait(0.3f);
        // One pour uses up the bag.
        Assert.Equal((false, GrowthStage.Soiled), (soil.HasSoil, tent.Data.stage));

        stage.Tap(stage.Find<AutomaticWaterMachine>().Object);
        stage.Wait(4.3f);
        Assert.Equal(1, tent.Data.waterPercentage, 0.005f);
        Assert.Equal(("interactionUI.GrowTentSoiled", false), (tent.GetInteractionText(), tent.Look.WaterEmptySign.Active));
    }

    /// <summary>
    /// A newcomer puts a machine beside the tent, facing the same way, and its spout reaches over bare floor. A machine
    /// beside one that pours must wait for it, whether it had looked for the tent before or not, and then pours.
    /// </summary>
    [Theory]
    [InlineData(SoilMachine, 0, 180, GrowthStage.Empty, true, "NoGrowTent", "MachineNoTent")]
    [InlineData(WaterMachine, 180, 180, GrowthStage.Soiled, false, "NoGrowTent", "MachineNoTent", true)]
    [InlineData(SoilMachine, 180, 0, GrowthStage.Empty, true, "NotProperlyPlaced", "MachineWrongWay")]
    [InlineData(SoilMachine, 180, 180, GrowthStage.Empty, false, "FillWithSoilFirst", "SoilMachineEmpty")]
    [InlineData(SoilMachine, 180, 90, GrowthStage.Soiled, false, "FillWithSoilFirst", "SoilMachineTentSoiled")]
    [InlineData(SoilMachine, 180, 180, GrowthStage.Soiled, true, "SoilAlreadyPresent", "SoilMachineTentSoiled")]
    [InlineData(WaterMachine, 180, 180, GrowthStage.Empty, false, "NoSoilToWater", "WaterMachineNoSoil")]
    [InlineData(SoilMachine, 180, 180, GrowthStage.Empty, true, null, "TapForSoil")]
    [InlineData(WaterMachine, 180, 180, GrowthStage.Soiled, false, null, "TapForWater")]
    [InlineData(WaterMachine, 180, 180, GrowthStage.Empty, false, "TentBeingPoured", "MachineTentBusy", false, SoilMachine)]
    [InlineData(WaterMachine, 180, 180, GrowthStage.Soiled, false, "TentBeingPoured", "MachineTentBusy", false, WaterMachine, true)]
    public void A_machine_says_what_it_needs_before_a_click_and_a_click_that_cannot_pour_says_why(
        int machineID, float yaw, float tentYaw, GrowthStage growth, bool loaded, string? refusal, string prompt,
        bool besideTent = false, int pouringBeside = 0, bool lookedBefore = false)
    {
        using var stage = GrowRoom.Create();
        stage.PutTent(growth).Object.Rotation = Maths.Euler(0, tentYaw);
        // Beside the tent means a full metre to the side. Otherwise the machine stands before it,
        // shifted half a metre when another one pours, because that one takes the spot half a
        // metre the other way.
        var spot = besideTent ? GrowRoom.TentSpot - Vector3.UnitX : BeforeTent - (pouringBeside == 0 ? 0 : 0.5f) * Vector3.UnitX;
        var machine = stage.Furnish<Furniture>(machineID, spot, yaw);
        // Only soil machines take soil, so the cast holds as long as loaded is true in soil
        // machine rows alone.
        if (loaded)
            ((AutomaticSoilMachine)machine).AddSoil();
        // This look comes before the other machine starts, so the machine has already met the tent
        // while it was free and must still notice that it is now busy.
        if (lookedBefore)
            stage.Approach(machine.Object);
        if (pouringBeside != 0)
            StartPouring(stage, pouringBeside);
        // Recording starts after the neighbour was tapped, so only this machine's notices are
        // counted.
        var notices = stage.RecordNotices();

        stage.Approach(machine.Object);
        Assert.True(stage.Sees($"interactionUI.{prompt}"));
        stage.Tap(machine.Object);

        // A null refusal means the tap pours, and then no notice may appear.
        Assert.Equal(refusal is null ? [] : [$"notificationUI.{refusal}"], notices);
        if (pouringBeside == 0)
            return;

        stage.Wait(PourSeconds);
        // Looking at the tent and back makes the next look at the machine a new one, so its prompt
        // reflects the finished pour.
        stage.Approach(stage.Find<GrowTent>().Object);
        stage.Approach(machine.Object);
        Assert.True(stage.Sees("interactionUI.TapForWater"));
        stage.Tap(machine.Object);
        // The one notice is the earlier refusal; the second tap must add none. In the row with an
        // empty tent this works because the neighbour has just filled it with soil.
        Assert.Single(notices);
    }

    [Fact]
    public void A_machine_forgets_a_tent_that_was_picked_up()
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent();
        var machine = stage.Furnish<AutomaticSoilMachine>(SoilMachine, BeforeTent - Vector3.UnitX / 2, yaw: 180);
        var notices = stage.RecordNotices();
        // The complaint about missing soil shows that the machine had found the tent, since having
        // no tent gives another notice.
        stage.Tap(machine.Object);
        stage.Hold(tent.Object);
        // Loading removes the first reason to refuse, so the next tap can only complain about the
        // tent that has gone.
        machine.AddSoil();

        stage.Tap(machine.Object);

        Assert.Equal(["notificationUI.FillWithSoilFirst", "notificationUI.NoGrowTent"], notices);
    }

    public enum InTheWay
    {
        Tent,
        Wall,
        Sink,
        Station,
    }

    /// <summary>
    /// A machine stands a metre before what its boom reaches back over, facing the player who sets it down, and so its boom
    /// points each of the four ways in turn.
    /// </summary>
    [Theory]
    [InlineData(SoilMachine, InTheWay.Tent, true)]
    [InlineData(WaterMachine, InTheWay.Tent, true)]
    [InlineData(SoilMachine, InTheWay.Wall, false)]
    [InlineData(WaterMachine, InTheWay.Sink, false)]
    [InlineData(SoilMachine, InTheWay.Sink, false)]
    [InlineData(WaterMachine, InTheWay.Station, false)]
    public void A_machines_boom_reaches_over_a_tent_but_into_nothing_else(int machineID, InTheWay thing, bool fits)
    {
        // A new stage for each of the yaws 0, 90, 180 and 270 keeps pieces from one turn out of
        // the next.
        for (var turn = 0; turn < 4; turn++)
        {
            var yaw = 90 * turn;
            var forward = Maths.Euler(0, yaw).Rotate(Vector3.UnitZ);
            using var stage = GrowRoom.Create(sink: thing == InTheWay.Sink ? new Pose(UnderTheBoom, yaw) : null);
            // The machine goes one metre ahead of the obstacle and the player stands 1.5 beyond
            // that, 2.5 in all, turned to face back towards both.
            stage.Teleport(UnderTheBoom + (1 + Aiming) * forward, yaw + 180);
            if (thing == InTheWay.Tent)
                stage.Furnish<GrowTent>(ItemIDs.GrowTent, UnderTheBoom, yaw);
            else if (thing == InTheWay.Station)
                stage.Furnish<Furniture>(ItemIDs.PackagingStation, UnderTheBoom, yaw);
            else if (thing == InTheWay.Wall)
                stage.PutBlock(UnderTheBoom, new Vector3(0.9f, 2.5f, 0.9f));
            stage.Give(machineID);

            // The obstacle is already in place, so a null result means the machine was refused
            // because of it; a tent must not cause that.
            var machine = stage.TryPlace(machineID, UnderTheBoom + forward);

            Assert.True(fits == (machine is not null), $"Facing {yaw} degrees, the machine {(fits ? "was refused" : "went in")}.");
        }
    }

    [Fact]
    public void A_standing_machines_boom_stops_a_walker_and_any_piece_but_a_tent()
    {
        using var stage = GrowRoom.Create();
        stage.Furnish<AutomaticSoilMachine>(SoilMachine, UnderTheBoom - Vector3.UnitZ, yaw: 180);
        stage.Give(ItemIDs.PackagingStation);
        stage.Give(ItemIDs.GrowTent);

        // Across the boom, a little behind the cabinet.
        var beside = UnderTheBoom + new Vector3(1.5f, 0, -0.3f);
        stage.Teleport(beside, yaw: 270);
        // The walk aims from x 1.75 to -1.25, right across the boom, so a walker still beyond 0.25
        // was stopped by it.
        stage.TryWalkTo(beside - 3 * Vector3.UnitX);
        Assert.True(stage.Position.X > UnderTheBoom.X, $"The player walked through the boom to {stage.Position}.");

        stage.Teleport(UnderTheBoom + Aiming * Vector3.UnitZ, yaw: 180);
        // The station is tried before the tent because it must be refused by the boom alone; a
        // tent already there would block the same spot.
        Assert.Null(stage.TryPlace(ItemIDs.PackagingStation, UnderTheBoom));
        Assert.NotNull(stage.TryPlace(ItemIDs.GrowTent, UnderTheBoom));
    }

    /// <summary>
    /// Starts a machine half a metre to the other side and returns while it is still pouring. The
    /// cast gives null for a water machine, which skips the loading that only a soil machine needs.
    /// </summary>
    private static void StartPouring(Stage stage, int machineID)
    {
        var machine = stage.Furnish<Furniture>(machineID, BeforeTent + Vector3.UnitX / 2, yaw: 180);
        (machine as AutomaticSoilMachine)?.AddSoil();
        stage.Tap(machine.Object);
    }
}
