/*
 * Lays out the inventory slots for a police search, with a button and a "hidden" mark for each,
 * and the magnifier that serves as the marker. BodySearchInteractionUI receives them all together
 * with the interaction.
 */
using Quillmoor.Game.Town.Police;

namespace Quillmoor.Content.Screens;

/// <summary>The player's six slots in a row, and the officer's glass that travels along them.</summary>
internal static class BodySearchScreen
{
    private const float SlotScale = 1.28f;
    private const float SlotY = -64;

    public static void Build(Scene scene, BodySearchInteraction panel)
    {
        var dialog =
            new Dialog(scene, "bodySearchInteractionUI.Title", 1400, 560, Glyphs.Badge, CanvasOrder.BodySearch).WithoutButtons();
        var table = dialog.Panel.AddGroup("Table").Fill(0, 0, 0, 20);
        dialog.Body.AddText("bodySearchInteractionUI.Hint", Theme.Small + 2).Tinted(Theme.Muted).AcrossBottom(40, -12);
        dialog.Root.Add(new BodySearchInteractionUI(panel)
        {
            BodySearchSlotSingleUIArray =
            [
                .. Enumerable.Range(0, InventoryManager.SlotCount).Select(index => AddSlot(table, index)),
            ],
            Marker = table.AddIcon(Glyphs.Magnifier, 92, Theme.Accent),
        });
    }

    private static BodySearchSlotSingleUI AddSlot(Widget table, int index)
    {
        // Slots take their places from the search's own points, shifted by one: slot 0 uses entry
        // 1. The array therefore needs at least one entry more than there are slots.
        var x = BodySearchInteractionUI.SearchPointArray[index + 1];
        // Slot 0 answers to key 1 and slot 5 to key 6, which relies on the digit keys having
        // consecutive values.
        var frame = table.AddBlankButton(shortcut: Key.Digit1 + index, name: "Searched slot")
            .At(Anchor.Center, x, SlotY).Sized(Kit.SlotSize, Kit.SlotSize);
        (frame.BorderWidth, frame.LocalScale) = (3, new Vector3(SlotScale));

        // The mark belongs to the table and not to the frame, so the frame's scale does not
        // enlarge it.
        var mark = table.AddBox(Theme.Good, Theme.Round).At(Anchor.Center, x, SlotY - 102).Sized(148, 38);
        mark.AddText("bodySearchInteractionUI.Hidden", Theme.Small - 2).InBold().Tinted(Theme.OnAccent).Fill(10, 2, 10, 2);
        return frame.Add(new BodySearchSlotSingleUI(index, frame, frame.AddSlotFace(), mark));
    }
}
