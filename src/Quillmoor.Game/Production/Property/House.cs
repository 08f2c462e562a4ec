/*
 * Keeps one house's lock state, staff and furniture in step with the save and the scene. On its
 * first run it sets the locks from ownership, respawns the saved workers and, after a delay,
 * collects the furniture standing inside. Later changes come through the add and remove methods
 * and the purchase signal. Staff live in two lists, the saved records in HouseData and the spawned
 * workers, which must change together.
 */
using Quillmoor.Game.Production.Cultivation;
using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Workers;

namespace Quillmoor.Game.Production.Property;

/// <summary>A house that is locked until it is bought, and that knows its workers and their furniture.</summary>
public sealed class House(HouseSO house, Collider houseCollider) : Component, IFurnitureHome
{
    private const float TrackingDelay = 0.5f;
    private const float RebuildDelay = 0.3f;

    private readonly List<Furniture> furniture = [];
    private readonly List<WorkerNPC> workers = [];

    public HouseSO HouseSO => house;

    public bool IsOwned => HouseManager.Instance.IsHouseOwned(house.ID);

    /// <summary>
    /// Starts as an empty record with this house's id. HouseManager.OnCreated replaces it with the
    /// saved record if there is one, so don't hold on to an earlier reference.
    /// </summary>
    public HouseData HouseData { get; set; } = new() { houseID = house.ID };

    public required Pose PlayerSpawnPoint { get; init; }

    public required NPCPlace NPCPlace { get; init; }

    /// <summary>The doors upstairs, in a house from which nobody can walk to the street.</summary>
    public required Vector3? ElevatorDoors { get; init; }

    public required IReadOnlyList<SceneObject> DoorObjects { get; init; }

    public required IReadOnlyList<SceneObject> ForSaleObjects { get; init; }

    public required IReadOnlyList<LockedDoor> LockedDoorList { get; init; }

    public required LayerMask FurnitureLayerMask { get; init; }

    public bool IsLightsOn
    {
        get => HouseData.isLightsOn;
        set => HouseData.isLightsOn = value;
    }

    /// <summary>Every tracked piece, in the order in which it came into the house.</summary>
    public IReadOnlyList<Furniture> Furniture => furniture;

    public IEnumerable<Storage> StorageFurnitureList => furniture.OfType<Storage>();

    public IEnumerable<GrowTent> GrowTentFurnitureList => furniture.OfType<GrowTent>();

    public IEnumerable<PackagingStation> PackagingStationList => furniture.OfType<PackagingStation>();

    public IEnumerable<BlendingStation> BlendingStationList => furniture.OfType<BlendingStation>();

    public required IReadOnlyList<Sink> SinkList { get; init; }

    /// <summary>One for each worker that it can hold.</summary>
    public required IReadOnlyList<Pose> WorkerSpotList { get; init; }

    /// <summary>Its staff, without those who have been fired and are on their way out.</summary>
    public IReadOnlyList<WorkerNPC> Workers => workers;

    public int CurrentWorkerCount => HouseData.workerDataList.Count;

    public int MaxWorkerCount => house.maxEmployees;

    public bool Contains(Vector3 point) => houseCollider.Bounds.Contains(point);

    public bool HasReachedMaxEmployees() => CurrentWorkerCount >= MaxWorkerCount;

    public WorkerNPC AddWorker(Worker kind)
    {
        // Spawns first, because the record to be saved belongs to the new worker.
        var worker = LoadWorker(kind);
        HouseData.workerDataList.Add(worker.WorkerData);
        return worker;
    }

    public void RemoveWorker(WorkerData workerData)
    {
        HouseData.workerDataList.Remove(workerData);
        // Leaving this list also frees the worker's spot for the next one hired, since LoadWorker
        // looks for free spots here.
        workers.RemoveAll(worker => worker.WorkerData == workerData);
    }

    public void AddFurniture(Furniture piece, bool rebuildNavMesh)
    {
        // One piece can arrive more than once, for example when several of its colliders are found
        // by TrackFurniture.
        if (!piece.IsTracked || furniture.Contains(piece))
            return;

        // Each worker may come to watch it, and the first watch of a piece then finds room for itself.
        furniture.Add(piece);
        piece.OnPickedUp.MakeRoom(MaxWorkerCount);
        if (rebuildNavMesh)
            BuildNavmesh();
    }

    public void RemoveFurniture(Furniture piece)
    {
        // An untracked piece changes nothing and costs no rebuild.
        if (furniture.Remove(piece))
            BuildNavmesh();
    }

    protected override void OnCreated() => Follow(HouseManager.Instance.OnHousePurchased, _ => SyncLock());

    protected override void OnFirstRun()
    {
        SyncLock();
        // Calls LoadWorker and not AddWorker, which would add to the very list being enumerated
        // and save each worker twice.
        foreach (var record in HouseData.workerDataList)
            LoadWorker(record.worker).Load(record);

        Object.After(TrackingDelay, TrackFurniture);
    }

    private WorkerNPC LoadWorker(Worker kind)
    {
        // Picks the first spot that no current worker holds: with spots A, B and C and workers at
        // A and C, it gives B. First throws when none is left, so check HasReachedMaxEmployees
        // before hiring.
        var spot = WorkerSpotList.Except(workers.Select(each => each.StationaryPlace)).First();
        var worker = WorkerGenerator.Instance.SpawnWorker(kind, spot);
        (worker.CurrentHouse, worker.StationaryPlace) = (this, spot);
        workers.Add(worker);
        return worker;
    }

    private void SyncLock()
    {
        // While the house is unowned its doors sit on the IgnoreRaycast layer; buying it puts them
        // on Interactable.
        foreach (var door in DoorObjects)
            door.Layer = IsOwned ? Layers.Interactable : Layers.IgnoreRaycast;
        foreach (var sign in ForSaleObjects)
            sign.Active = !IsOwned;
        foreach (var barrier in LockedDoorList)
        {
            if (IsOwned)
                barrier.Unlock();
            else
                barrier.Lock();
        }
    }

    private void TrackFurniture()
    {
        var inside = new List<Collider>();
        Scene.Physics.CollidersIn(houseCollider.Bounds, inside, FurnitureLayerMask);
        // OfType also drops the nulls from colliders whose object has no Furniture.
        foreach (var piece in inside.Select(collider => collider.Object.Get<Furniture>()).OfType<Furniture>())
            AddFurniture(piece, rebuildNavMesh: false);
        // One rebuild serves the whole batch, which is why each piece was added without its own.
        BuildNavmesh();
    }

    private void BuildNavmesh() => Object.After(RebuildDelay, () => Scene.Navigation.Rebake(houseCollider.Bounds));
}
