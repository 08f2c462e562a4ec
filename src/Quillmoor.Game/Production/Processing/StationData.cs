using System.Text.Json.Serialization;

namespace Quillmoor.Game.Production.Processing;

/// <summary>What the save knows of either kind of station.</summary>
public abstract class StationData : PlacedData
{
    public const int SlotCount = 3;

    /// <summary>The ingredient or packaging, the product, and the output.</summary>
    [JsonPropertyOrder(0)] public List<ItemStorageData> itemStorageDataList = [];
}
