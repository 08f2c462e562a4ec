namespace Quillmoor.Game.Production.Cultivation;

/// <summary>A placed grow tent and its crop, as saved.</summary>
public sealed class GrowTentData : PlacedData
{
    public GrowthStage stage;
    public float soilPercentage;

    /// <summary>1 is full, 0 is dry.</summary>
    public float waterPercentage;

    /// <summary>1 is grown; fertiliser may push it beyond for a while.</summary>
    public float growthPercentage;

    /// <summary>The fertiliser poured; at 1 it has been applied.</summary>
    public float plantGrowthPercentage;

    public int budCount;
    public int productID = ItemIDs.BaseProduct;
}
