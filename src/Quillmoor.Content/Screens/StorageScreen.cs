/*
 * Builds the dialog for an open container: a title, a hint, a close button and an empty grid that
 * StorageInteractionUI fills through the AddSlot delegate it is given.
 */
namespace Quillmoor.Content.Screens;

/// <summary>The slots of an open container, above the inventory.</summary>
internal static class StorageScreen
{
    private const int Columns = 6;

    public static void Build(Scene scene, StorageInteraction panel)
    {
        var dialog = new Dialog(scene, "Storage Pallet", 880, 510, Glyphs.Parcel, CanvasOrder.Panel).WithoutButtons();
        dialog.Body.AddText("storageUI.Hint", Theme.Small).Tinted(Theme.Muted).AcrossBottom(36);
        // Stops 60 above the foot, which leaves 24 clear over the hint's 36.
        var grid = dialog.Body.AddGrid(Columns, align: Anchor.Center).Fill(0, 0, 0, 60);
        dialog.Root.Add(new StorageInteractionUI(panel)
        {
            TitleText = dialog.Title,
            LeaveButton = dialog.Panel.AddCloseButton(),
            AddSlotWidget = grid.AddSlot,
        });
    }
}
