using Quillmoor.Game.Production.Cultivation;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

/// <summary>The worker who fills, sows, waters, feeds and cuts the grow tents of a house.</summary>
/// <remarks>Each action first looks at the tent again, for the player or a machine may have got there sooner.</remarks>
public sealed class BotanistNPC(CharacterBody body) : WorkerNPC(body, Worker.Botanist)
{
    private const float MinWaterPercentage = 0.1f;
    private const float ANIMATOR_PLANT_LENGTH = 7.5f;
    private const float ANIMATOR_CUT_LENGTH = 6.2f;

    private Tween? tapRunning;

    public required HandProp SoilBag { get; init; }

    public required HandProp SeedBag { get; init; }

    public required HandProp WateringCan { get; init; }

    public required HandProp FertilizerBottle { get; init; }

    public required HandProp Cutter { get; init; }

    protected override bool StartTask() =>
        TrySupply(NeedsSoil, ItemType.Soil)
        || TrySupply(NeedsSeed, ItemType.Seed)
        || TryWatering()
        || TrySupply(NeedsFertilizer, ItemType.Fertilizer)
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

    /// <remarks>The tests are static, so their delegates are made once; the search runs every few seconds.</remarks>
    private bool TrySupply(Func<GrowTent, bool> needsIt, ItemType supply)
    {
        if (Reserve(needsIt) is not { } tent)
            return false;

        // The work is made only once it can be done: a botanist without the supply finds no work here every few seconds.
        if (this.HasItemWithType(supply))
            MoveToWorkplace(Tend(tent, needsIt, Supply(supply, tent)));
        else if (FindStorageWith(supply) is { } storage)
            MoveToStorage(storage, GetItemFromStorage(storage, supply, Tend(tent, needsIt, Supply(supply, tent))));
        else
            return false;

        return true;
    }

    private bool TryWatering()
    {
        if (CurrentHouse.SinkList.Count == 0 || Reserve<GrowTent>(NeedsWater) is not { } tent)
            return false;

        MoveToSink(FillWaterInWateringCan(Tend(tent, NeedsWater, PutWaterInGrowTent(tent))));
        return true;
    }

    private bool TryHarvesting()
    {
        if (Reserve<GrowTent>(NeedsCutting) is not { } tent)
            return false;

        MoveToWorkplace(Tend(tent, NeedsCutting, HarvestFromGrowTent(tent)));
        return true;
    }

    private IEnumerable<Wait> Tend(GrowTent tent, Func<GrowTent, bool> needsIt, IEnumerable<Wait> work)
    {
        if (!needsIt(tent))
        {
            CheckForTasks();
            yield break;
        }

        Occupy();
        foreach (var wait in work)
            yield return wait;
    }

    private IEnumerable<Wait> GetItemFromStorage(Storage storage, ItemType supply, IEnumerable<Wait> workAtTent)
    {
        if (WorkerData.InstructionsFor(supply) is not [])
        {
            FetchFrom(storage, supply, most: 1);
            yield return PerformTake();
        }

        if (this.HasItemWithType(supply))
            MoveToWorkplace(workAtTent);
        else
            CheckForTasks();
    }

    private IEnumerable<Wait> FillWaterInWateringCan(IEnumerable<Wait> workAtTent)
    {
        WateringCan.Object.SetParent(Object);
        WateringCan.Object.Active = true;
        tapRunning = CurrentSink!.FillWater(WateringCan.Object, isPlayer: false);
        yield return Wait.For(tapRunning);
        MoveToWorkplace(workAtTent);
    }

    private IEnumerable<Wait> Supply(ItemType supply, GrowTent tent) => supply switch
    {
        ItemType.Soil => PutSoilInGrowTent(tent),
        ItemType.Seed => PutSeedInGrowTent(tent),
        _ => PutFertilizerInGrowTent(tent),
    };

    private IEnumerable<Wait> PutSoilInGrowTent(GrowTent tent)
    {
        RemoveItemTypeFromStorage(ItemType.Soil);
        yield return Pour(SoilBag, tent.TakeSoil);
        CheckForTasks();
    }

    private IEnumerable<Wait> PutSeedInGrowTent(GrowTent tent)
    {
        var seedID = RemoveItemTypeFromStorage(ItemType.Seed);
        SeedBag.Use();
        yield return Perform(Triggers.Plant, ANIMATOR_PLANT_LENGTH);
        tent.Sow(IDManager.Instance.GetPlantSeedFromID(seedID).drugItemID);
        CheckForTasks();
    }

    private IEnumerable<Wait> PutWaterInGrowTent(GrowTent tent)
    {
        tent.TurnOffWaterEmptyIndicator();
        yield return Pour(WateringCan, tent.TakeWater);
        CheckForTasks();
    }

    private IEnumerable<Wait> PutFertilizerInGrowTent(GrowTent tent)
    {
        RemoveItemTypeFromStorage(ItemType.Fertilizer);
        yield return Pour(FertilizerBottle, tent.TakeFertiliser);
        CheckForTasks();
    }

    private IEnumerable<Wait> HarvestFromGrowTent(GrowTent tent)
    {
        Cutter.Use();
        yield return Perform(Triggers.Cut, ANIMATOR_CUT_LENGTH);
        this.AddItemToSimilarItemSlot(new ItemStorageData(tent.Data.productID, tent.BudCount()));
        tent.Clear();
        UnloadOrCarryOn();
    }

    /// <summary>Gives the wait, during which the tent takes each frame's pouring until it has had enough.</summary>
    private Wait Pour(HandProp vessel, Func<float, bool> take)
    {
        vessel.Use();
        Body.TriggerAnimatorState(Triggers.Put);
        return Wait.Until(() => take(Clock.Delta));
    }

    /// <summary>Uses up one of the first such item that it carries, and tells which item that was.</summary>
    private int RemoveItemTypeFromStorage(ItemType type)
    {
        var slotIndex = SlotCarrying(type);
        var itemID = Slots[slotIndex].itemID;
        RemoveItemFromSlot(slotIndex, 1);
        return itemID;
    }
}
