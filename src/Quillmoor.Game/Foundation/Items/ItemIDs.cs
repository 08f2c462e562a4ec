namespace Quillmoor.Game.Foundation.Items;

/// <summary>The items that the rules know by id; the catalogue must hold them in these places.</summary>
public static class ItemIDs
{
    /// <summary>No item: an empty slot, an unset choice.</summary>
    public const int None = -1;

    public const int GrowTent = 1;
    public const int Soil = 2;
    public const int WateringCan = 3;
    public const int PlantCutter = 4;
    public const int PackagingStation = 5;
    public const int Baggie = 6;
    public const int Bed = 9;
    public const int Cash = 19;

    /// <summary>What a tent yields by default, and the one product that no blend makes.</summary>
    public const int BaseProduct = 20;

    public const int AutomaticSoilMachine = 66;
    public const int AutomaticWaterMachine = 67;
}
