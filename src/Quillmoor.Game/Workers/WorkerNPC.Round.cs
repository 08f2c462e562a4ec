using Quillmoor.Game.Production;
using Quillmoor.Game.Production.Cultivation;

namespace Quillmoor.Game.Workers;

// The round of work that all kinds share: choose a task, walk there, turn, act, and choose again.
public abstract partial class WorkerNPC
{
    private const float IdleTimerWhenVisible = 5;
    private const float IdleTimerWhenNotVisible = 10;

    private WorkState previousState;
    private Steps? onReachedAction;

    /// <summary>Runs each action in turn; it is made as the worker is created.</summary>
    private Routine? acting;

    // The watches on the last workplace and the last storage stay after the worker lets go of them, for a look for work
    // reserves the same tent or station every few seconds and need not subscribe to it again each time; one that goes to
    // another piece takes its subscription along. They are made with the worker, and each life starts them on a signal of
    // its own that is never raised, until the first reservation.
    private readonly Action letGoOfWorkplace;
    private readonly Action forgetStorage;
    private readonly Signal unwatched = new();
    private (Signal? PickedUp, Subscription? Watch) workplaceWatch;
    private (Signal? PickedUp, Subscription? Watch) storageWatch;
    private bool isOccupying;
    private bool hasUnloadedToLeave;

    public WorkState CurrentState { get; private set; }

    /// <summary>The tent or station that it has reserved. One that is picked up is let go at once.</summary>
    public IWorkplace? CurrentWorkplace
    {
        get;
        private set
        {
            field?.IsMarked = false;
            field = value;
            field?.IsMarked = true;
            if (value is not null && value.OnPickedUp != workplaceWatch.PickedUp)
                workplaceWatch = Watch(workplaceWatch.Watch, value.OnPickedUp, letGoOfWorkplace);
        }
    }

    /// <summary>The storage that it makes for; others may use it too. One that is picked up is forgotten at once.</summary>
    public Storage? CurrentStorage
    {
        get;
        private set
        {
            field = value;
            if (value is not null && value.OnPickedUp != storageWatch.PickedUp)
                storageWatch = Watch(storageWatch.Watch, value.OnPickedUp, forgetStorage);
        }
    }

    protected Sink? CurrentSink { get; private set; }

    private float IdleTimer => IsVisible ? IdleTimerWhenVisible : IdleTimerWhenNotVisible;

    /// <summary>Goes back to what a blow or a conversation interrupted, as soon as it has got over any blow.</summary>
    public void Leave()
    {
        if (!IsAvailable())
            return;

        hasUnloadedToLeave = false;
        CurrentState = IsFired ? WorkState.None : previousState;
        switch (CurrentState)
        {
            case WorkState.Idle:
                MoveToIdle();
                break;
            case WorkState.Resting:
                StandBy();
                break;
            case WorkState.MoveToSpawn:
                MoveToSpawn();
                break;
            // Each of these walks leads to an action, which starts again from the beginning.
            case WorkState.MoveToWorkplace:
                MoveToWorkplace(onReachedAction!);
                break;
            case WorkState.MoveToStorage when CurrentStorage is { } storage:
                MoveToStorage(storage, onReachedAction!);
                break;
            case WorkState.MoveToSink:
                MoveToSink(onReachedAction!);
                break;
            default:
                CheckForTasks();
                break;
        }
    }

    /// <summary>Sets off on the most pressing task that it has the means for, and tells whether there was one.</summary>
    protected abstract bool StartTask();

    /// <summary>An action has ended or been broken off.</summary>
    protected virtual void PutToolsAway() { }

    protected void CheckForTasks()
    {
        DropTask();
        if (IsFired)
            Depart();
        else if (!StartTask() && CurrentState != WorkState.Idle)
            MoveToSpawn();
    }

    /// <summary>Reserves the first of the house's pieces of the kind that nobody has chosen or is using, and that needs the work.</summary>
    protected T? Reserve<T>(Func<T, bool> needsWork) where T : class, IWorkplace
    {
        var pieces = CurrentHouse.Furniture;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i] is T each && !each.IsMarked && !each.IsOccupied && needsWork(each))
            {
                CurrentWorkplace = each;
                return each;
            }
        }

        return null;
    }

    protected override void FollowInEveryLife()
    {
        workplaceWatch = (unwatched, Follow(unwatched, letGoOfWorkplace));
        storageWatch = (unwatched, Follow(unwatched, forgetStorage));
    }

    /// <summary>A new life watches no piece, whatever the last watched.</summary>
    private void Unwatch()
    {
        workplaceWatch = Watch(workplaceWatch.Watch, unwatched, letGoOfWorkplace);
        storageWatch = Watch(storageWatch.Watch, unwatched, forgetStorage);
    }

    /// <summary>Moves a watch that is kept to another piece, and watches anew only where none is.</summary>
    private (Signal, Subscription) Watch(Subscription? old, Signal pickedUp, Action listener) =>
        (pickedUp, old is { IsActive: true } ? Refollow(old, pickedUp) : Follow(pickedUp, listener));

    /// <summary>A tent or station that it has reserved is let go at once; one that it has done with concerns it no more.</summary>
    private void LetGoOfWorkplace()
    {
        if (CurrentWorkplace?.OnPickedUp == workplaceWatch.PickedUp)
            CurrentWorkplace = null;
    }

    /// <summary>A storage that it makes for is forgotten at once; one that it has done with concerns it no more.</summary>
    private void ForgetStorage()
    {
        if (CurrentStorage?.OnPickedUp == storageWatch.PickedUp)
            CurrentStorage = null;
    }

    /// <summary>Keeps everybody else from the reserved tent or station until the action is over.</summary>
    protected void Occupy() => isOccupying = CurrentWorkplace!.IsOccupied = true;

    private void Work()
    {
        switch (CurrentState)
        {
            case WorkState.Idle:
                LookForWorkNowAndThen();
                break;
            case WorkState.MoveToSpawn when Body.HasArrived:
                Body.LookTowardsDir(StationaryPlace.Forward);
                StandBy();
                break;
            case WorkState.MoveToWorkplace or WorkState.MoveToStorage or WorkState.MoveToSink when Body.HasArrived:
                TurnToWork(CurrentState);
                break;
            case WorkState.MoveToFired when Body.HasArrived:
                Discard();
                break;
        }
    }

    private void LookForWorkNowAndThen()
    {
        if (!StateTimeIsUp())
            return;

        StateCounter = IdleTimer;
        if (InCurfew && !IsFired)
            MoveToResting();
        else
            CheckForTasks();
    }

    /// <summary>With nothing to do it idles by day and rests by night; once fired it does neither.</summary>
    private void StandBy()
    {
        if (IsFired)
            CheckForTasks();
        else if (InCurfew)
            MoveToResting();
        else
            MoveToIdle();
    }

    private void MoveToIdle()
    {
        (CurrentState, StateCounter) = (WorkState.Idle, IdleTimer);
        Body.Stand();
    }

    private void MoveToResting()
    {
        CurrentState = WorkState.Resting;
        Body.Stand();
    }

    private void MoveToInteracting()
    {
        SavePreviousState();
        CurrentState = WorkState.MoveToInteracting;
        Body.LookAtPlayer();
        if (IsOnItsFeet)
            Body.Stand();
    }

    private void SavePreviousState()
    {
        EndAction();

        // A blow during a conversation must not make it forget what it was doing before.
        if (CurrentState != WorkState.MoveToInteracting)
            previousState = CurrentState;
    }

    private void DropTask()
    {
        EndAction();
        (CurrentWorkplace, CurrentStorage, CurrentSink) = (null, null, null);
    }

    /// <summary>What the action has done stays done, and what it has used up stays used up.</summary>
    private void EndAction()
    {
        acting?.Cancel();
        if (isOccupying)
            CurrentWorkplace?.IsOccupied = false;

        isOccupying = false;
        PutToolsAway();
    }
}
