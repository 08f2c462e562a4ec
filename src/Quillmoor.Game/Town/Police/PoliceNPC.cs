/*
 * Runs an officer as a state machine: Step looks at CurrentState each frame and hands over to the
 * method for it, and each change of state goes through Enter. Patrol alternates Walking and
 * LookAround, and from there leads to a chase or an attempt at a body search. Blows, reports, the
 * end of a search and a new day change the state from outside Step. The chase, the search and the
 * sight tests that these choices rest on are in the other parts of the class, while
 * PoliceSystemManager keeps the player's standing and the cuffing.
 */
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Police;

/// <summary>An officer, who patrols the check points of one district, searches the player and runs down the guilty.</summary>
public sealed partial class PoliceNPC(CharacterBody body) : Character(body, InteractionType.NPCPickUp), IFrameStep
{
    private const float HitReactionTimer = 1;
    private const float LookAroundTimer = 6.5f;
    /// <summary>
    /// Seconds of walking before the officer starts to test for a chase. Despite the name it holds
    /// for each walk, in curfew or not.
    /// </summary>
    private const float CurfewWalkCheckPlayerTimer = 2.5f;

    /// <summary>
    /// The check point picked last, kept through chases and searches and handed back when the next
    /// is picked. Null when there was none to pick.
    /// </summary>
    private Pose? currentSpot;

    public enum State
    {
        Walking,
        LookAround,
        TryBodyCheck,
        BodyCheck,
        Chase,
        HitReaction,
        Knocked,
        GetUp,
        Sleeping,
        None,
    }

    public required int ID { get; init; }

    public required Pose HouseEntrance { get; init; }

    public required NPCPlace Place { get; init; }

    public State CurrentState { get; private set; } = State.None;

    private static PoliceSystemManager Police => PoliceSystemManager.Instance;

    /// <summary>
    /// Blows are ignored in these states. GetUp is among them, though IsAvailable already counts
    /// such an officer as fit for duty.
    /// </summary>
    private bool IsOffItsFeet => CurrentState is State.Knocked or State.GetUp or State.Sleeping;

    public bool IsAvailable() => Object.Active && CurrentState is not (State.Knocked or State.Sleeping);

    /// <summary>Walks over to have a look, unless in the middle of a search.</summary>
    public void Investigate(Vector3 position)
    {
        // EndBodySearch does nothing once the state has changed, so walking off would lose the
        // outcome of the search.
        if (CurrentState != State.BodyCheck)
            MoveToWalking(position);
    }

    /// <summary>A gun is aimed at the officer, or fired nearby.</summary>
    public void ArrestPlayer()
    {
        if (IsVisible && IsAvailable())
            Police.SetPoliceLevel(PoliceLevel.UnderArrest);
    }

    public override string GetInteractionText() => "interactionUI.TapToPickUp";

    public override void Hit()
    {
        if (IsOffItsFeet)
            return;

        if (TakeBlow(HitPoints))
        {
            // Set here because a sleeping officer never reaches MoveToChase, which brings the
            // arrest after a lighter hit.
            Police.SetPoliceLevel(PoliceLevel.UnderArrest);
            MoveToSleep();
            return;
        }

        Enter(State.HitReaction, HitReactionTimer);
        Body.Stand(Triggers.Hit);
    }

    public override void Knock()
    {
        if (IsOffItsFeet)
            return;

        // Comes before the blow is counted, as neither sleep nor the way through Knocked, GetUp
        // and LookAround sets an arrest by itself.
        Police.SetPoliceLevel(PoliceLevel.UnderArrest);
        if (TakeBlow(KnockPoints))
        {
            MoveToSleep();
            return;
        }

        Enter(State.Knocked, CharacterBody.KnockedTimer);
        Body.EnableRagdoll();
    }

    public override void Sink() => ResetNPC();

    /// <summary>Goes off duty until the next morning.</summary>
    public void ResetNPC()
    {
        Enter(State.None);
        Body.Warp(HouseEntrance);
        Object.Active = false;
    }

    public void Step()
    {
        // BodyCheck, Sleeping and None have no case, as no timer ends them: a search waits for its
        // outcome or for being abandoned, the other two for StartDay.
        switch (CurrentState)
        {
            case State.Walking:
                Patrol();
                break;
            case State.LookAround when StateTimeIsUp():
                FinishLookingAround();
                break;
            case State.TryBodyCheck:
                ApproachPlayer();
                break;
            case State.Chase:
                RunAfterPlayer();
                break;
            case State.HitReaction when StateTimeIsUp():
                MoveToChase();
                break;
            case State.Knocked when StateTimeIsUp():
                Enter(State.GetUp, CharacterBody.GetupTimer);
                Body.GetUp();
                break;
            case State.GetUp when StateTimeIsUp():
                MoveToLookAround();
                break;
        }
    }

    protected override void OnCreated()
    {
        Follow(DayNightManager.Instance.OnStartNewDay, StartDay);
        Follow(Police.OnBusted, EndChase);
    }

    protected override void OnFirstRun() => StartDay();

    private void StartDay()
    {
        HitCount = 0;
        StopPlayerInteraction();
        Object.Active = true;
        Body.DisableRagdoll();
        PickCheckPoint();
    }

    /// <summary>Whatever the officer turns to, the player is let go of first.</summary>
    private void Enter(State state, float seconds = 0)
    {
        (CurrentState, StateCounter) = (state, seconds);
        // MoveToBodyCheck forces an interaction with this officer right after Enter, so the type
        // must already be BodySearch by then.
        InteractionType = state == State.BodyCheck ? InteractionType.BodySearch : InteractionType.NPCPickUp;
        // An officer who left the chase while still counted as in reach would keep the cuffing
        // running. For one who is not counted this does nothing.
        Police.StopCuffing(this);

        // Nobody looks for a zebra crossing while after a suspect.
        Body.Agent.IgnoresCosts = state is State.Chase or State.TryBodyCheck;
    }

    private void PickCheckPoint()
    {
        // Without a spot the officer looks around where it stands, and tries here again 6.5
        // seconds later unless the player gives cause for something else.
        currentSpot = NPCManager.Instance.GetRandomPoliceCheck(Place, currentSpot);
        if (currentSpot is { } spot)
            MoveToWalking(spot.Position);
        else
            MoveToLookAround();
    }

    private void MoveToWalking(Vector3 destination)
    {
        Enter(State.Walking);
        Body.MoveTo(destination);
    }

    private void Patrol()
    {
        // Counts up from the 0 that Enter set, unlike the timed states, which enter with their
        // length. Past 2.5 the chase is tested on each step until the walk ends; a shorter walk
        // leaves the test to FinishLookingAround.
        StateCounter += Clock.Delta;
        if (StateCounter > CurfewWalkCheckPlayerTimer && CanStartChase())
        {
            MoveToChase();
        }
        else if (Body.HasArrived)
        {
            if (currentSpot is { } spot)
                Body.LookTowardsDir(spot.Forward);
            MoveToLookAround();
        }
    }

    private void MoveToLookAround()
    {
        Enter(State.LookAround, LookAroundTimer);
        Body.Stand(Triggers.LookAround);
    }

    private void FinishLookingAround()
    {
        // A guilty player is chased, and one who is merely seen is searched. The second test
        // repeats the grace time and the screen, because CanStartChase may have failed on either
        // of them and not on guilt.
        if (CanStartChase())
            MoveToChase();
        else if (!Police.IsLettingPlayerGo && IsVisible && CheckForPlayer() && !Host.Interface.TakesPlayerInput)
            MoveToTryBodyCheck();
        else
            PickCheckPoint();
    }

    private void MoveToSleep()
    {
        Enter(State.Sleeping);
        Object.Layer = Layers.Interactable;
        Body.EnableRagdoll(knockedOut: true);
    }
}
