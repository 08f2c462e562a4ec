/*
 * Adds the inventory manager, then builds the name tip, the HUD and the day summary.
 */
namespace Quillmoor.Content.Scenes;

/// <summary>The inventory and the HUD that shows it.</summary>
internal static class InventorySetup
{
    public static void Build(Scene scene)
    {
        // The drag icon and quantity picker are built while the initializer runs, so the manager
        // already holds them when it joins the scene.
        scene.Add("Inventory").Add(new InventoryManager
        {
            DefaultPositionOffset = new Vector3(0, -0.02f, 0),
            DefaultRotationOffset = new Vector3(0, 200, 0),
            DragInfoUI = InventoryScreen.BuildDragIcon(scene),
            QuantityPicker = InventoryScreen.BuildQuantityPicker(scene),
        });
        InventoryScreen.BuildNameTip(scene);
        HudScreen.Build(scene);
        DaySummaryScreen.Build(scene);
    }
}
