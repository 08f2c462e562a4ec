namespace Quillmoor.Game.Workers;

/// <summary>Where a worker is in its round of work.</summary>
public enum WorkState
{
    /// <summary>Acting at a tent, station, storage or sink.</summary>
    None,
    Idle,
    MoveToSpawn,

    /// <summary>On the way to a grow tent or a station.</summary>
    MoveToWorkplace,
    MoveToStorage,
    MoveToSink,
    MoveToFired,
    MoveToInteracting,
    Resting,
}
