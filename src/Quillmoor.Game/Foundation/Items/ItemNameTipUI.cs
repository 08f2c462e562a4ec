namespace Quillmoor.Game.Foundation.Items;

/// <summary>Names the item in the slot under the pointer, since many products differ only in colour.</summary>
public sealed class ItemNameTipUI(Widget tip, Label nameText) : Component, ILateStep
{
    public void LateStep()
    {
        var hovered = Host.Input.Touches.IsEmpty ? Host.Interface.Hovered?.Get<StorageSlotSingleUI>() : null;
        tip.Active = hovered is { Slot.Content.IsEmpty: false };
        if (!tip.Active)
            return;

        var frame = hovered!.Frame.ScreenRect;
        nameText.Text = hovered.Slot.Content.Item.itemName;
        tip.ScreenPosition = frame.Center with { Y = frame.Max.Y };
    }
}
