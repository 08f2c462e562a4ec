namespace Quillmoor.Game.Foundation.Storages;

/// <summary>Shows a container's goods on its shelves, sharing the cells evenly between the slots in use.</summary>
/// <param name="itemPlacingPositions">
/// The middle of each cell in the container's space: across, then deep, then level by level.
/// </param>
public sealed class ShelfDisplay(int slotWidth, int slotLength, IReadOnlyList<Vector3> itemPlacingPositions) : Component
{
    private readonly List<SceneObject> displays = [];
    private readonly bool[] slotFillArray = new bool[itemPlacingPositions.Count];

    public IReadOnlyList<SceneObject> Displays => displays;

    public void SyncVisual(IReadOnlyList<ItemStorageData> slots)
    {
        displays.ForEach(display => display.Destroy());
        displays.Clear();
        Array.Clear(slotFillArray);

        var stacks = slots.Where(slot => slot.quantity > 0).ToList();
        foreach (var stack in stacks)
        {
            var item = stack.Item;
            var footprint = item.width * item.length;
            var cells = Math.Min(slotFillArray.Length / stacks.Count, footprint * stack.quantity);
            for (var shown = 0; shown < cells; shown += footprint)
                AddStorageDisplay(item);
        }
    }

    // The displays have gone back to their pools with the container.
    protected override void OnDestroyed() => displays.Clear();

    private void AddStorageDisplay(ItemSO item)
    {
        for (var corner = 0; corner < slotFillArray.Length; corner++)
        {
            var (x, z) = (corner % slotWidth, corner / slotWidth % slotLength);
            if (slotFillArray[corner] || x + item.width > slotWidth || z + item.length > slotLength)
                continue;

            for (var row = 0; row < item.length; row++)
                slotFillArray.AsSpan(corner + row * slotWidth, item.width).Fill(true);

            var farCorner = corner + (item.length - 1) * slotWidth + item.width - 1;
            var display = Scene.Spawn(item.storageDisplayItem, Object);
            display.LocalPosition = (itemPlacingPositions[corner] + itemPlacingPositions[farCorner]) / 2;
            displays.Add(display);
            return;
        }
    }
}
