/*
 * Spawns a worker at a pose from its kind's template; a kind without one throws.
 */
namespace Quillmoor.Game.Workers;

/// <summary>Hands out the pooled workers.</summary>
public sealed class WorkerGenerator(IReadOnlyDictionary<Worker, Template<WorkerNPC>> workerNPCList) : Component, ISingleInstance
{
    public WorkerNPC SpawnWorker(Worker worker, Pose pose) => Scene.Spawn(workerNPCList[worker], pose);
}
