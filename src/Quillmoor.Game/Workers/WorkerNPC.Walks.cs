using Quillmoor.Game.Production.Cultivation;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

// The walks of the round. An action is steps, made with the worker and handed to a walk,
// and none of them runs before the worker has arrived and turned.
public abstract partial class WorkerNPC
{
    private const float WalkSpeed = 1.4f;
    private const float StorageReach = 0.65f;

    /// <summary><see cref="StartAction"/>, made a delegate once, for the worker turns before every action.</summary>
    private readonly Action startAction;

    /// <summary>The walk at whose end the worker turns.</summary>
    private WorkState turnedFor;

    protected void MoveToWorkplace(Steps action)
    {
        if (CurrentWorkplace is { } workplace)
            Walk(WorkState.MoveToWorkplace, workplace.PositionTransform.Position, action);
        else
            CheckForTasks();
    }

    protected void MoveToStorage(Storage storage, Steps action)
    {
        CurrentStorage = storage;

        // It goes to the front if it can stand there, and otherwise to whichever side is nearest.
        var front = storage.Object.Position + storage.Object.Forward * StorageReach;
        var isFrontFree = CurrentHouse.Contains(front + Vector3.UnitY)
            && Scene.Navigation.SamplePosition(front, out _, StorageReach / 2);
        Walk(WorkState.MoveToStorage, isFrontFree ? front : storage.Object.Position, action);
    }

    /// <summary>Walks to the nearest sink of a house that has one.</summary>
    protected void MoveToSink(Steps action)
    {
        CurrentSink = NearestSink();
        Walk(WorkState.MoveToSink, CurrentSink.PositionTransform.Position, action);
    }

    private void MoveToSpawn() => Walk(WorkState.MoveToSpawn, StationaryPlace.Position, null);

    /// <summary>
    /// It tries once to put its goods away, and then walks off into the town, or to the elevator that leads there.
    /// </summary>
    private void Depart()
    {
        if (!hasUnloadedToLeave && TryUnload())
            return;

        StopPlayerInteraction();
        Walk(WorkState.MoveToFired, CurrentHouse.ElevatorDoors ?? NPCManager.Instance.GetRandomSpot(CurrentHouse.NPCPlace), null);
    }

    /// <param name="action">None for a walk that ends in no action.</param>
    private void Walk(WorkState walk, Vector3 destination, Steps? action)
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

        (CurrentState, turnedFor) = (WorkState.None, walk);
        Body.Stand();
        Body.LookTowardsDir(direction, startAction);
    }

    /// <summary>Starts the action once the worker has turned, unless the player has stepped in or carried the piece off.</summary>
    private void StartAction()
    {
        if (WayToFace(turnedFor) is null)
            CheckForTasks();
        else
            Run(onReachedAction!, acting!);
    }

    /// <summary>The first of the nearest sinks of a house that has one.</summary>
    private Sink NearestSink()
    {
        var sinks = CurrentHouse.SinkList;
        var (nearest, shortest) = (sinks[0], DistanceTo(sinks[0]));
        for (var i = 1; i < sinks.Count; i++)
        {
            if (DistanceTo(sinks[i]) is var distance && distance < shortest)
                (nearest, shortest) = (sinks[i], distance);
        }

        return nearest;
    }

    private float DistanceTo(Sink sink) => sink.PositionTransform.Position.DistanceTo(Object.Position);

    /// <summary>Which way to face at the end of a walk; none if what it led to is gone or in use.</summary>
    private Vector3? WayToFace(WorkState walk) => walk switch
    {
        WorkState.MoveToWorkplace when CurrentWorkplace is { IsOccupied: false } workplace => workplace.PositionTransform.Forward,
        WorkState.MoveToStorage => CurrentStorage?.Object.Position - Object.Position,
        WorkState.MoveToSink => CurrentSink?.PositionTransform.Forward,
        _ => null,
    };
}
