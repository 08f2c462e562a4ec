namespace Quillmoor.Tests.Production;

public sealed class MachineTests
{
    private const int SoilMachine = ItemIDs.AutomaticSoilMachine;
    private const int WaterMachine = ItemIDs.AutomaticWaterMachine;

    private static readonly Vector3 BeforeTent = GrowRoom.TentSpot - Vector3.UnitZ;

    [Fact]
    public void A_bag_stays_in_the_soil_machine_through_a_save_and_the_two_machines_fill_the_pot()
    {
        using var stage = GrowRoom.Create();
        stage.PutTent();
        var soil = stage.Furnish<AutomaticSoilMachine>(SoilMachine, BeforeTent - Vector3.UnitX / 2, yaw: 180);
        stage.Furnish<AutomaticWaterMachine>(WaterMachine, BeforeTent + Vector3.UnitX / 2, yaw: 180);
        stage.Give(ItemIDs.Soil, 2);
        stage.PressAt(ItemIDs.Soil, soil.Object, Key.R);
        stage.PressAt(ItemIDs.Soil, soil.Object, Key.R);
        Assert.Equal(1, stage.Carried(ItemIDs.Soil));
        stage.QuitAndContinue();

        (soil, var tent) = (stage.Find<AutomaticSoilMachine>(), stage.Find<GrowTent>());
        stage.Tap(soil.Object);
        stage.Hold(seconds: 3.8f);
        Assert.Equal((true, GrowthStage.Empty), (soil.IsPlaced, tent.Data.stage));
        stage.Wait(0.3f);
        Assert.Equal((false, GrowthStage.Soiled), (soil.HasSoil, tent.Data.stage));

        stage.Tap(stage.Find<AutomaticWaterMachine>().Object);
        stage.Wait(4.3f);
        Assert.Equal(1, tent.Data.waterPercentage, 0.005f);
        Assert.Equal(("interactionUI.GrowTentSoiled", false), (tent.GetInteractionText(), tent.Look.WaterEmptySign.Active));
    }

    [Theory]
    [InlineData(SoilMachine, 0, 180, GrowthStage.Empty, true, "NoGrowTent")]
    [InlineData(SoilMachine, 180, 0, GrowthStage.Empty, true, "NotProperlyPlaced")]
    [InlineData(SoilMachine, 180, 90, GrowthStage.Soiled, false, "FillWithSoilFirst")]
    [InlineData(SoilMachine, 180, 180, GrowthStage.Soiled, true, "SoilAlreadyPresent")]
    [InlineData(WaterMachine, 180, 180, GrowthStage.Empty, false, "NoSoilToWater")]
    public void A_machine_that_cannot_pour_says_why(
        int machineID, float yaw, float tentYaw, GrowthStage growth, bool loaded, string refusal)
    {
        using var stage = GrowRoom.Create();
        stage.PutTent(growth).Object.Rotation = Maths.Euler(0, tentYaw);
        var machine = stage.Furnish<Furniture>(machineID, BeforeTent, yaw);
        if (loaded)
            ((AutomaticSoilMachine)machine).AddSoil();
        var notices = stage.RecordNotices();

        stage.Tap(machine.Object);

        Assert.Equal([$"notificationUI.{refusal}"], notices);
    }

    [Fact]
    public void A_machine_forgets_a_tent_that_was_picked_up()
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent();
        var machine = stage.Furnish<AutomaticSoilMachine>(SoilMachine, BeforeTent - Vector3.UnitX / 2, yaw: 180);
        var notices = stage.RecordNotices();
        stage.Tap(machine.Object);
        stage.Hold(tent.Object);
        machine.AddSoil();

        stage.Tap(machine.Object);

        Assert.Equal(["notificationUI.FillWithSoilFirst", "notificationUI.NoGrowTent"], notices);
    }
}
