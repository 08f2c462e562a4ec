/*
 * Builds on the base slot widget: a tap asks the inventory manager to select this slot, and the
 * manager's selection signal, not the tap itself, recolours the button.
 */
namespace Quillmoor.Game.Foundation.Items;

/// <summary>One of the six slots of the HUD, which a tap selects unless a transfer panel is open.</summary>
public sealed class InventorySlotSingleUI(SlotAddress slot, Button slotButton, SlotFace face)
    : StorageSlotSingleUI(slot, slotButton, face)
{
    protected override void OnCreated()
    {
        // Keeps the base class's redrawing and dragging, which this override would otherwise cut
        // off.
        base.OnCreated();
        Follow(slotButton.Clicked, Select);
        Follow(InventoryManager.Instance.OnSelectedSlotChanged, Highlight);
        // NoSlot is -1, which equals no real index, so the slot starts unhighlighted.
        Highlight(SlotRules.NoSlot);
    }

    private void Select()
    {
        if (!InventoryManager.IsTransferPanelOpen)
            InventoryManager.Instance.SelectSlot(Slot.SlotIndex, toggle: true);
    }

    private void Highlight(int selectedSlotIndex) =>
        (slotButton.Color, slotButton.BorderColor) = selectedSlotIndex == Slot.SlotIndex
            ? (ColorUtility.InventoryHighlightedColor, ColorUtility.OutlineHighlightedColor)
            : (ColorUtility.InventoryUnhighlightedColor, ColorUtility.OutlineUnhighlightedColor);
}
