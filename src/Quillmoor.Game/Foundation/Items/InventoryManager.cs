namespace Quillmoor.Game.Foundation.Items;

/// <summary>The player's six slots, and the hand that holds the selected one's item.</summary>
public sealed partial class InventoryManager : Component, ISingleInstance, ISlotPanel
{
    public const int SlotCount = 6;
    public const int BED_ITEM_ID = ItemIDs.Bed;

    private SceneObject? currentSelectedItem;

    /// <summary>The clock stopped while every slot was full, so the bed it called for is still to come.</summary>
    private bool bedOwed;

    public required Vector3 DefaultPositionOffset { get; init; }

    public required Vector3 DefaultRotationOffset { get; init; }

    public Signal<int> OnSelectedSlotChanged { get; } = new();

    public Signal<int> OnInventoryUpdated { get; } = new();

    public SlotType SlotType => SlotType.Inventory;

    public IReadOnlyList<ItemStorageData> Slots => SaveController.Instance.Progression.InventoryList;

    public int SelectedSlotIndex { get; private set; } = SlotRules.NoSlot;

    /// <summary>The object in the hand, if any.</summary>
    public SceneObject? HeldObject => currentSelectedItem;

    /// <summary>The hand is being emptied on purpose, so whatever lets go of something now must not fill it again.</summary>
    public bool IsEmptyingHand { get; private set; }

    public static bool IsTransferPanelOpen => InteractionController.Instance.OpenPanel is ITransferPanel;

    /// <summary>The live record of the selected slot; only while one is selected.</summary>
    public ItemStorageData GetCurrentItemStorageData() => Slots[SelectedSlotIndex];

    /// <summary>The quantity in the first slot that holds the item, not the sum over all slots.</summary>
    public int ItemCountWithID(int itemID) => this.HasItemWithID(itemID, out var slotIndex) ? Slots[slotIndex].quantity : 0;

    public bool IsHoldingIllegalItem() => SelectedSlotIndex != SlotRules.NoSlot && GetCurrentItemStorageData().IsIllegal;

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        var taken = Slots[slotIndex].Add(itemToStore);
        if (taken > 0)
            OnInventoryUpdated.Raise(slotIndex);
        return taken;
    }

    public void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        if (Slots[slotIndex].Remove(quantity))
            OnInventoryUpdated.Raise(slotIndex);
    }

    /// <summary>Redraws the selected slot after the tool in the hand has changed its fill.</summary>
    public void RefreshSelectedSlot()
    {
        if (SelectedSlotIndex != SlotRules.NoSlot)
            RemoveItemFromSlot(SelectedSlotIndex, 0);
    }

    /// <summary>Uses up some of the item in the hand, and takes up the next one if any is left.</summary>
    /// <param name="setCurrentSelectedNull">Leaves the hand object in the world rather than discarding it.</param>
    public void RemoveItemFromSelectedSlot(int quantity, bool setCurrentSelectedNull)
    {
        RemoveItemFromSlot(SelectedSlotIndex, quantity);
        if (setCurrentSelectedNull)
            currentSelectedItem = null;
        RenewHand();
    }

    public void SetCurrentSelectedItem(SceneObject? item) => currentSelectedItem = item;

    /// <param name="toggle">Choosing the selected slot again selects none.</param>
    public void SelectSlot(int slotIndex, bool toggle)
    {
        SelectSlot(toggle && slotIndex == SelectedSlotIndex ? SlotRules.NoSlot : slotIndex, held: null);
        if (SelectedSlotIndex != SlotRules.NoSlot && !GetCurrentItemStorageData().IsEmpty)
            TakeInHand(GetCurrentItemStorageData().itemID);
    }

    /// <summary>Selects a slot whose object in the hand is one that is already in the world, or none.</summary>
    public void SelectSlot(int slotIndex, SceneObject? held)
    {
        SelectedSlotIndex = slotIndex;
        OnSelectedSlotChanged.Raise(SelectedSlotIndex);
        RemoveCurrentSelectedItem();
        currentSelectedItem = held;
    }

    /// <summary>Makes the hand match the selected slot again.</summary>
    public void RenewHand() => SelectSlot(SelectedSlotIndex, toggle: false);

    /// <summary>Empties the hand and keeps the selection.</summary>
    /// <returns>Whether that closed a mode.</returns>
    public bool RemoveCurrentSelectedItem()
    {
        var interactions = InteractionController.Instance;
        var held = currentSelectedItem;
        currentSelectedItem = null;

        var tool = held?.Get<IInteractable>();
        if (tool is not null)
            interactions.EndCurrentInteraction(tool);
        else
            held?.Destroy();

        if (interactions.OpenPanel is not { InteractionType: InteractionType.Garbage } carryingLitter)
            return tool is not null;

        IsEmptyingHand = true;
        carryingLitter.EndInteraction();
        IsEmptyingHand = false;
        return true;
    }

    /// <summary>Closes whatever panel or mode is open and leaves the hand empty, as an officer's arrival does.</summary>
    public void StopEverything()
    {
        RemoveCurrentSelectedItem();
        InteractionController.Instance.EndCurrentInteraction();

        // A transfer panel hands the selected item back as it closes.
        RemoveCurrentSelectedItem();
    }

    protected override void OnCreated()
    {
        if (Slots.Count == 0)
            SaveController.Instance.Progression.InventoryList = ItemStorageData.EmptySlots(SlotCount);

        foreach (var panel in InteractionController.Instance.Panels.Where(panel => panel is ITransferPanel))
        {
            Follow(panel.OnInteractionStarted, () => RemoveCurrentSelectedItem());
            Follow(panel.OnInteractionEnd, CancelDrag);
            Follow(panel.OnInteractionEnd, RenewHand);
        }

        Follow(DayNightManager.Instance.OnTimeStopped, CheckIfHasBedWhenTimeStopped);

        // Six full slots at 04:00 leave no room for the bed, and the day could never end: it comes as soon as one frees.
        // Only a bed still owed is given then, since trunks, pallets and dead drops are not searched for one.
        Follow(OnInventoryUpdated, _ =>
        {
            if (bedOwed)
                CheckIfHasBedWhenTimeStopped();
        });
        Follow(DayNightManager.Instance.OnStartNewDay, () => bedOwed = false);
        Follow(QuantityPicker.Confirmed, CompleteDrag);
    }

    private void TakeInHand(int itemID)
    {
        var item = ItemGenerator.Instance.SpawnItem(itemID, PlayerController.Instance.Object.Position, Quaternion.Identity);
        currentSelectedItem = item;
        if (item.Get<IInteractable>() is { } tool)
            InteractionController.Instance.Force(tool, InteractType.Inventory);
        else
            HoldController.Instance.PickUpItem(item, DefaultPositionOffset, DefaultRotationOffset, HoldController.FollowSpeed);
    }

    /// <summary>
    /// Only sleep restarts a stopped clock, so a player without a bed is given one. A game loaded at 04:00 gets here too.
    /// </summary>
    private void CheckIfHasBedWhenTimeStopped()
    {
        // Cleared first: giving the bed updates the inventory, which must not ask again.
        bedOwed = false;
        if (!DayNightManager.Instance.TimeStopped)
            return;

        var hasBed = FurnitureManager.Instance.HasUsableFurnitureWithID(BED_ITEM_ID)
            || this.HasItemWithID(BED_ITEM_ID)
            || StorageManager.Instance.HasItemWithID(BED_ITEM_ID);
        if (!hasBed)
            bedOwed = this.AddItemToFirstAvailableSlot(new ItemStorageData(BED_ITEM_ID, 1)) == SlotRules.NoSlot;
    }
}
