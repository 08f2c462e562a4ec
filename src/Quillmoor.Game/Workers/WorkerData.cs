namespace Quillmoor.Game.Workers;

/// <summary>A hired worker, as saved: what it carries, and the items it has been told it may fetch.</summary>
public sealed class WorkerData
{
    public const int SlotCount = 10;

    public Worker worker;
    public List<ItemStorageData> itemStorageDataList = [];
    public List<int> drugList = [];
    public List<int> blendList = [];
    public List<int> seedList = [];
    public List<int> fertilizerList = [];

    /// <summary>The live list for a type of item; none for a type that is taken without asking.</summary>
    public List<int>? InstructionsFor(ItemType type) => type switch
    {
        ItemType.Drug => drugList,
        ItemType.Blend => blendList,
        ItemType.Seed => seedList,
        ItemType.Fertilizer => fertilizerList,
        _ => null,
    };
}
