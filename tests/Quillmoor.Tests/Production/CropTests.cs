/*
 * Checks how a plant in a grow tent grows, ripens, is saved and is moved. PutTent places a tent at
 * a chosen stage and can adjust its crop data; the tests then let time pass, start a new day, or
 * quit and continue. They compare the tent's data with what it shows, and in places with the saved
 * record.
 */
using static Quillmoor.Tests.Production.Nursery;

namespace Quillmoor.Tests.Production;

public sealed class CropTests
{
    [Fact]
    public void A_plant_grows_only_while_it_has_water()
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(GrowthStage.Seeded, crop => crop.waterPercentage = 0.1f);
        // Checked first so that the sign seen later is known to have come on when the water ran
        // out.
        Assert.False(tent.Look.WaterEmptySign.Active);

        stage.Wait(15);

        // Growth stops with the water: the starting 0.1 is used up and yields 0.05 of growth, so
        // about half the water becomes growth.
        Assert.Equal(0.05f, tent.Data.growthPercentage, 0.001f);
        Assert.Equal(0, tent.Data.waterPercentage);
        Assert.True(tent.Look.WaterEmptySign.Active);
        Assert.Equal("interactionUI.GrowTentSeededNoWater", tent.GetInteractionText());
    }

    [Fact]
    public void A_pot_saved_below_empty_is_loaded_empty()
    {
        using var stage = GrowRoom.Create();
        stage.PutTent(GrowthStage.Seeded, crop => crop.waterPercentage = -0.3f);

        stage.QuitAndContinue();

        Assert.Equal(0, stage.Find<GrowTent>().Data.waterPercentage);
        // The saved record is checked as well as the tent, since both must hold 0 and not the -0.3
        // that was stored.
        Assert.Equal(0, stage.Saved.Progression.GrowTentDataList.Single().waterPercentage);
    }

    /// <summary>
    /// Ripening needs both a seed and water. A seeded pot at 0.5 wakes with 8 buds, a dry one stays
    /// seeded, and soil without a seed stays soil.
    /// </summary>
    [Theory]
    [InlineData(GrowthStage.Seeded, 0.5f, GrowthStage.Grown, 8)]
    [InlineData(GrowthStage.Seeded, 0, GrowthStage.Seeded, 0)]
    [InlineData(GrowthStage.Soiled, 0.5f, GrowthStage.Soiled, 0)]
    public void A_watered_plant_ripens_overnight(GrowthStage evening, float water, GrowthStage morning, int buds)
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(evening, crop => crop.waterPercentage = water);

        DayNightManager.Instance.StartNewDay();
        stage.Wait(2);

        Assert.Equal((morning, buds), (tent.Data.stage, tent.BudCount()));
    }

    /// <summary>
    /// A grown plant with no buds left has nothing to harvest, so it is loaded as an empty tent.
    /// </summary>
    [Theory]
    [InlineData(3, GrowthStage.Grown)]
    [InlineData(0, GrowthStage.Empty)]
    public void A_loaded_plant_shows_the_buds_it_has_left_in_the_colour_of_its_product(int buds, GrowthStage loaded)
    {
        using var stage = GrowRoom.Create();
        stage.PutTent(GrowthStage.Grown, crop => (crop.budCount, crop.productID) = (buds, SeedsProduct));

        stage.QuitAndContinue();

        // Loading builds the scene anew, so the tent is looked up again.
        var tent = stage.Find<GrowTent>();
        var shown = tent.Look.GrowTentBudList.Select(bud => bud.Object).Where(bud => bud.ActiveInHierarchy).ToList();
        Assert.Equal((loaded, buds), (tent.Data.stage, shown.Count));
        Assert.All(shown, bud =>
            Assert.Equal(IDManager.Instance.GetDrugMaterialFromID(SeedsProduct), bud.Get<MeshRenderer>()!.Material));
    }

    /// <summary>
    /// In the first row both reasons to refuse apply, and the notice about use wins; the second
    /// shows the growing plant's own text.
    /// </summary>
    [Theory]
    [InlineData(GrowthStage.Seeded, true, "notificationUI.AlreadyInUse")]
    [InlineData(GrowthStage.Seeded, false, "interactionUI.GrowTentSeeded")]
    public void A_tent_in_use_or_with_a_growing_plant_is_not_picked_up(GrowthStage growth, bool occupied, string refusal)
    {
        using var stage = GrowRoom.Create();
        var tent = stage.PutTent(growth);
        tent.IsOccupied = occupied;
        var notices = stage.RecordNotices();

        stage.Hold(tent.Object);

        Assert.Equal([refusal], notices);
        Assert.True(tent.IsPlaced);
    }

    [Fact]
    public void A_ripe_tent_taken_up_with_an_empty_hand_is_moved_with_its_crop_rather_than_put_away_empty()
    {
        using var stage = GrowRoom.Create();
        stage.Hold(stage.PutTent(GrowthStage.Grown).Object);

        var tent = (GrowTent)stage.TryPlace(ItemIDs.GrowTent, GrowRoom.TentSpot + Vector3.UnitX)!;

        // Exactly one record must remain: a second would mean the old spot was kept, and an empty
        // one that the crop was lost in the move.
        var record = Assert.Single(stage.Saved.Progression.GrowTentDataList);
        Assert.Equal((GrowthStage.Grown, GrowTent.MaxBudCountPossible, 0), (record.stage, record.budCount, stage.Carried(ItemIDs.GrowTent)));
        Assert.True(tent.Look.GrownPlant.Active);
    }
}
