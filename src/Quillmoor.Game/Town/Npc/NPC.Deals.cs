using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Npc;

// Phone orders and samples, and the pause after a deal.
public abstract partial class NPC
{
    private const float MinCompletedDealTimer = 240;
    private const float MaxCompletedDealTimer = 480;
    private const float ChanceToSmokeDirectly = 0.75f;
    private const int TimeBeforeDealToReachSpot = 150;
    private const int TimeAfterDealToSetOff = 360;

    private float completedDealCounter;
    private Subscription? meetingCheck;

    /// <summary>How far a townsperson is in dealing with the player.</summary>
    public enum DealState
    {
        Free,

        /// <summary>Their phone order waits for the player's answer.</summary>
        WaitingForReply,

        /// <summary>Their phone order was accepted.</summary>
        CompletingDeal,
        CompletedDealRecently,
    }

    /// <summary>Where they meet the player for a phone order.</summary>
    public Pose DealPlace { get; init; } = Pose.Identity;

    /// <summary>What the town calls that place.</summary>
    public string DealPlaceName { get; init; } = "";

    public DealState CurrentDealState { get; private set; }

    public OnlineDealData? OnlineDealData { get; private set; }

    /// <summary>They have set off for their deal place, or are there.</summary>
    protected bool GoingToDeal { get; private set; }

    protected bool LikedSample { get; private set; }

    public NPCInteractType GetNPCInteractType() =>
        CurrentDealState == DealState.CompletingDeal ? NPCInteractType.CompleteDeal
        : NPCData.isCustomer ? NPCInteractType.OfferDeal
        : NPCInteractType.FreeSample;

    public void SetDealInfo(OnlineDealData order) => (CurrentDealState, OnlineDealData) = (DealState.WaitingForReply, order);

    /// <summary>Their order was accepted.</summary>
    public void PrepareForDeal()
    {
        CurrentDealState = DealState.CompletingDeal;
        StopPlayerInteraction();
        meetingCheck?.Cancel();
        meetingCheck = Follow(Day.OnTick, CheckMeeting);
        CheckMeeting(Day.CurrentTime);
    }

    public void ResetDealInfo()
    {
        CurrentDealState = DealState.Free;
        meetingCheck?.Cancel();
        OnlineDealManager.Instance.RemoveOnlineDeal(OnlineDealData);
        OnlineDealData = null;
        GoingToDeal = false;
        StartPlayerInteraction();
    }

    public void TryCompleteDeal(bool success)
    {
        ResetDealInfo();
        StartDealCooldown();
        if (!success)
            Body.DisplayMessage("nevermindNoDeal");
        else if (Random.Chance(ChanceToSmokeDirectly))
            Smoke();
    }

    /// <summary>They try a sample; whether it won them shows when the smoke is over.</summary>
    public void FreeSample(bool success)
    {
        StartDealCooldown();
        Body.DisplayMessage("letMeTryFirst");
        LikedSample = success;
        Smoke();
    }

    private static bool IsTimeToSetOff(int now, int meeting) =>
        now < meeting
            ? meeting - now <= TimeBeforeDealToReachSpot
            : now < meeting + TimeAfterDealToSetOff || meeting + DayNightManager.ENDING_TIME - now <= TimeBeforeDealToReachSpot;

    private void CheckMeeting(int now)
    {
        if (Body.IsDown || OnlineDealData is null || !IsTimeToSetOff(now, OnlineDealData.dealTime))
            return;

        Object.Active = true;
        meetingCheck?.Cancel();
        (GoingToDeal, ReturnHome) = (true, false);
        MoveToWalking(DealPlace.Position);
    }

    private void StartDealCooldown()
    {
        CurrentDealState = DealState.CompletedDealRecently;
        completedDealCounter = Random.Range(MinCompletedDealTimer, MaxCompletedDealTimer);
    }

    private void CoolDownAfterDeal()
    {
        if (CurrentDealState == DealState.CompletedDealRecently && (completedDealCounter -= Clock.Delta) <= 0)
            CurrentDealState = DealState.Free;
    }
}
