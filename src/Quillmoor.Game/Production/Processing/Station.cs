namespace Quillmoor.Game.Production.Processing;

/// <summary>A workbench that a tap opens, and that a hold picks up once it is empty.</summary>
public abstract class Station<TData>(FurnitureParts parts, InteractionType panel) : Workplace<TData>(parts), IStation
    where TData : StationData, new()
{
    /// <summary>What it offers its output slot, made again for each batch.</summary>
    private readonly ItemStorageData batch = new();

    public override InteractType InteractType => InteractType.Both;

    public IReadOnlyList<ItemStorageData> Slots => Data.itemStorageDataList;

    protected ItemStorageData Supply => Slots[StationSlot.Supply];

    protected ItemStorageData Product => Slots[StationSlot.Product];

    protected bool IsReady => !Supply.IsEmpty && !Product.IsEmpty && !HasItemsInOutputSlot();

    protected virtual bool HoldsAnything => !this.IsEmpty();

    public bool HasItemsInProductSlot() => Product.quantity > 0;

    public bool HasItemsInOutputSlot() => Slots[StationSlot.Output].quantity > 0;

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        var taken = Slots[slotIndex].Add(itemToStore);
        if (taken > 0)
            SyncVisual();
        return taken;
    }

    public void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        if (Slots[slotIndex].Remove(quantity))
            SyncVisual();
    }

    /// <summary>Puts as much of a batch as fits into the output slot, and tells how much that was.</summary>
    protected int AddToOutput(int itemID, int quantity) => AddItemToSlot(StationSlot.Output, batch.Set(itemID, quantity));

    /// <summary>Takes as many pairs as both input slots hold, up to a limit, and tells how many that was.</summary>
    protected int TakeInputs(int most)
    {
        var pairs = Math.Min(most, Math.Min(Supply.quantity, Product.quantity));
        RemoveItemFromSlot(StationSlot.Supply, pairs);
        RemoveItemFromSlot(StationSlot.Product, pairs);
        return pairs;
    }

    protected override bool Use(InteractType type)
    {
        if (type == InteractType.Hold && HoldsAnything)
            return Feedback.Refuse("notificationUI.StationContainsItems");
        if (type != InteractType.Tap)
            return base.Use(type);

        InteractionType = panel;
        CloseUp.Begin();
        return true;
    }

    protected override TData CreateData()
    {
        var data = base.CreateData();
        data.itemStorageDataList = ItemStorageData.EmptySlots(StationData.SlotCount);
        return data;
    }
}
