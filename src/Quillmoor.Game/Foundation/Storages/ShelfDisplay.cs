namespace Quillmoor.Game.Foundation.Storages;

/// <summary>Shows a container's goods on its shelves, sharing the cells evenly between the slots in use.</summary>
/// <param name="itemPlacingPositions">
/// The middle of each cell in the container's space: across, then deep, then level by level.
/// </param>
public sealed class ShelfDisplay(int slotWidth, int slotLength, IReadOnlyList<Vector3> itemPlacingPositions) : Component
{
    /// <summary>No more than one display to a cell.</summary>
    private readonly List<SceneObject> displays = new(itemPlacingPositions.Count);

    private readonly bool[] slotFillArray = new bool[itemPlacingPositions.Count];
    private bool isStocked;

    public IReadOnlyList<SceneObject> Displays => displays;

    // Workers change the goods all day, so the displays are shown without a list of stacks or a display built in play.
    public void SyncVisual(IReadOnlyList<ItemStorageData> slots)
    {
        displays.ForEach(display => display.Destroy());
        displays.Clear();
        Array.Clear(slotFillArray);

        var stacks = 0;
        for (var index = 0; index < slots.Count; index++)
        {
            if (slots[index].quantity > 0)
                stacks++;
        }

        for (var index = 0; index < slots.Count; index++)
        {
            var stack = slots[index];
            if (stack.quantity <= 0)
                continue;

            var item = stack.Item;
            var footprint = Footprint(item);
            var cells = Math.Min(slotFillArray.Length / stacks, footprint * stack.quantity);
            for (var shown = 0; shown < cells; shown += footprint)
                AddStorageDisplay(item);
        }

        if (!isStocked)
            StockDisplays(slots);
    }

    // The displays have gone back to their pools with the container.
    protected override void OnDestroyed() => displays.Clear();

    private static int Footprint(ItemSO item) => item.width * item.length;

    /// <summary>
    /// At the first showing, which for the shelves of a house is as the game loads, builds displays of each item shown
    /// until as many wait in store as the shelves could hold: goods that workers move about later find them ready.
    /// </summary>
    private void StockDisplays(IReadOnlyList<ItemStorageData> slots)
    {
        isStocked = true;
        for (var index = 0; index < slots.Count; index++)
        {
            if (slots[index] is { quantity: > 0, Item: var item })
                Scene.Stock(item.storageDisplayItem, slotFillArray.Length / Footprint(item));
        }
    }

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
