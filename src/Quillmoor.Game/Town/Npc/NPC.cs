namespace Quillmoor.Game.Town.Npc;

/// <summary>A townsperson: how they walk, stand and talk. Their role adds the daily round.</summary>
public abstract partial class NPC(CharacterBody body, Belongings belongings) : Character(body, InteractionType.NPC), IFrameStep
{
    private const float RunSpeed = 3.6f;
    private const float ANIMATION_SMOKE_LENGTH = 12;
    private const float DoorstepTimer = 10;

    private Vector3 destination;

    /// <summary>What a townsperson is doing.</summary>
    public enum State
    {
        Idle,

        /// <summary>Walking or running.</summary>
        Walking,
        Knocked,
        GetUp,
        Calling,

        /// <summary>Knocked out.</summary>
        Sleeping,
        Interacting,
        Smoking,
        Stare,
        Terrified,
        WaitingForDeal,

        /// <summary>Turning to go indoors, or done staring.</summary>
        None,
    }

    public required int ID { get; init; }

    public bool IsCustomerAlready { get; init; }

    public float ChanceToBecomeCustomer { get; init; }

    /// <summary>Before their front door, facing the street. Being at home is being hidden.</summary>
    public required Pose HouseEntrance { get; init; }

    public required NPCPlace Place { get; init; }

    public Belongings Belongings { get; } = belongings;

    public NPCData NPCData
    {
        get => field ??= new NPCData { ID = ID, isCustomer = IsCustomerAlready };
        set;
    }

    public State CurrentState
    {
        get;
        protected set
        {
            field = value;
            Belongings.Smoke.Active = value == State.Smoking;
            Belongings.Phone.Active = value == State.Calling;
        }
    }

    public virtual int RequiredLevelToInteract => 0;

    public virtual bool HasDialogOption => false;

    /// <summary>The key of their greeting.</summary>
    public abstract string InteractionDialog { get; }

    /// <summary>The key of what the player may answer.</summary>
    public abstract string OptionDialog { get; }

    /// <summary>The state in which the last conversation began.</summary>
    protected State PreviousState { get; set; }

    protected bool ReturnHome { get; set; }

    /// <summary>Whether the present walk leads to their door; someone on the way home may be frightened off it.</summary>
    protected bool IsHeadingHome => destination == HouseEntrance.Position;

    protected bool HasArrived => CurrentState == State.Walking && Body.HasArrived;

    /// <summary>Out, and busy with nothing that would keep them from going home.</summary>
    protected bool IsFreeToGo => CurrentState is State.Idle or State.Walking && Body.CanWalk;

    /// <summary>In a state that the end of a conversation does not change.</summary>
    protected bool IgnoresLeave => CurrentState is State.Knocked or State.Sleeping or State.Smoking;

    protected static DayNightManager Day => DayNightManager.Instance;

    public bool IsAvailable() => CurrentState is not (State.Knocked or State.Sleeping) && Object.Active;

    public override bool Interact(InteractType type)
    {
        if (CurrentState == State.None)
            return false;

        InteractionType = CurrentState == State.Sleeping ? InteractionType.NPCPickUp : InteractionType.NPC;
        if (CurrentState == State.Sleeping)
            return true;

        if (hidingPocket)
        {
            Body.DisplayMessage("stayAwayFromMe");
            return false;
        }

        Body.LookAtPlayer();
        MoveToInteracting();
        return true;
    }

    /// <summary>The player took the dialog option.</summary>
    public abstract void Accept();

    /// <summary>A conversation, deal, robbery or stare is over.</summary>
    public abstract void Leave();

    /// <summary>Whether they answer a knock on their door.</summary>
    public virtual bool IsAvailableAtHome() => false;

    public void ComeOutOfHome()
    {
        ShowFacingStreet();
        Body.LookAtPlayer();
        MoveToIdle(DoorstepTimer);
    }

    /// <summary>Puts them back at home after a fall into the water.</summary>
    public void ResetNPC() => Hide();

    public override void Sink() => ResetNPC();

    public void MoveToInteracting()
    {
        // A stare is nothing to go back to: its end leads to the previous state, which would be the stare again.
        if (CurrentState != State.Stare)
            PreviousState = CurrentState;
        CurrentState = State.Interacting;
        Body.Stand();
    }

    public virtual void Step()
    {
        CoolDownAfterDeal();
        KeepPocketHidden();
        RunReaction();
    }

    protected override void OnFirstRun()
    {
        Follow(Day.OnStartNewDay, StartDay);
        Follow(Day.OnCurfewStarted, CurfewTime);
    }

    protected virtual void StartDay()
    {
        ReturnHome = false;
        HitCount = 0;
        if (CurrentDealState == DealState.CompletedDealRecently)
            CurrentDealState = DealState.Free;

        Body.DisableRagdoll();
        StartPlayerInteraction();
        ShowPocket();
        if (GoingToDeal)
            ResetDealInfo();
        FillNPCPocket();
    }

    protected abstract void CurfewTime();

    protected void MoveToIdle(float seconds) => StandFor(seconds, State.Idle, Triggers.Idle);

    protected void MoveToWalking(Vector3 point) => Move(point, CharacterBody.WalkSpeed, Triggers.Walk);

    protected void WalkHome()
    {
        ReturnHome = true;
        MoveToWalking(HouseEntrance.Position);
    }

    protected void ShowFacingStreet()
    {
        Object.Rotation = HouseEntrance.Rotation;
        Object.Active = true;
    }

    /// <summary>Puts them indoors, so that they next come out by their own door.</summary>
    protected void Hide()
    {
        Body.StopAgent();
        Body.Warp(HouseEntrance);
        Object.Active = false;
    }

    private void MoveToSmoking()
    {
        StandFor(ANIMATION_SMOKE_LENGTH, State.Smoking, Triggers.Smoke);
        StopPlayerInteraction();
    }

    private void StandFor(float seconds, State state, string trigger)
    {
        (CurrentState, StateCounter) = (state, seconds);
        Body.Stand(trigger);
    }

    private void Move(Vector3 point, float speed, string trigger)
    {
        (CurrentState, destination) = (State.Walking, point);
        Body.MoveTo(point, speed, trigger);
    }
}
