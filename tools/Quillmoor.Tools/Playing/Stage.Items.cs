namespace Quillmoor.Tools.Playing;

public sealed partial class Stage
{
    /// <summary>Puts goods into the inventory, and tells which slot took the last of them.</summary>
    public int Give(int itemID, int quantity = 1, float fill = 0) =>
        Inventory.AddItemToFirstAvailableSlot(new ItemStorageData(itemID, quantity, fill));

    /// <summary>Stands a piece of furniture up as if the player had placed it.</summary>
    public T Furnish<T>(int itemID, Vector3 position, float yaw = 0) where T : Furniture
    {
        var piece = PutItem(itemID, position, yaw).Get<T>()
            ?? throw new ArgumentException($"Item {itemID} is no {typeof(T).Name}.");
        if (piece.IsTracked)
            FurnitureInteraction.Instance.HouseAround(position)?.AddFurniture(piece, rebuildNavMesh: true);
        piece.Setup();
        Frames();
        return piece;
    }

    /// <summary>
    /// Sets the clock one tick short of a time and lets it run there, so that whatever happens at that time happens.
    /// </summary>
    public void RunClockTo(int minutes)
    {
        var clock = DayNightManager.Instance;
        clock.CurrentTime = (minutes + DayNightManager.ENDING_TIME - DayNightManager.TimeMultiplier) % DayNightManager.ENDING_TIME;
        WaitUntil(() => clock.CurrentTime == minutes);
    }
}
