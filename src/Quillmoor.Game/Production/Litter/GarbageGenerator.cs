namespace Quillmoor.Game.Production.Litter;

/// <summary>Goes with the player, and drops a piece of litter somewhere ahead every few seconds.</summary>
public sealed class GarbageGenerator(IReadOnlyList<Template<Garbage>> garbagePrefabList) : Component, ISingleInstance, IFrameStep
{
    /// <summary>A piece that is left farther behind than this goes away.</summary>
    public const float RemoveDistance = DistanceToSpawnInFrontOfPlayer + MaxSpawnRadius;

    public const float BoundingSphereRadius = 0.25f;

    private const float DistanceToSpawnInFrontOfPlayer = 2;
    private const float MaxSpawnRadius = 5;
    private const float SpawnHeight = 0.25f;
    private const int MaxSpawnCount = 12;
    private const float GenerateTimer = 2;
    private const float RefreshInterval = 1;

    /// <summary>With room for all that turn up by themselves.</summary>
    private readonly List<Garbage> garbageList = new(MaxSpawnCount);
    private float generateCounter;
    private float refreshCounter;

    /// <summary>The rooms of houses and shops, where no litter turns up.</summary>
    public required IReadOnlyList<Bounds> Indoors { get; init; }

    /// <summary>The pieces that lie about; one in the hand is not among them.</summary>
    public IReadOnlyList<Garbage> Pieces => garbageList;

    protected override void OnCreated()
    {
        // Each kind as many times as pieces may lie about at once, built while the town loads rather than as they turn up.
        if (!Enabled)
            return;
        foreach (var template in garbagePrefabList)
            Scene.Stock(template, MaxSpawnCount);
    }

    public Garbage SpawnGarbage(Pose pose)
    {
        var garbage = Scene.Spawn(Random.Pick(garbagePrefabList), pose);
        AddGarbage(garbage);
        return garbage;
    }

    public void AddGarbage(Garbage garbage)
    {
        garbageList.Add(garbage);
        garbage.Culling.DistanceReference = Object;
        garbage.Culling.Center = garbage.Object.Position;
        garbage.Culling.Enabled = true;
    }

    /// <summary>Harmless for a piece that is not listed.</summary>
    public void RemoveGarbage(Garbage garbage)
    {
        garbageList.Remove(garbage);
        garbage.Culling.Enabled = false;
    }

    public void Step()
    {
        if (garbageList.Count < MaxSpawnCount && (generateCounter += Clock.Delta) > GenerateTimer)
        {
            generateCounter = 0;
            Generate();
        }

        if ((refreshCounter += Clock.Delta) <= RefreshInterval)
            return;

        refreshCounter = 0;
        foreach (var garbage in garbageList)
            garbage.Culling.Center = garbage.Object.Position;
    }

    private void Generate()
    {
        var ahead = Object.Position + Camera.Instance.Object.Forward.Flat * DistanceToSpawnInFrontOfPlayer;
        var (angle, distance, yaw) = (Random.Range(0f, 360), Random.Range(0, MaxSpawnRadius), Random.Range(0f, 360));
        var position = ahead + new Vector3(Maths.Sin(angle) * distance, SpawnHeight, Maths.Cos(angle) * distance);
        if (!IsIndoors(position))
            SpawnGarbage(new Pose(position, Maths.Euler(0, yaw, roll: 90)));
    }

    private bool IsIndoors(Vector3 point)
    {
        for (var i = 0; i < Indoors.Count; i++)
        {
            if (Indoors[i].Contains(point))
                return true;
        }

        return false;
    }
}
