namespace Quillmoor.Game.Production.Cultivation;

// What hand tools, machines and botanists do to the crop. All of them pour at the same rates.
public sealed partial class GrowTent
{
    private const float SoilDropRate = 0.25f;
    private const float WaterDropRate = 0.25f;
    private const float PlantGrowthDropRate = 0.2f;
    private const float FertiliserBoost = 0.5f;

    /// <summary>Whether a machine is pouring into it; another one waits until it is done.</summary>
    public bool IsBeingPoured { get; set; }

    public int BudCount() => Data.budCount;

    /// <summary>Takes some seconds of pouring soil, and tells whether the pot is full.</summary>
    public bool TakeSoil(float seconds)
    {
        // Two may pour at once, and the slower must not undo what has been sown since.
        if (Data.stage != GrowthStage.Empty)
            return true;

        if (Fill(ref Data.soilPercentage, SoilDropRate * seconds))
            Data.stage = GrowthStage.Soiled;
        SyncVisual();
        return Data.stage == GrowthStage.Soiled;
    }

    /// <summary>Takes some seconds of watering, and tells whether it can take no more.</summary>
    public bool TakeWater(float seconds) => Fill(ref Data.waterPercentage, WaterDropRate * seconds);

    /// <summary>Takes some seconds of pouring fertiliser, and tells whether the dose is complete.</summary>
    public bool TakeFertiliser(float seconds)
    {
        if (Data.plantGrowthPercentage >= 1)
            return true;
        if (!Fill(ref Data.plantGrowthPercentage, PlantGrowthDropRate * seconds))
            return false;

        Data.growthPercentage += FertiliserBoost;
        SyncVisual();
        return true;
    }

    public void Sow(int productID)
    {
        (Data.productID, Data.stage) = (productID, GrowthStage.Seeded);
        SyncVisual();
    }

    public void RemoveBud()
    {
        if (--Data.budCount <= 0)
            Clear();
    }

    public void Clear()
    {
        Data.waterPercentage = Data.growthPercentage = Data.soilPercentage = Data.plantGrowthPercentage = 0;
        (Data.stage, Data.budCount, Data.productID) = (GrowthStage.Empty, 0, ItemIDs.BaseProduct);
        SyncVisual();
    }

    /// <summary>For whoever starts to water; nothing else takes the sign down.</summary>
    public void TurnOffWaterEmptyIndicator() => look.WaterEmptySign.Active = false;

    private static bool Fill(ref float level, float amount)
    {
        level = Math.Min(1, level + amount);
        return level >= 1;
    }
}
