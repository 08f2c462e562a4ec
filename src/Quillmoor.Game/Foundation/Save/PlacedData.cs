using System.Text.Json.Serialization;

namespace Quillmoor.Game.Foundation.Save;

/// <summary>What the save knows of anything that stands somewhere: what it is and where.</summary>
public abstract class PlacedData
{
    /// <summary>The furniture item, or the vehicle id of a car.</summary>
    [JsonPropertyOrder(-1)] public int itemID = ItemIDs.None;

    [JsonPropertyOrder(-1)] public Vector3 pos;
    [JsonPropertyOrder(-1)] public Quaternion rot;

    [JsonIgnore]
    public Pose Pose
    {
        get => new(pos, rot);
        set => (pos, rot) = value;
    }
}
