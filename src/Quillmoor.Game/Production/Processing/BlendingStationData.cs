using System.Text.Json.Serialization;

namespace Quillmoor.Game.Production.Processing;

/// <summary>A placed blending station and the blend it is running, as saved.</summary>
public sealed class BlendingStationData : StationData
{
    [JsonPropertyOrder(1)] public bool blend;

    /// <summary>Seconds left of the running blend.</summary>
    [JsonPropertyOrder(1)] public float blendTimer;

    [JsonPropertyOrder(1)] public int outputID = ItemIDs.None;
    [JsonPropertyOrder(1)] public int outputQuantity;
}
