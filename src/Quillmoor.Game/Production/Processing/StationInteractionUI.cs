namespace Quillmoor.Game.Production.Processing;

/// <summary>The controls beside a station's three slots.</summary>
public abstract class StationInteractionUI<TPanel>(TPanel panel)
    : InteractionView<TPanel>(panel, displaces: PlayControls.Movement) where TPanel : StationInteraction
{
    public required Button StartButton { get; init; }

    public required Button LeaveButton { get; init; }

    /// <summary>Says what to do next.</summary>
    public required Label HintText { get; init; }

    /// <summary>The key of the hint while the output slot is empty.</summary>
    protected abstract string Advice { get; }

    public override void Show()
    {
        Refresh();
        base.Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClick(StartButton, Panel.Start);
        OnClick(LeaveButton, Panel.Leave);
        Follow(Panel.OnInventoryUpdated, _ => Refresh());
    }

    private void Refresh()
    {
        StartButton.Active = Panel.CanStart;
        HintText.Localise(Panel.Slots[StationSlot.Output].IsEmpty ? Advice : "stationUI.TakeOutput");
    }
}
