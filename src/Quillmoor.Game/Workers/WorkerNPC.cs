using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

/// <summary>Someone hired into a house, who carries goods about it and is paid by the day. Each life is a new hire.</summary>
public abstract partial class WorkerNPC : Associate, IItemSlots, IOpensDoors
{
    private bool didCollectDailyWage;

    /// <remarks>What it needs again and again is made here, once: its actions and the listeners of its watches.</remarks>
    protected WorkerNPC(CharacterBody body, Worker worker) : base(body, InteractionType.WorkerNPC, StareTimer)
    {
        Worker = worker;
        (startAction, letGoOfWorkplace, forgetStorage) = (StartAction, LetGoOfWorkplace, ForgetStorage);
        unloading = new(PutItemsInStorage);
    }

    public Worker Worker { get; }

    /// <summary>The very record that the house saves.</summary>
    public WorkerData WorkerData { get; private set; } = new();

    /// <summary>What it carries.</summary>
    public IReadOnlyList<ItemStorageData> Slots => WorkerData.itemStorageDataList;

    public House CurrentHouse
    {
        get => field ?? throw new InvalidOperationException($"No house has taken the {Worker} on.");
        set;
    }

    /// <summary>Where it stands when it has nothing to do.</summary>
    public Pose StationaryPlace { get; set; }

    public bool IsFired { get; private set; }

    private static bool InCurfew => DayNightManager.Instance.InCurfew;

    /// <summary>The conversation or the drag that the player has it in, if any.</summary>
    private Interaction? PlayersHold =>
        InteractionController.Instance.OpenPanel is { } panel && panel.InteractionObject == this ? panel : null;

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore) => Slots[slotIndex].Add(itemToStore);

    public void RemoveItemFromSlot(int slotIndex, int quantity) => Slots[slotIndex].Remove(quantity);

    /// <summary>Takes over a saved record. Wages fall due when the curfew starts, so a save made during it has paid them.</summary>
    public void Load(WorkerData saved) => (WorkerData, didCollectDailyWage) = (saved, InCurfew);

    public override bool Interact(InteractType type)
    {
        InteractionType = IsKnockedOut ? InteractionType.NPCPickUp : InteractionType.WorkerNPC;
        if (!IsKnockedOut)
            MoveToInteracting();

        return true;
    }

    /// <summary>Strikes it off the house's staff at once; it walks away when it has finished what it is doing.</summary>
    public void FireWorker()
    {
        if (IsFired)
            return;

        IsFired = true;
        CurrentHouse.RemoveWorker(WorkerData);
    }

    /// <summary>Takes it out of the game, with whatever it still carries.</summary>
    public override void Discard()
    {
        FireWorker();
        PlayersHold?.EndInteraction();
        DropTask();
        Object.Destroy();
    }

    public override void Sink() => Discard();

    public override void Step()
    {
        if (IsAvailable())
            Work();
        else
            Recover();
    }

    protected override void OnCreated()
    {
        acting ??= MakeRoutine();
        Unwatch();
        WorkerData = new WorkerData { worker = Worker, itemStorageDataList = ItemStorageData.EmptySlots(WorkerData.SlotCount) };
        IsFired = didCollectDailyWage = hasUnloadedToLeave = false;
        (CurrentHitState, HitCount) = (HitState.Normal, 0);
        StopInteraction();
        StartPlayerInteraction();
        StandBy();

        var day = DayNightManager.Instance;
        Follow(day.OnStartNewDay, StartDay);
        Follow(day.OnCurfewStarted, CurfewTime);
        Follow(day.OnCurrentDayEnded, CollectWage);
    }

    private void StartDay()
    {
        (HitCount, didCollectDailyWage) = (0, false);
        if (IsKnockedOut)
            Discard();
        else if (CurrentState == WorkState.Resting && IsAvailable())
            StandBy();
    }

    private void CurfewTime()
    {
        CollectWage();
        if (CurrentState == WorkState.Idle && !IsFired && IsAvailable())
            MoveToResting();
    }

    private void CollectWage()
    {
        if (didCollectDailyWage || IsFired)
            return;

        didCollectDailyWage = true;
        var wage = WorkerManager.GetDailyWage(Worker);
        if (MoneyController.Instance.HasMoney(wage))
        {
            MoneyController.Instance.UpdateMoney(-wage);
            return;
        }

        FireWorker();
        Feedback.Refuse("notificationUI.WorkerLeftDueToNoWage");
    }
}
