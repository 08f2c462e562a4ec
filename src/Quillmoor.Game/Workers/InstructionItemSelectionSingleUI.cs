using Quillmoor.Game.Production.Processing;

namespace Quillmoor.Game.Workers;

/// <summary>A switch that allows or forbids a worker one item. A product has none until it has been discovered.</summary>
public sealed class InstructionItemSelectionSingleUI(WorkerNPCInteraction conversation, ItemSO item) : View
{
    private const float UnselectedAlpha = 0.5f;

    public ItemSO Item => item;

    public required Button SelectButton { get; init; }

    /// <summary>Shows that it is on to those who cannot tell the colours apart.</summary>
    public required Widget Tick { get; init; }

    public bool IsSelected
    {
        get;
        private set
        {
            field = Tick.Active = value;
            Root.Alpha = value ? 1 : UnselectedAlpha;
            SelectButton.Color = value ? ColorUtility.DullGreen : ColorUtility.DullRed;
            SelectButton.BorderColor = value ? ColorUtility.Green : ColorUtility.Red;
        }
    }

    protected override void OnCreated()
    {
        OnClick(SelectButton, Toggle);
        Follow(conversation.OnInteractionStarted, () => IsSelected = conversation.IsItemSelectedForWork(item.ID, item.type));
        Follow(BlendManager.Instance.OnProductDiscovered, _ => ShowIfKnown());
    }

    protected override void OnFirstRun() => ShowIfKnown();

    private void ShowIfKnown() => Root.Active = item.type != ItemType.Drug || BlendManager.Instance.IsProductDiscovered(item.ID);

    private void Toggle()
    {
        IsSelected = !IsSelected;
        if (IsSelected)
            conversation.AddItemForWork(item.ID, item.type);
        else
            conversation.RemoveItemFromWork(item.ID, item.type);
    }
}
