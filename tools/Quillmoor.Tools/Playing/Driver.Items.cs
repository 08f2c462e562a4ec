namespace Quillmoor.Tools.Playing;

public partial class Driver
{
    public InventoryManager Inventory => InventoryManager.Instance;

    /// <summary>How many of an item the six slots hold together.</summary>
    public int Carried(int itemID) => Inventory.Slots.Where(slot => slot.itemID == itemID).Sum(slot => slot.quantity);

    /// <summary>Takes an item in hand with the key of the first slot that holds it.</summary>
    public void Select(int itemID)
    {
        if (!Inventory.HasItemWithID(itemID, out var slotIndex))
            throw new InvalidOperationException($"The player carries no {IDManager.Instance.GetItemFromID(itemID)}.");
        if (Inventory.SelectedSlotIndex != slotIndex)
            Press(Key.Digit1 + slotIndex);
    }

    /// <summary>Empties the hand by choosing the selected slot again.</summary>
    public void Deselect()
    {
        if (Inventory.SelectedSlotIndex != SlotRules.NoSlot)
            Press(Key.Digit1 + Inventory.SelectedSlotIndex);
    }

    /// <summary>The widget that shows a slot of an open panel.</summary>
    public Widget SlotWidget(ISlotPanel panel, int slotIndex) =>
        Scene.Objects.Where(each => each.ActiveInHierarchy).Select(each => each.Get<StorageSlotSingleUI>())
            .First(widget => widget?.Slot == new SlotAddress(panel, slotIndex))!.Frame;

    /// <summary>The bin beside the inventory, while a panel is open.</summary>
    public Widget Bin => (Widget)Scene.Objects.OfType<Label>().Single(label => label.Key == "inventoryUI.Discard").Parent!;

    /// <summary>Drags a stack to another slot, and answers the question of how many: all of it unless told otherwise.</summary>
    public void MoveStack(ISlotPanel from, int fromSlot, ISlotPanel to, int toSlot, int? quantity = null)
    {
        Drag(SlotWidget(from, fromSlot), SlotWidget(to, toSlot));
        var picker = Inventory.QuantityPicker;
        if (!picker.IsShown)
            return;

        for (var chosen = 1; chosen < quantity; chosen++)
            Press(picker.IncreaseQuantityButton);
        Press(quantity is null ? picker.MaxButton : picker.ConfirmButton);
    }

    /// <summary>Aims at a point of the floor, takes a piece in hand, turns it from facing the player and presses Place.</summary>
    /// <returns>The piece, or none if it did not fit there; the hand is empty either way.</returns>
    public Furniture? TryPlace(int itemID, Vector3 floorPoint, int quarterTurns = 0)
    {
        const float settleTime = 1;

        LookAt(floorPoint);
        Select(itemID);
        var piece = FurnitureInteraction.Instance.Piece ?? throw new InvalidOperationException("The placing mode did not open.");
        for (var turn = 0; turn < quarterTurns; turn++)
        {
            Press(Key.R);
            Wait(settleTime / 4);
        }

        Wait(settleTime);
        Press(Key.E);
        var placed = piece.IsPlaced;
        Deselect();
        return placed ? piece : null;
    }
}
