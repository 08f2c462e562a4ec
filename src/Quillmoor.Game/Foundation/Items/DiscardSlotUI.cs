namespace Quillmoor.Game.Foundation.Items;

/// <summary>The bin beside the inventory, shown while slots can be dragged: a stack dropped on it is gone.</summary>
public sealed class DiscardSlotUI(Widget bin) : Component
{
    protected override void OnCreated()
    {
        bin.Active = false;
        Follow(bin.Dropped, _ => InventoryManager.Instance.DiscardSlot());
        foreach (var panel in InteractionController.Instance.Panels.Where(panel => panel is ITransferPanel))
        {
            Follow(panel.OnInteractionStarted, () => bin.Active = true);
            Follow(panel.OnInteractionEnd, () => bin.Active = false);
        }
    }
}
