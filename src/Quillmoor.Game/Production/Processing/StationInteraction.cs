namespace Quillmoor.Game.Production.Processing;

/// <summary>The panel of a station: it lets the right goods into each slot and rewards the player's own work.</summary>
public abstract class StationInteraction(ItemType supplyType) : Interaction, ITransferPanel, ISlotPanel
{
    private const int ExperiencePerUnit = 15;

    private bool hasWorked;

    public abstract SlotType SlotType { get; }

    public Signal<int> OnInventoryUpdated { get; } = new();

    public IReadOnlyList<ItemStorageData> Slots => Station?.Slots ?? [];

    /// <summary>Whether the start control is on offer.</summary>
    public abstract bool CanStart { get; }

    private IStation? Station => InteractionObject as IStation;

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        if (Station is not { } station || !Accepts(slotIndex, itemToStore.GetItemType()))
            return 0;

        var taken = station.AddItemToSlot(slotIndex, itemToStore);
        OnInventoryUpdated.Raise(slotIndex);
        return taken;
    }

    public void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        if (Station is not { } station)
            return;

        station.RemoveItemFromSlot(slotIndex, quantity);
        OnInventoryUpdated.Raise(slotIndex);
    }

    /// <summary>Blends or packs.</summary>
    public abstract void Start();

    public void Leave()
    {
        if (hasWorked)
            AdsManager.Instance.ShowInterstitialAd();
        EndInteraction();
    }

    protected void Reward(int units, params ReadOnlySpan<int> changedSlots)
    {
        foreach (var slotIndex in changedSlots)
            OnInventoryUpdated.Raise(slotIndex);
        PlayerLevelController.Instance.UpdatePlayerExperience(ExperiencePerUnit * units);
        ObjectiveManager.Instance.Complete(ObjectiveStep.BlendOrPack);
        hasWorked = true;
    }

    protected override void Bind(IInteractable target)
    {
        Station!.IsOccupied = true;
        hasWorked = false;
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release()
    {
        Station!.Leave();
        Station.IsOccupied = false;
    }

    private bool Accepts(int slotIndex, ItemType type) => slotIndex switch
    {
        StationSlot.Supply => type == supplyType,
        StationSlot.Product => type == ItemType.Drug,
        _ => true,
    };
}
