namespace Quillmoor.Game.Town.Dealers;

/// <summary>A street dealer's standing with the player and its consignment, as saved.</summary>
public sealed class DealerData
{
    public const int SlotCount = 5;

    public int ID;
    public bool isUnlocked;

    /// <summary>Takings not yet collected, before the dealer's share.</summary>
    public float revenue;

    public List<ItemStorageData> itemStorageDataList = [];
}
