namespace Quillmoor.Game.Foundation.Items;

// Drag-and-drop between any two slots. A stack stays in its slot until the drop is complete.
public sealed partial class InventoryManager : IFrameStep
{
    /// <summary>The slot that a stack was lifted from, until the drag has ended one way or another.</summary>
    private SlotAddress? dragSource;

    private SlotAddress dropTarget;
    private ItemStorageData dragged = new();
    private int dragFingerId;

    public required DragInfoUI DragInfoUI { get; init; }

    public required QuantityPickerUI QuantityPicker { get; init; }

    /// <summary>A drag ended with nothing moved; names the slot that it came from.</summary>
    public Signal<SlotAddress> OnDropFailed { get; } = new();

    /// <summary>Goods have gone from a slot into another panel; names the slot that they left.</summary>
    /// <remarks>A stack moved between two slots of one panel, or thrown away, has gone nowhere else and raises nothing.</remarks>
    public Signal<SlotAddress> OnGoodsLeft { get; } = new();

    /// <summary>Whether a finger carries an icon.</summary>
    public bool IsDragging { get; private set; }

    /// <returns>False while another stack is still on its way.</returns>
    public bool StartDragging(SlotAddress source, Touch touch)
    {
        if (dragSource is not null)
            return false;

        (dragSource, dragged, dragFingerId) = (source, new ItemStorageData(source.Content), touch.FingerId);
        DragInfoUI.Show(dragged.Item, touch.Position);
        IsDragging = true;
        return true;
    }

    public void StopDragging(SlotAddress target)
    {
        if (!IsDragging)
            return;

        LetGo();
        dropTarget = target;
        if (dragged.quantity < 2)
            CompleteDrag(1);
        else
            QuantityPicker.Show(dragged.Item, dragged.quantity);
    }

    /// <summary>Destroys the whole stack that is being dragged.</summary>
    public void DiscardSlot()
    {
        if (!IsDragging || dragSource is not { } source)
            return;

        LetGo();
        dragSource = null;
        source.Panel.RemoveItemFromSlot(source.SlotIndex, StillHeldBy(source, dragged.quantity));
        Feedback.Play(AudioName.Cash);
    }

    /// <summary>Puts a lifted stack back, be it under a finger or waiting for its quantity.</summary>
    public void CancelDrag()
    {
        if (dragSource is not { } source)
            return;

        LetGo();
        dragSource = null;
        QuantityPicker.Hide();
        OnDropFailed.Raise(source);
        Feedback.Play(AudioName.PlaceProduct);
    }

    public void Step()
    {
        if (!IsDragging)
            return;

        // Pointer events come before the steps, so a finger lifted over a slot has ended the drag already.
        if (Host.Input.TryGetTouch(dragFingerId, out var touch) && touch.Phase != TouchPhase.Ended)
            DragInfoUI.MoveTo(touch.Position);
        else
            CancelDrag();
    }

    private void LetGo()
    {
        IsDragging = false;
        DragInfoUI.Hide();
    }

    private void CompleteDrag(int selectedQty)
    {
        if (dragSource is not { } source)
            return;

        dragSource = null;
        dragged.quantity = StillHeldBy(source, selectedQty);
        var taken = dragged.quantity > 0 ? OfferToTarget() : 0;
        source.Panel.RemoveItemFromSlot(source.SlotIndex, taken);
        if (taken > 0 && dropTarget.Panel != source.Panel)
            OnGoodsLeft.Raise(source);
        Feedback.Play(AudioName.PlaceProduct);
    }

    /// <summary>A worker or a dealer may have taken from the slot since the stack was lifted.</summary>
    private int StillHeldBy(SlotAddress source, int wanted) =>
        source.Content.itemID == dragged.itemID ? Math.Min(wanted, source.Content.quantity) : 0;

    private int OfferToTarget()
    {
        if (dropTarget.Panel.SlotType != SlotType.Inventory || dragged.itemID != ItemIDs.Cash)
            return dropTarget.Panel.AddItemToSlot(dropTarget.SlotIndex, dragged);

        MoneyController.Instance.UpdateMoney(dragged.quantity);
        return dragged.quantity;
    }
}
