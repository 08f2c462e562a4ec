namespace Quillmoor.Game.Foundation.Items;

/// <summary>Names the item in the slot under the pointer, since many products differ only in colour.</summary>
/// <remarks>
/// The tip stands above the panel that holds the slot, over the slot's column: just above the slot it would cover the
/// panel's title or the slots of the row above.
/// </remarks>
public sealed class ItemNameTipUI(Widget tip, Label nameText) : Component, ILateStep
{
    public void LateStep()
    {
        var hovered = Host.Input.Touches.IsEmpty ? Host.Interface.Hovered?.Get<StorageSlotSingleUI>() : null;

        // A slot of a panel that is closing, or that has gone, names nothing.
        tip.Active = hovered is { Slot.Content.IsEmpty: false } && Host.Interface.CanReach(hovered.Frame);
        if (!tip.Active)
            return;

        var frame = hovered!.Frame.ScreenRect;
        nameText.Text = hovered.Slot.Content.Item.itemName;
        tip.ScreenPosition = frame.Center with { Y = PanelOf(hovered.Frame).ScreenRect.Max.Y };
    }

    /// <summary>The nearest surface around the slot, which is its panel or the inventory's bar.</summary>
    private static Widget PanelOf(Widget frame)
    {
        for (var each = frame.Parent as Widget; each is not null and not Canvas; each = each.Parent as Widget)
        {
            if (each is Image)
                return each;
        }

        return frame;
    }
}
