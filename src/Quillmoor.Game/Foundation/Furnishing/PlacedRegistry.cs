namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>Keeps the saved records of one kind of furniture, and stands the pieces up again when a game is loaded.</summary>
public abstract class PlacedRegistry<TData> : Component, ISingleInstance where TData : PlacedData, new()
{
    /// <summary>The pieces that stand in the world when a new game begins.</summary>
    public IReadOnlyList<(int ItemID, Pose Pose)> DefaultPieces { get; init; } = [];

    /// <summary>The very list that is saved.</summary>
    protected abstract List<TData> Records { get; }

    public void Add(TData record)
    {
        if (!Records.Contains(record))
            Records.Add(record);
    }

    public void Remove(TData record) => Records.Remove(record);

    public bool HasFurnitureWithID(int itemID) => Records.Exists(record => record.itemID == itemID);

    protected override void OnCreated()
    {
        foreach (var record in Records)
            Spawn(record.itemID, record.Pose).Load(record);

        if (!SaveController.Instance.Progression.IsNew || Records.Count > 0)
            return;

        foreach (var (itemID, pose) in DefaultPieces)
            Spawn(itemID, pose).Setup();
    }

    private static Furniture<TData> Spawn(int itemID, Pose pose) =>
        ItemGenerator.Instance.SpawnItem(itemID, pose.Position, pose.Rotation).Get<Furniture<TData>>()
        ?? throw new InvalidOperationException($"Item {itemID} is not furniture that keeps a {typeof(TData).Name}.");
}
