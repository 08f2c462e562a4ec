namespace Quillmoor.Game.Town.Police;

// Stopping the player for a body search.
public sealed partial class PoliceNPC
{
    private const float BodyCheckDistance = 1.25f;
    private const float BodyCheckReach = BodyCheckDistance * 1.1f;
    private const int TryBodyCheckCountBeforeArrest = 3;

    private int tryBodyCheckCurrentCount;

    public void EndBodySearch(bool passed)
    {
        // A passing car may have knocked the officer down meanwhile.
        if (CurrentState != State.BodyCheck)
            return;

        if (passed)
            PickCheckPoint();
        else
            MoveToChase();
        Body.DisplayMessage(passed ? "bodySearchInteractionUI.GoodToGo" : "bodySearchInteractionUI.UnderArrest");
    }

    /// <summary>Returns to the patrol from a search that was broken off. Harmless after one that had its outcome.</summary>
    public void AbandonBodySearch()
    {
        if (CurrentState == State.BodyCheck)
            PickCheckPoint();
    }

    public void MoveToTryBodyCheck()
    {
        Enter(State.TryBodyCheck);
        tryBodyCheckCurrentCount = 0;
        Body.MoveTo(PlayerPosition);
        Police.SetPoliceLevel(PoliceLevel.BodySearch);
        Body.DisplayMessage("needToBodySearch");
    }

    private void ApproachPlayer()
    {
        var isWaiting = Body.Agent.IsStopped;
        if (Body.Agent.PathPending || (!isWaiting && Body.Agent.RemainingDistance > BodyCheckDistance))
            return;

        var isHeld = Host.Interface.TakesPlayerInput;
        if (DistanceToPlayer <= BodyCheckReach)
        {
            // A player behind a screen that holds them could neither hide anything nor answer: the officer waits at
            // their side until it closes, and only then searches.
            if (!isHeld)
            {
                MoveToBodyCheck();
            }
            else if (!isWaiting)
            {
                Body.Stand();
                Body.LookAtPlayer();
            }
        }
        else if (!isHeld && ++tryBodyCheckCurrentCount >= TryBodyCheckCountBeforeArrest)
        {
            MoveToChase();
        }
        else if (isWaiting)
        {
            Body.MoveTo(PlayerPosition);
        }
        else
        {
            Body.Agent.SetDestination(PlayerPosition);
        }
    }

    private void MoveToBodyCheck()
    {
        // A colleague or the cuffs got there first, or the player has gone to bed.
        if (BodySearchInteraction.Instance.Enabled || Police.IsBusted || DayNightManager.Instance.IsAsleep)
        {
            PickCheckPoint();
            return;
        }

        Enter(State.BodyCheck);
        Body.Stand();
        Body.LookAtPlayer();
        Police.SetPoliceLevel(PoliceLevel.None);
        InventoryManager.Instance.StopEverything();
        InteractionController.Instance.Force(this, InteractType.Tap);
    }
}
