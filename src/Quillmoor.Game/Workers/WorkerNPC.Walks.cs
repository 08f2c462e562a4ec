using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

// The walks of the round. An action is an iterator that is handed to a walk,
// and none of it runs before the worker has arrived and turned.
public abstract partial class WorkerNPC
{
    private const float WalkSpeed = 1.4f;
    private const float StorageReach = 0.65f;

    protected void MoveToWorkplace(IEnumerable<Wait> action)
    {
        if (CurrentWorkplace is { } workplace)
            Walk(WorkState.MoveToWorkplace, workplace.PositionTransform.Position, action);
        else
            CheckForTasks();
    }

    protected void MoveToStorage(Storage storage, IEnumerable<Wait> action)
    {
        CurrentStorage = storage;

        // It goes to the front if it can stand there, and otherwise to whichever side is nearest.
        var front = storage.Object.Position + storage.Object.Forward * StorageReach;
        var isFrontFree = CurrentHouse.Contains(front + Vector3.UnitY)
            && Scene.Navigation.SamplePosition(front, out _, StorageReach / 2);
        Walk(WorkState.MoveToStorage, isFrontFree ? front : storage.Object.Position, action);
    }

    /// <summary>Walks to the nearest sink of a house that has one.</summary>
    protected void MoveToSink(IEnumerable<Wait> action)
    {
        CurrentSink = CurrentHouse.SinkList.MinBy(sink => sink.PositionTransform.Position.DistanceTo(Object.Position))!;
        Walk(WorkState.MoveToSink, CurrentSink.PositionTransform.Position, action);
    }

    private void MoveToSpawn() => Walk(WorkState.MoveToSpawn, StationaryPlace.Position, []);

    /// <summary>
    /// It tries once to put its goods away, and then walks off into the town, or to the elevator that leads there.
    /// </summary>
    private void Depart()
    {
        if (!hasUnloadedToLeave && TryUnload())
            return;

        StopPlayerInteraction();
        Walk(WorkState.MoveToFired, CurrentHouse.ElevatorDoors ?? NPCManager.Instance.GetRandomSpot(CurrentHouse.NPCPlace), []);
    }

    private void Walk(WorkState walk, Vector3 destination, IEnumerable<Wait> action)
    {
        EndAction();
        (CurrentState, onReachedAction) = (walk, action);
        Body.MoveTo(destination, WalkSpeed);
    }

    private void TurnToWork(WorkState walk)
    {
        if (WayToFace(walk) is not { } direction)
        {
            CheckForTasks();
            return;
        }

        CurrentState = WorkState.None;
        Body.Stand();
        Body.LookTowardsDir(direction, () =>
        {
            // The player can still step in, or carry the piece off, while the worker turns.
            if (WayToFace(walk) is null)
                CheckForTasks();
            else
                runningAction = Run(onReachedAction);
        });
    }

    /// <summary>Which way to face at the end of a walk; none if what it led to is gone or in use.</summary>
    private Vector3? WayToFace(WorkState walk) => walk switch
    {
        WorkState.MoveToWorkplace when CurrentWorkplace is { IsOccupied: false } workplace => workplace.PositionTransform.Forward,
        WorkState.MoveToStorage => CurrentStorage?.Object.Position - Object.Position,
        WorkState.MoveToSink => CurrentSink?.PositionTransform.Forward,
        _ => null,
    };
}
