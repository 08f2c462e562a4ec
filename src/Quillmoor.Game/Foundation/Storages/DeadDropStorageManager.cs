namespace Quillmoor.Game.Foundation.Storages;

/// <summary>The town's dead drops, in a fixed order. The first takes the player's first delivery.</summary>
public sealed class DeadDropStorageManager(IReadOnlyList<DeadDropStorage> deadDropStorageList) : Component, ISingleInstance
{
    public IReadOnlyList<DeadDropStorage> DeadDrops => deadDropStorageList;

    public DeadDropStorage GetRandomDeadDropStorage() => Random.Pick(deadDropStorageList);

    public DeadDropStorage FirsTimeDeadDropStorage() => deadDropStorageList[0];

    protected override void OnCreated() =>
        FixedStorage.Adopt(deadDropStorageList, SaveController.Instance.Progression.DeadDropStorageDataList);
}
