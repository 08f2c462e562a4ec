/*
 * Builds the widgets for handling items: the bar of slots with its bin, the icon that is dragged,
 * the tip with an item's name, and the dialog that asks for a quantity. Each method stands alone
 * and attaches a controller to what it builds. The drag icon and the quantity picker are returned
 * for the caller to use, while the bar and the tip are left to their own components.
 */
namespace Quillmoor.Content.Screens;

/// <summary>The inventory bar, the stack under the finger and the question of how many to move.</summary>
internal static class InventoryScreen
{
    private const float SlotGap = 14;
    /// <summary>
    /// There is a gap before each slot and one more after the last, so three slots would have four
    /// gaps.
    /// </summary>
    private const float BarWidth = InventoryManager.SlotCount * (Kit.SlotSize + SlotGap) + SlotGap;
    private const float BarHeight = Kit.SlotSize + 2 * SlotGap;

    public static void AddBar(Widget bottomPanel)
    {
        var bar = bottomPanel.AddPlate(BarWidth, BarHeight).At(Anchor.Bottom, 0, 24);
        bar.CornerRadius = Theme.PanelRadius;
        var row = bar.AddRow(SlotGap);
        for (var index = 0; index < InventoryManager.SlotCount; index++)
        {
            // Counting on from Digit1 gives the first slot key 1 and the second key 2. This relies
            // on the digit keys having consecutive values, so check the enum before raising the
            // slot count.
            var slot = row.AddBlankButton(shortcut: Key.Digit1 + index, name: "Inventory slot").Sized(Kit.SlotSize, Kit.SlotSize);
            slot.BorderWidth = 3;
            slot.Add(new InventorySlotSingleUI(new SlotAddress(InventoryManager.Instance, index), slot, slot.AddSlotFace()));
        }

        // The bin is a child of the bar but lies outside it: moved right by its own width plus 24,
        // it leaves a gap of 24 between them.
        var bin = bar.AddBox(Theme.Glass, Theme.PanelRadius)
            .At(Anchor.Right, BarHeight + 24).Sized(BarHeight, BarHeight).Bordered(3, Theme.Danger);
        bin.AddIcon(Glyphs.Bin, 60, Theme.Danger.Lighter(0.2f)).At(Anchor.Top, 0, -20);
        bin.AddText("inventoryUI.Discard", Theme.Small - 4).Wrapped().AcrossBottom(50, 8, 8);
        bar.Add(new DiscardSlotUI(bin));
    }

    public static DragInfoUI BuildDragIcon(Scene scene) =>
        new(scene.AddCanvas("Drag", CanvasOrder.Drag).AddIcon(null, Kit.SlotSize).Hidden());

    public static void BuildNameTip(Scene scene)
    {
        var canvas = scene.AddCanvas("Item name", CanvasOrder.Drag);
        var tip = canvas.AddBox(Theme.Text, Theme.Round).At(Anchor.Bottom).Sized(320, 44).Hidden();
        // A pivot below the lower edge lifts the tip off the point it is placed at: 0.3 of its
        // height of 44 is about 13.
        tip.Pivot = new Vector2(0.5f, -0.3f);
        canvas.Add(new ItemNameTipUI(tip, tip.AddLabel(Theme.Small).InBold().Tinted(Theme.Well).Fill(Theme.Gap, 2, Theme.Gap, 2)));
    }

    public static QuantityPickerUI BuildQuantityPicker(Scene scene)
    {
        var dialog = new Dialog(scene, "quantityPickerUI.Title", 760, 490);
        var body = dialog.Body;
        return dialog.Root.Add(new QuantityPickerUI
        {
            ItemIcon = dialog.Panel.AddIcon(null, 92).At(Anchor.TopRight, -Theme.Margin, -14),
            QuantityText = body.AddLabel(Theme.Title).AcrossTop(68),
            DecreaseQuantityButton = body.AddIconButton(Glyphs.Minus, size: 72).At(Anchor.BottomLeft, 0, 24),
            QuantitySlider = body.AddSlider(1, 2).At(Anchor.Bottom, 0, 36).Sized(460, 48),
            IncreaseQuantityButton = body.AddIconButton(Glyphs.Plus, size: 72).At(Anchor.BottomRight, 0, 24),
            MaxButton = dialog.Buttons.AddButton("quantityPickerUI.Max", shortcut: Key.E),
            ConfirmButton = dialog.Buttons.AddButton("common.Confirm", ButtonStyle.Primary, Key.Enter),
        });
    }
}
