/*
 * Turns a crop's saved data into what the tent displays. Show redraws everything and is needed
 * whenever the stage changes; ShowWater and ShowGrowth are the cheaper updates for levels that
 * drift from frame to frame. Nothing here alters the crop.
 */
namespace Quillmoor.Game.Production.Cultivation;

/// <summary>The soil, plant, buds and gauges that show the state of a tent's crop.</summary>
public sealed class CropLook
{
    /// <summary>Soil in a pot that is not full yet. It grows upwards from its origin on the pot's floor.</summary>
    public required SceneObject Heap { get; init; }

    public required MeshRenderer Dirt { get; init; }

    public required SceneObject Plant { get; init; }

    public required SceneObject Fertiliser { get; init; }

    /// <summary>What only a ripe plant has: the parent of the buds.</summary>
    public required SceneObject GrownPlant { get; init; }

    public required IReadOnlyList<GrowTentBud> GrowTentBudList { get; init; }

    public required LevelBar WaterBar { get; init; }

    public required LevelBar GrowthBar { get; init; }

    public required SceneObject WaterEmptySign { get; init; }

    public void Show(GrowTentData crop)
    {
        var hasSoil = crop.stage != GrowthStage.Empty;
        var hasPlant = crop.stage is GrowthStage.Seeded or GrowthStage.Grown;
        Heap.Active = !hasSoil && crop.soilPercentage > 0;
        // Half a pot gives a scale of 0.875, 0.5, 0.875: the heap widens a little as it rises.
        Heap.LocalScale = Maths.Lerp(new Vector3(0.75f, 0, 0.75f), Vector3.One, crop.soilPercentage);
        Dirt.Object.Active = WaterBar.Track.Active = hasSoil;
        Plant.Active = GrowthBar.Track.Active = hasPlant;
        // Appears only once the dose is complete, not while it is being poured.
        Fertiliser.Active = hasPlant && crop.plantGrowthPercentage >= 1;
        GrownPlant.Active = crop.stage == GrowthStage.Grown;
        ShowGrowth(crop.growthPercentage);
        // An empty pot usually has no water, and showing that would raise the sign over a tent
        // without soil.
        if (hasSoil)
            ShowWater(crop.waterPercentage);
        if (GrownPlant.Active)
            ShowBuds(crop.budCount, IDManager.Instance.GetDrugMaterialFromID(crop.productID));
    }

    public void ShowWater(float water)
    {
        WaterBar.Show(water);
        Dirt.Tint = Color.Lerp(ColorUtility.DrySoilColor, ColorUtility.WetSoilColor, Maths.Clamp01(water));
        // Only ever raised here: a level above zero leaves the sign as it was.
        if (water <= 0)
            WaterEmptySign.Active = true;
    }

    public void ShowGrowth(float growth)
    {
        GrowthBar.Show(growth);
        // Fertiliser can carry growth past 1, as 0.7 + 0.5 = 1.2, so the scale is clamped.
        Plant.LocalScale = new Vector3(Maths.Clamp01(growth));
    }

    private void ShowBuds(int count, Material material)
    {
        for (var index = 0; index < GrowTentBudList.Count; index++)
        {
            // With a count of 3, buds 0 to 2 are reset and the rest are hidden.
            if (index < count)
                GrowTentBudList[index].ResetState(material);
            else
                GrowTentBudList[index].Object.Active = false;
        }
    }
}
