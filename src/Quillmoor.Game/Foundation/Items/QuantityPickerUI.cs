/*
 * Show opens the picker for a stack, with the slider running from 1 to the given maximum. The
 * slider holds the chosen amount, which the step buttons change and the caption follows.
 * Confirming hides the picker and raises the amount through Confirmed.
 */
namespace Quillmoor.Game.Foundation.Items;

/// <summary>Asks how many of a dropped stack are to move.</summary>
public sealed class QuantityPickerUI : View
{
    private const int MinQty = 1;

    public required Image ItemIcon { get; init; }

    public required Label QuantityText { get; init; }

    public required Slider QuantitySlider { get; init; }

    public required Button DecreaseQuantityButton { get; init; }

    public required Button IncreaseQuantityButton { get; init; }

    public required Button ConfirmButton { get; init; }

    public required Button MaxButton { get; init; }

    public Signal<int> Confirmed { get; } = new();

    /// <summary>
    /// The cast drops any fraction, so a slider at 3.7 counts as 3.
    /// </summary>
    private int SelectedQty => (int)QuantitySlider.Value;

    public void Show(ItemSO item, int maxQty)
    {
        ItemIcon.Picture = item.itemIcon;
        QuantitySlider.Min = MinQty;
        QuantitySlider.Max = maxQty;
        QuantitySlider.Value = MinQty;
        ShowQuantity();
        Show();
    }

    protected override void OnCreated()
    {
        Follow(QuantitySlider.ValueChanged, _ => ShowQuantity());
        OnClick(DecreaseQuantityButton, () => QuantitySlider.Value = SelectedQty - 1);
        OnClick(IncreaseQuantityButton, () => QuantitySlider.Value = SelectedQty + 1);
        OnClick(ConfirmButton, () => Confirm(SelectedQty));
        // Takes the whole stack wherever the slider stands: with a maximum of 12 and the slider at
        // 3, it confirms 12.
        OnClick(MaxButton, () => Confirm((int)QuantitySlider.Max));
        Hide();
    }

    private void ShowQuantity() => QuantityText.Localise("quantityPickerUI.Quantity", SelectedQty);

    private void Confirm(int quantity)
    {
        // Hidden before the signal, so that a handler which calls Show again leaves the picker
        // open.
        Hide();
        Confirmed.Raise(quantity);
    }
}
