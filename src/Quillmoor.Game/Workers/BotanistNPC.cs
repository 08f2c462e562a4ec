using Quillmoor.Game.Production.Cultivation;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

/// <summary>The worker who fills, sows, waters, feeds and cuts the grow tents of a house.</summary>
/// <remarks>Each action first looks at the tent again, for the player or a machine may have got there sooner.</remarks>
public sealed class BotanistNPC : WorkerNPC
{
    private const float MinWaterPercentage = 0.1f;
    private const float ANIMATOR_PLANT_LENGTH = 7.5f;
    private const float ANIMATOR_CUT_LENGTH = 6.2f;

    private readonly TentWork soiling;
    private readonly TentWork seeding;
    private readonly TentWork watering;
    private readonly TentWork fertilising;
    private readonly TentWork harvesting;
    private readonly Steps<(Storage Storage, ItemType Supply, Steps Then)> fetching;
    private readonly Steps<Steps> filling;

    // The conditions that end the waits for the tap and for a pouring, made once, as the actions are.
    private readonly Func<bool> canIsFull;
    private readonly Func<bool> tentHasHadEnough;

    // How a tent takes each pouring, made with the botanist too: a lambda's delegate is otherwise made at its first use,
    // in the first pour of play.
    private readonly Func<GrowTent, float, bool> takesSoil = static (tent, seconds) => tent.TakeSoil(seconds);
    private readonly Func<GrowTent, float, bool> takesWater = static (tent, seconds) => tent.TakeWater(seconds);
    private readonly Func<GrowTent, float, bool> takesFertiliser = static (tent, seconds) => tent.TakeFertiliser(seconds);

    private Tween? tapRunning;

    /// <summary>The tent that it pours into, and how that takes a frame's pouring and tells whether it has had enough.</summary>
    private (GrowTent Tent, Func<GrowTent, float, bool> Take) pouring;

    /// <summary>The seed that it has taken from its bag and not yet sown.</summary>
    private int seedInHand;

    public BotanistNPC(CharacterBody body) : base(body, Worker.Botanist)
    {
        soiling = new(this, NeedsSoil, PutSoilInGrowTent);
        seeding = new(this, NeedsSeed, PutSeedInGrowTent);
        watering = new(this, NeedsWater, PutWaterInGrowTent);
        fertilising = new(this, NeedsFertilizer, PutFertilizerInGrowTent);
        harvesting = new(this, NeedsCutting, HarvestFromGrowTent);
        (fetching, filling) = (new(GetItemFromStorage), new(FillWaterInWateringCan));
        canIsFull = () => tapRunning?.IsRunning != true;
        tentHasHadEnough = () => pouring.Take(pouring.Tent, Clock.Delta);
    }

    public required HandProp SoilBag { get; init; }

    public required HandProp SeedBag { get; init; }

    public required HandProp WateringCan { get; init; }

    public required HandProp FertilizerBottle { get; init; }

    public required HandProp Cutter { get; init; }

    protected override bool StartTask() =>
        TrySupply(soiling, ItemType.Soil)
        || TrySupply(seeding, ItemType.Seed)
        || TryWatering()
        || TrySupply(fertilising, ItemType.Fertilizer)
        || TryHarvesting();

    protected override void PutToolsAway()
    {
        tapRunning?.CancelAndComplete();
        tapRunning = null;
        foreach (var prop in (ReadOnlySpan<HandProp>)[SoilBag, SeedBag, WateringCan, FertilizerBottle, Cutter])
            prop.PutAway();
    }

    private static bool NeedsSoil(GrowTent tent) => tent.Data.stage == GrowthStage.Empty;

    private static bool NeedsSeed(GrowTent tent) => tent.Data.stage == GrowthStage.Soiled;

    private static bool NeedsWater(GrowTent tent) =>
        tent.Data is { stage: GrowthStage.Seeded, waterPercentage: <= MinWaterPercentage };

    private static bool NeedsFertilizer(GrowTent tent) => tent.Data is { stage: GrowthStage.Seeded, plantGrowthPercentage: < 1 };

    private static bool NeedsCutting(GrowTent tent) => tent.Data.stage == GrowthStage.Grown;

    private bool TrySupply(TentWork work, ItemType supply)
    {
        if (Reserve(work.NeedsIt) is not { } tent)
            return false;

        if (this.HasItemWithType(supply))
            MoveToWorkplace(work.At(tent));
        else if (FindStorageWith(supply) is { } storage)
            MoveToStorage(storage, fetching.For((storage, supply, work.At(tent))));
        else
            return false;

        return true;
    }

    private bool TryWatering()
    {
        if (CurrentHouse.SinkList.Count == 0 || Reserve(watering.NeedsIt) is not { } tent)
            return false;

        MoveToSink(filling.For(watering.At(tent)));
        return true;
    }

    private bool TryHarvesting()
    {
        if (Reserve(harvesting.NeedsIt) is not { } tent)
            return false;

        MoveToWorkplace(harvesting.At(tent));
        return true;
    }

    private Wait? GetItemFromStorage((Storage Storage, ItemType Supply, Steps Then) fetch, int waits)
    {
        if (waits == 0 && WorkerData.InstructionsFor(fetch.Supply) is not [])
        {
            FetchFrom(fetch.Storage, fetch.Supply, most: 1);
            return PerformTake();
        }

        if (this.HasItemWithType(fetch.Supply))
            MoveToWorkplace(fetch.Then);
        else
            CheckForTasks();
        return null;
    }

    private Wait? FillWaterInWateringCan(Steps workAtTent, int waits)
    {
        if (waits == 0)
        {
            WateringCan.Object.SetParent(Object);
            WateringCan.Object.Active = true;
            tapRunning = CurrentSink!.FillWater(WateringCan.Object, isPlayer: false);
            return Wait.Until(canIsFull);
        }

        MoveToWorkplace(workAtTent);
        return null;
    }

    private Wait? PutSoilInGrowTent(GrowTent tent, int waits)
    {
        if (waits == 0)
        {
            RemoveItemTypeFromStorage(ItemType.Soil);
            return Pour(SoilBag, tent, takesSoil);
        }

        CheckForTasks();
        return null;
    }

    private Wait? PutSeedInGrowTent(GrowTent tent, int waits)
    {
        if (waits == 0)
        {
            seedInHand = RemoveItemTypeFromStorage(ItemType.Seed);
            SeedBag.Use();
            return Perform(Triggers.Plant, ANIMATOR_PLANT_LENGTH);
        }

        tent.Sow(IDManager.Instance.GetPlantSeedFromID(seedInHand).drugItemID);
        CheckForTasks();
        return null;
    }

    private Wait? PutWaterInGrowTent(GrowTent tent, int waits)
    {
        if (waits == 0)
        {
            tent.TurnOffWaterEmptyIndicator();
            return Pour(WateringCan, tent, takesWater);
        }

        CheckForTasks();
        return null;
    }

    private Wait? PutFertilizerInGrowTent(GrowTent tent, int waits)
    {
        if (waits == 0)
        {
            RemoveItemTypeFromStorage(ItemType.Fertilizer);
            return Pour(FertilizerBottle, tent, takesFertiliser);
        }

        CheckForTasks();
        return null;
    }

    private Wait? HarvestFromGrowTent(GrowTent tent, int waits)
    {
        if (waits == 0)
        {
            Cutter.Use();
            return Perform(Triggers.Cut, ANIMATOR_CUT_LENGTH);
        }

        this.AddItemToSimilarItemSlot(Offer(tent.Data.productID, tent.BudCount()));
        tent.Clear();
        UnloadOrCarryOn();
        return null;
    }

    /// <summary>Gives the wait, during which the tent takes each frame's pouring until it has had enough.</summary>
    private Wait Pour(HandProp vessel, GrowTent tent, Func<GrowTent, float, bool> take)
    {
        vessel.Use();
        Body.TriggerAnimatorState(Triggers.Put);
        pouring = (tent, take);
        return Wait.Until(tentHasHadEnough);
    }

    /// <summary>Uses up one of the first such item that it carries, and tells which item that was.</summary>
    private int RemoveItemTypeFromStorage(ItemType type)
    {
        var slotIndex = SlotCarrying(type);
        var itemID = Slots[slotIndex].itemID;
        RemoveItemFromSlot(slotIndex, 1);
        return itemID;
    }

    /// <summary>A kind of work at a tent, which it does only if the tent still needs it, keeping the tent to itself meanwhile.</summary>
    private sealed class TentWork(BotanistNPC botanist, Func<GrowTent, bool> needsIt, Func<GrowTent, int, Wait?> work) : Steps
    {
        private GrowTent tent = null!;

        /// <summary>The static test is made a delegate once, for the search for work runs every few seconds.</summary>
        public Func<GrowTent, bool> NeedsIt => needsIt;

        public TentWork At(GrowTent where)
        {
            tent = where;
            return this;
        }

        protected override Wait? Take(int waits)
        {
            if (waits > 0)
                return work(tent, waits);
            if (!needsIt(tent))
            {
                botanist.CheckForTasks();
                return null;
            }

            botanist.Occupy();
            return work(tent, 0);
        }
    }
}
