/*
 * Draws a slot's content into an icon and a caption, starting from both hidden so that an empty
 * slot shows nothing.
 */
namespace Quillmoor.Game.Foundation.Items;

/// <summary>The icon and caption that show what a slot holds.</summary>
public sealed class SlotFace(Image itemIcon, Label infoText)
{
    /// <summary>
    /// Scales a can's fill for the caption: 0.5 reads 7.5L.
    /// </summary>
    private const float LitresInAFullCan = 15;

    public void Show(ItemStorageData slot)
    {
        Hide();
        if (slot.IsEmpty)
            return;

        var item = slot.Item;
        itemIcon.Picture = item.itemIcon;
        itemIcon.Active = true;
        // A single ordinary item goes without a caption, but a can, grabber or gun keeps one even
        // at quantity 1, since theirs tells the fill.
        infoText.Active = slot.quantity > 1 || item.type is ItemType.WateringCan or ItemType.GarbagePicker or ItemType.RangedWeapon;
        (infoText.Text, infoText.Color) = item.type switch
        {
            ItemType.GarbagePicker => (Invariant.Format("{0:0}%", slot.fillPercentage * 100), ColorUtility.Green),
            ItemType.WateringCan => (Invariant.Format("{0:0.0}L", slot.fillPercentage * LitresInAFullCan), ColorUtility.Blue),
            ItemType.RangedWeapon => (Invariant.Format("{0}", slot.fillPercentage), Color.White),
            _ => (Invariant.Format("x{0}", slot.quantity), ColorUtility.Yellow),
        };
    }

    /// <summary>
    /// The tint outlasts later calls to Show, which sets the picture but not the icon's colour.
    /// </summary>
    public void Tint(Color color) => itemIcon.Color = color;

    public void Hide() => itemIcon.Active = infoText.Active = false;
}
