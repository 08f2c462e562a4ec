namespace Quillmoor.Game.Foundation.Storages;

/// <summary>A hiding place where phone orders are delivered. A marker shows it while there is something to fetch.</summary>
public sealed class DeadDropStorage(Outline outline, int storageSlotCount, SceneObject worldMarker)
    : FixedStorage(outline, storageSlotCount)
{
    public override StorageType StorageType => StorageType.DeadDrop;

    /// <summary>Whether its marker shows; the phone's map shows its own then.</summary>
    public bool IsMarked => worldMarker.Active;

    public Signal OnDelivered { get; } = new();

    public override string GetStorageTypeName() => "Dead Drop";

    public override string GetInteractionText() => "interactionUI.DeadDrop";

    /// <summary>Takes a delivery in one pass; what does not fit stays in the list.</summary>
    public void AddItems(List<ItemQuantity> itemQuantityList)
    {
        this.AddDeliveredItems(itemQuantityList);
        SyncIndicator();
        OnDelivered.Raise();
    }

    public void SyncIndicator() => worldMarker.Active = !this.IsEmpty();

    protected override void ShowContents() => SyncIndicator();
}
