using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Dealers;

/// <summary>A street dealer, who stays indoors until the player knocks, and sells packed product for a share.</summary>
public sealed class DealerNPC(CharacterBody body, int id) : Associate(body, InteractionType.DealerNPC, StareTimer), IItemSlots
{
    private const float DoorstepTimer = 10;
    private const float StareTimer = 1;

    public enum State
    {
        Idle,
        Walking,
        Interacting,

        /// <summary>At its door, turning to go in.</summary>
        None,
    }

    public int ID => id;

    public required Pose HouseEntrance { get; init; }

    public required float BuyInPrice { get; init; }

    /// <summary>The part of the takings that it keeps, from 0 to 1.</summary>
    public required float RevenueSharePercentage { get; init; }

    public required int RequiredLevelToInteract { get; init; }

    /// <summary>The key of its greeting, once it works for the player.</summary>
    public required string InteractionDialog { get; init; }

    public DealerData DealerData { get; set; } =
        new() { ID = id, itemStorageDataList = ItemStorageData.EmptySlots(DealerData.SlotCount) };

    public State CurrentState { get; private set; }

    /// <summary>Its stock.</summary>
    public IReadOnlyList<ItemStorageData> Slots => DealerData.itemStorageDataList;

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore) => Slots[slotIndex].Add(itemToStore);

    public void RemoveItemFromSlot(int slotIndex, int quantity) => Slots[slotIndex].Remove(quantity);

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
        if (!IsOnItsFeet)
            return;

        if (!Object.Active)
        {
            Object.Active = true;
            Body.Warp(HouseEntrance);
        }

        Body.Stand();
        Body.LookAtPlayer();
        (CurrentState, StateCounter) = (State.Idle, DoorstepTimer);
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

    public override void Step()
    {
        Recover();
        if (!IsAvailable())
            return;

        if (CurrentState == State.Idle && StateTimeIsUp())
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

    protected override void Flinch()
    {
        Body.Stand();
        Body.LookAtPlayer();
    }

    protected override void OnRecovered()
    {
        // It does not walk out on a conversation that began meanwhile.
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
