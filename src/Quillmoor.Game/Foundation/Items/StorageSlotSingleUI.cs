namespace Quillmoor.Game.Foundation.Items;

/// <summary>
/// The widget of one slot of a panel: it shows the slot, and starts and ends drags while a transfer panel is open.
/// </summary>
public class StorageSlotSingleUI(SlotAddress slot, Widget frame, SlotFace face) : Component
{
    public SlotAddress Slot => slot;

    public Widget Frame => frame;

    /// <summary>It redraws by itself when it is shown and when its panel names its slot.</summary>
    public void SyncInfo() => face.Show(slot.Content);

    protected override void OnCreated()
    {
        Follow(slot.Panel.OnInventoryUpdated, slotIndex => SyncIfOwn(slot with { SlotIndex = slotIndex }));
        Follow(InventoryManager.Instance.OnDropFailed, SyncIfOwn);
        Follow(frame.PointerDown, Lift);
        Follow(frame.Dropped, _ => InventoryManager.Instance.StopDragging(slot));
    }

    protected override void OnEnabled() => SyncInfo();

    protected override void OnFirstRun() => SyncInfo();

    private void SyncIfOwn(SlotAddress changed)
    {
        if (changed == slot)
            SyncInfo();
    }

    private void Lift(Touch touch)
    {
        if (InventoryManager.IsTransferPanelOpen && !slot.Content.IsEmpty && InventoryManager.Instance.StartDragging(slot, touch))
            face.Hide();
    }
}
