namespace Quillmoor.Game.Foundation.Storages;

/// <summary>Shows the open container's name and as many slot widgets as it has slots.</summary>
public sealed class StorageInteractionUI(StorageInteraction panel) : InteractionView<StorageInteraction>(panel)
{
    private readonly List<StorageSlotSingleUI> slotWidgets = [];

    public required Label TitleText { get; init; }

    public required Button LeaveButton { get; init; }

    /// <summary>Adds the widget of one more slot to the panel.</summary>
    public required Func<SlotAddress, StorageSlotSingleUI> AddSlotWidget { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClick(LeaveButton, Panel.Leave);
    }

    public override void Show()
    {
        while (slotWidgets.Count < Panel.Slots.Count)
            slotWidgets.Add(AddSlotWidget(new SlotAddress(Panel, slotWidgets.Count)));
        foreach (var widget in slotWidgets)
            widget.Frame.Active = widget.Slot.SlotIndex < Panel.Slots.Count;

        TitleText.Localise(Panel.Storage!.GetStorageTypeName());
        base.Show();
    }
}
