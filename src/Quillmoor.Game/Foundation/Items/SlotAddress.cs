namespace Quillmoor.Game.Foundation.Items;

/// <summary>One slot of one panel.</summary>
public readonly record struct SlotAddress(ISlotPanel Panel, int SlotIndex)
{
    /// <summary>The live record; an empty one when the panel no longer has that slot.</summary>
    public ItemStorageData Content => SlotIndex < Panel.Slots.Count ? Panel.Slots[SlotIndex] : new ItemStorageData();
}
