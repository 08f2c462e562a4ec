namespace Quillmoor.Game.Foundation.Items;

/// <summary>A row of slots that takes part in drag-and-drop. Adding may be refused; removing 0 is a plain refresh.</summary>
public interface ISlotPanel : IItemSlots
{
    SlotType SlotType { get; }

    /// <summary>Names the slot that was added to or removed from.</summary>
    Signal<int> OnInventoryUpdated { get; }
}
