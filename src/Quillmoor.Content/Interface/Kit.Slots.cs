namespace Quillmoor.Content.Interface;

// Slots for stacks, and the advice that goes above the inventory.
public static partial class Kit
{
    public const float SlotSize = 116;

    /// <summary>A slot that takes part in drag-and-drop. Place its <see cref="StorageSlotSingleUI.Frame"/>.</summary>
    public static StorageSlotSingleUI AddSlot(this Widget parent, SlotAddress slot)
    {
        var frame = parent.AddWell().At(Anchor.Center).Sized(SlotSize, SlotSize).Bordered(2, Theme.Edge);
        return frame.Add(new StorageSlotSingleUI(slot, frame, frame.AddSlotFace()));
    }

    /// <summary>The icon and caption of a stack, for any frame of <see cref="SlotSize"/>.</summary>
    public static SlotFace AddSlotFace(this Widget frame)
    {
        var icon = frame.AddIcon(null, SlotSize - 18);
        var caption = frame.AddLabel(Theme.Small + 2, Anchor.Right).InBold().Shadowed().AcrossBottom(34, 4, 10);

        // The count stands on the foot of the stack's picture, shadowed so that it reads on any of them.
        caption.LiesOn = icon;
        var face = new SlotFace(icon, caption);

        // The slot's key goes over the picture of its stack, which may reach into the corner.
        foreach (var cap in frame.Children.OfType<KeyCap>().ToList())
            frame.AddChild(cap);
        return face;
    }

    /// <summary>A line of advice over the world, just above the inventory.</summary>
    public static Label AddModeHint(this Widget parent, string key) =>
        parent.AddPlate(800, 80).At(Anchor.Bottom, 0, 190).AddText(key, Theme.Small).Wrapped().Fill(24, 6, 24, 6);
}
