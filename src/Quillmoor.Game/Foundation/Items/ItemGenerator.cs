namespace Quillmoor.Game.Foundation.Items;

/// <summary>Puts an item's object into the world.</summary>
public sealed class ItemGenerator : Component, ISingleInstance
{
    /// <summary>Takes the item's object from its pool, without a parent; destroying it returns it.</summary>
    public SceneObject SpawnItem(int itemID, Vector3 position, Quaternion rotation) =>
        Scene.Spawn(IDManager.Instance.GetItemFromID(itemID).item, new Pose(position, rotation));
}
