/*
 * Runs a townsperson's day as a state machine. Step looks at the current state each frame, and
 * when a timer runs out or a walk ends, it hands over to a method that picks the next state.
 * Interruptions such as a talk, a smoke or a missed meeting come back through Leave, which reads
 * PreviousState to decide what to resume. ReturnHome, GoingToDeal and the deal state, shared with
 * the base class, settle whether a walk ends indoors, at the deal place or at a wandering spot.
 */
using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Npc;

/// <summary>Someone the player sells to, who wanders by day, goes home at night and may answer the door.</summary>
public sealed class CustomerNPC(CharacterBody body, int requiredLevelToInteract, Belongings belongings) : NPC(body, belongings)
{
    private const float WaitingForDealTimer = 300;
    private const float ShortPauseDivisor = 3;

    private static readonly string[] NormalInteractionDialogArray = ["hello", "needSomething", "excuseMe", "hmm", "hiThere"];
    private static readonly string[] NormalOptionDialogArray = ["canIInterestYou"];
    private static readonly string[] CustomerOptionDialogArray = ["letsDeal", "iHaveAnOffer"];

    private static readonly string[] CustomerInteractionDialogArray =
        ["getThisOver", "gimmeSome", "needSomeOfThat", "quickHandOver", "doYouHaveWeed"];

    /// <summary>
    /// Kept through interruptions, so that ResumeRound can carry on to the same spot; null until
    /// the manager has given one.
    /// </summary>
    private Pose? currentSpot;
    private float waitingForDealCounter;

    public required float MinIdleTimer { get; init; }

    public required float MaxIdleTimer { get; init; }

    public bool StayLate { get; init; }

    /// <summary>They never wander, and come out only for a knock.</summary>
    public bool StayIndoor { get; init; }

    public required int AvailableAtHomeStartTime { get; init; }

    public required int AvailableAtHomeEndTime { get; init; }

    public required float ChanceToOpenDoorAtNight { get; init; }

    public override int RequiredLevelToInteract => requiredLevelToInteract;

    public override bool HasDialogOption => true;

    public override string InteractionDialog =>
        Random.Pick(NPCData.isCustomer ? CustomerInteractionDialogArray : NormalInteractionDialogArray);

    public override string OptionDialog =>
        !NPCData.isCustomer ? Random.Pick(NormalOptionDialogArray)
        : CurrentDealState == DealState.CompletingDeal ? "completeDeal"
        : Random.Pick(CustomerOptionDialogArray);

    private bool IsBedtime => (Day.InCurfew && !StayLate) || Day.TimeStopped;

    /// <summary>
    /// With a meeting at 0 they set off before the day's end, so going home for the night would
    /// make them miss it.
    /// </summary>
    private bool HasMidnightDeal => CurrentDealState == DealState.CompletingDeal && OnlineDealData?.dealTime == 0;

    public override void Accept() => NPCInteraction.Instance.StartDeal();

    /// <summary>
    /// The order matters: an interrupted smoke is resumed before deals or the round are considered.
    /// Callers that are done with a state set PreviousState to Walking first, so that it isn't
    /// taken up again.
    /// </summary>
    public override void Leave()
    {
        if (IgnoresLeave)
            return;

        if (PreviousState == State.Smoking)
        {
            CurrentState = State.Smoking;
            Body.TriggerAnimatorState(Triggers.Smoke);
        }
        else if (CurrentDealState == DealState.CompletingDeal)
        {
            if (PreviousState == State.Walking)
                MoveToWalking(DealPlace.Position);
            else
                CurrentState = PreviousState;
        }
        else
        {
            ResumeRound();
        }
    }

    public override bool IsAvailableAtHome()
    {
        if (Object.Active)
            return false;
        // Drawn anew at each call; a failed draw still falls through to the hours below.
        if (IsBedtime && Random.Chance(ChanceToOpenDoorAtNight))
            return true;

        var (now, start, end) = (Day.CurrentTime, AvailableAtHomeStartTime, AvailableAtHomeEndTime);
        // Hours may run past midnight: from 1200 to 300, both 1300 and 200 count, but 600 doesn't.
        // The end is excluded, so equal times leave no hours at all.
        return end < start ? now < end || now >= start : start <= now && now < end;
    }

    public override void Step()
    {
        base.Step();
        switch (CurrentState)
        {
            case State.Idle when StateTimeIsUp():
                EndPause();
                break;
            case State.Walking when HasArrived:
                Arrive();
                break;
            case State.Smoking when StateTimeIsUp():
                EndSmoke();
                break;
            // The wait runs down only while the day's time is running, because the counter is
            // touched last.
            case State.WaitingForDeal when !Day.TimeStopped && (waitingForDealCounter -= Clock.Delta) <= 0:
                // Resetting first frees the deal state; otherwise Leave would send them back to
                // the deal place.
                ResetDealInfo();
                PreviousState = State.Walking;
                Leave();
                break;
        }
    }

    protected override void OnFirstRun()
    {
        // ReturnHome is read when time stops, so someone already on the way isn't sent again.
        Follow(Day.OnTimeStopped, () => GoHomeForTheNight(unless: ReturnHome));
        base.OnFirstRun();
        if (HasMidnightDeal)
            return;

        if (IsBedtime)
            Hide();
        else
            StartDay();
    }

    protected override void StartDay()
    {
        base.StartDay();
        if (!StayIndoor)
        {
            ShowFacingStreet();
            CheckForRandomSpot();
        }
        else if (CurrentState == State.Sleeping && Object.Active)
        {
            // Whoever is still outside after sleeping walks home instead of vanishing on the spot.
            WalkHome();
        }
        else
        {
            Hide();
        }
    }

    protected override void CurfewTime() => GoHomeForTheNight(unless: StayLate);

    private float DrawPause() => Random.Range(MinIdleTimer, MaxIdleTimer);

    private void GoHomeForTheNight(bool unless)
    {
        if (!unless && IsFreeToGo && !HasMidnightDeal)
            WalkHome();
    }

    private void CheckForRandomSpot()
    {
        // Without a spot they idle, and EndPause asks again when the pause is over.
        currentSpot = NPCManager.Instance.GetRandomSpot(Place, currentSpot);
        if (currentSpot is { } spot)
            MoveToWalking(spot.Position);
        else
            MoveToIdle(DrawPause());
    }

    private void ResumeRound()
    {
        if (IsBedtime || StayIndoor)
            WalkHome();
        else if (PreviousState != State.Walking)
            MoveToIdle(DrawPause() / ShortPauseDivisor);
        else if (ReturnHome)
            WalkHome();
        else if (currentSpot is { } spot)
            MoveToWalking(spot.Position);
        else
            CheckForRandomSpot();
    }

    private void EndPause()
    {
        if (StayIndoor)
            GoIndoors();
        else if (IsBedtime)
            WalkHome();
        else
            CheckForRandomSpot();
    }

    private void Arrive()
    {
        // ReturnHome may be set during a walk to somewhere else, so only a walk that was heading
        // home ends indoors; the others start the way home from here.
        if (ReturnHome && IsHeadingHome)
        {
            GoIndoors();
        }
        else if (GoingToDeal && !ReturnHome)
        {
            WaitAtDealPlace();
        }
        else if (StayIndoor || ReturnHome)
        {
            WalkHome();
        }
        else
        {
            if (currentSpot is { } spot)
                Body.LookTowardsDir(spot.Forward);
            MoveToIdle(DrawPause());
        }
    }

    private void WaitAtDealPlace()
    {
        Body.LookTowardsDir(DealPlace.Forward);
        // PrepareForDeal took them out of the player's reach; here they can be targeted again for
        // the handover.
        StartPlayerInteraction();
        (CurrentState, waitingForDealCounter) = (State.WaitingForDeal, WaitingForDealTimer);
        Body.Stand();
    }

    private void GoIndoors()
    {
        // No case in Step handles None, so nothing else starts during the turn. The callback
        // checks it again, lest someone who has since been given another state be hidden.
        CurrentState = State.None;
        Body.LookTowardsDir(-HouseEntrance.Forward, () =>
        {
            if (CurrentState != State.None)
                return;

            Hide();
            ReturnHome = false;
        });
    }

    /// <summary>
    /// Buyers also smoke after a deal, but only someone not yet won over judges the sample.
    /// PreviousState must become Walking, or Leave could start the smoke again.
    /// </summary>
    private void EndSmoke()
    {
        if (!NPCData.isCustomer)
            JudgeSample();

        (CurrentState, PreviousState) = (State.Idle, State.Walking);
        StartPlayerInteraction();
        Leave();
    }

    private void JudgeSample()
    {
        Body.DisplayMessage(LikedSample ? "iWillBeContactingYouSoon" : "thisStuffIsSoBad");
        if (!LikedSample)
            return;

        NPCData.isCustomer = true;
        // Those who stay indoors become customers too, but aren't listed for phone orders, which
        // are met outside.
        if (!StayIndoor)
            OnlineDealManager.Instance.AddNPCToList(this);
        Feedback.Succeed("notificationUI.NewCustomerUnlocked");
    }
}
