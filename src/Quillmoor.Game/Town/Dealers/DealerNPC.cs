using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Dealers;

/// <summary>A street dealer, who stays indoors until the player knocks, and sells packed product for a share.</summary>
public sealed class DealerNPC(CharacterBody body, int id) : Character(body, InteractionType.DealerNPC), IFrameStep
{
    private const float DoorstepTimer = 10;
    private const float StareTimer = 1;

    private static readonly string[] Protests = ["whatTheHell", "excuseMe"];

    private float stateCounter;
    private float hitStateCounter;

    public enum State
    {
        Idle,
        Walking,
        Interacting,

        /// <summary>At its door, turning to go in.</summary>
        None,
    }

    public enum HitState
    {
        Normal,
        Stare,
        Knocked,
        GetUp,
        Sleeping,
    }

    public int ID => id;

    public required Pose HouseEntrance { get; init; }

    public required float BuyInPrice { get; init; }

    /// <summary>The part of the takings that it keeps, from 0 to 1.</summary>
    public required float RevenueSharePercentage { get; init; }

    public required int RequiredLevelToInteract { get; init; }

    /// <summary>The key of its greeting, once it works for the player.</summary>
    public required string InteractionDialog { get; init; }

    public DealerData DealerData { get; set; } = new() { ID = id, itemStorageDataList = ItemStorageData.EmptySlots(DealerData.SlotCount) };

    public State CurrentState { get; private set; }

    public HitState CurrentHitState { get; private set; }

    public bool IsAvailable() => CurrentHitState == HitState.Normal && Object.Active;

    public override bool Interact(InteractType type)
    {
        if (CurrentHitState == HitState.Sleeping)
        {
            InteractionType = InteractionType.NPCPickUp;
            return true;
        }

        InteractionType = InteractionType.DealerNPC;
        Body.LookAtPlayer();
        CurrentState = State.Interacting;
        if (CurrentHitState != HitState.GetUp)
            Body.Stand();
        return true;
    }

    /// <summary>Answers a knock. One who lies in the street, or is getting up there, cannot.</summary>
    public void ComeOutOfHome()
    {
        if (CurrentHitState is not (HitState.Normal or HitState.Stare))
            return;

        if (!Object.Active)
        {
            Object.Active = true;
            Body.Warp(HouseEntrance);
        }

        Body.Stand();
        Body.LookAtPlayer();
        (CurrentState, stateCounter) = (State.Idle, DoorstepTimer);
    }

    /// <summary>Walks home, as soon as it is able to.</summary>
    public void Leave()
    {
        CurrentState = State.Walking;
        if (CurrentHitState == HitState.Normal)
            Body.MoveTo(HouseEntrance.Position);
    }

    public void ResetNPC()
    {
        CurrentHitState = HitState.Normal;
        StartPlayerInteraction();
        Body.Warp(HouseEntrance);
        Object.Active = false;
    }

    public override void Sink() => ResetNPC();

    public override void Hit()
    {
        if (!WithstandsBlow(HitPoints))
            return;

        (CurrentHitState, hitStateCounter) = (HitState.Stare, StareTimer);
        Body.DisplayMessage(Random.Pick(Protests));
        Body.Stand();
        Body.LookAtPlayer();
    }

    public override void Knock()
    {
        if (!WithstandsBlow(KnockPoints))
            return;

        (CurrentHitState, hitStateCounter) = (HitState.Knocked, CharacterBody.KnockedTimer);
        StopPlayerInteraction();
        Body.EnableRagdoll();
    }

    public void Step()
    {
        if (CurrentHitState is not (HitState.Normal or HitState.Sleeping) && (hitStateCounter -= Clock.Delta) <= 0)
            EndHitState();
        if (!IsAvailable())
            return;

        if (CurrentState == State.Idle && (stateCounter -= Clock.Delta) <= 0)
            Leave();
        else if (CurrentState == State.Walking && Body.HasArrived)
            GoIn();
    }

    protected override void OnCreated()
    {
        StartPlayerInteraction();
        Follow(DayNightManager.Instance.OnStartNewDay, StartDay);
        Follow(DayNightManager.Instance.OnCurrentDayEnded, () =>
        {
            if (CurrentState == State.Idle && Body.CanWalk)
                Leave();
        });
    }

    protected override void OnFirstRun() => Object.Active = false;

    /// <summary>Counts a blow, and tells whether the dealer is left to react to it.</summary>
    private bool WithstandsBlow(int points)
    {
        if (CurrentHitState is not (HitState.Normal or HitState.Stare))
            return false;
        if (!TakeBlow(points))
            return true;

        CurrentHitState = HitState.Sleeping;
        StartPlayerInteraction();
        Body.EnableRagdoll(knockedOut: true);
        return false;
    }

    private void EndHitState()
    {
        if (CurrentHitState == HitState.Knocked)
        {
            (CurrentHitState, hitStateCounter) = (HitState.GetUp, CharacterBody.GetupTimer);
            StartPlayerInteraction();
            Body.GetUp();
            return;
        }

        // It does not walk out on a conversation that began meanwhile.
        CurrentHitState = HitState.Normal;
        if (CurrentState != State.Interacting)
            Leave();
    }

    private void GoIn()
    {
        CurrentState = State.None;
        Body.Stand();
        Body.LookTowardsDir(-HouseEntrance.Forward, () => Object.Active = false);
    }

    private void StartDay()
    {
        HitCount = 0;
        if (CurrentHitState != HitState.Sleeping)
        {
            ResetNPC();
            return;
        }

        CurrentHitState = HitState.Normal;
        Body.DisableRagdoll();
        Leave();
    }
}
