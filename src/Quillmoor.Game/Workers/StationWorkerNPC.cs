using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

/// <summary>A worker who brings product and one kind of supply to a house's stations, and shelves what they make.</summary>
public abstract class StationWorkerNPC<TStation> : WorkerNPC
    where TStation : class, IStation
{
    private const float ANIMATOR_INTERACT_LENGTH = 4.233f;

    private readonly ItemType supply;
    private readonly Steps<TStation> collecting;
    private readonly Steps<(Storage Storage, ItemType Input)> fetching;
    private readonly Steps<TStation> working;

    /// <summary>The test is made a delegate once, for a worker looks for tasks every few seconds.</summary>
    private readonly Func<TStation, bool> isFree;

    protected StationWorkerNPC(CharacterBody body, Worker worker, ItemType supply) : base(body, worker)
    {
        this.supply = supply;
        (collecting, fetching, working) = (new(GetOutputFromStation), new(GetItemsFromStorage), new(WorkAt));
        isFree = IsFree;
    }

    protected bool CarriesBothInputs => this.HasItemWithType(supply) && this.HasItemWithType(ItemType.Drug);

    protected sealed override bool StartTask() =>
        TryCollecting() || TryFetching(supply) || TryFetching(ItemType.Drug) || TryWorking();

    protected virtual bool IsFree(TStation station) => !station.HasItemsInOutputSlot();

    /// <summary>The work at the reserved station: given the waits behind it, it does the next part and gives the next wait.</summary>
    protected abstract Wait? WorkAt(TStation station, int waits);

    /// <summary>Puts up to so many into each input slot that is empty; the station works with what the others hold.</summary>
    protected void LoadStation(TStation station, int most)
    {
        AddItemTypeToStation(station, supply, StationSlot.Supply, most);
        AddItemTypeToStation(station, ItemType.Drug, StationSlot.Product, most);
    }

    protected Wait PerformWork() => Perform(Triggers.Interact, ANIMATOR_INTERACT_LENGTH);

    private bool TryCollecting()
    {
        if (FindStorageWithSpace() is null || Reserve<TStation>(static each => each.HasItemsInOutputSlot()) is not { } station)
            return false;

        MoveToWorkplace(collecting.For(station));
        return true;
    }

    private bool TryFetching(ItemType input)
    {
        if (this.HasItemWithType(input) || FindStorageWith(input) is not { } storage)
            return false;

        MoveToStorage(storage, fetching.For((storage, input)));
        return true;
    }

    private bool TryWorking()
    {
        if (!CarriesBothInputs || Reserve(isFree) is not { } station)
            return false;

        MoveToWorkplace(working.For(station));
        return true;
    }

    private Wait? GetOutputFromStation(TStation station, int waits)
    {
        if (waits == 0 && station.HasItemsInOutputSlot())
        {
            Occupy();
            Transfer(station, StationSlot.Output, this);
            return PerformTake();
        }

        UnloadOrCarryOn();
        return null;
    }

    private Wait? GetItemsFromStorage((Storage Storage, ItemType Input) fetch, int waits)
    {
        if (waits == 0 && WorkerData.InstructionsFor(fetch.Input) is not [])
        {
            FetchFrom(fetch.Storage, fetch.Input);
            return PerformTake();
        }

        CheckForTasks();
        return null;
    }

    /// <summary>With every slot full of one input it could never fetch the other, nor ever have cause to unload.</summary>
    protected override bool HasFetchedEnough(ItemType input) =>
        this.GetEmptySlotCount() <= 1 && this.HasItemWithType(input) && !CarriesBothInputs;

    private void AddItemTypeToStation(TStation station, ItemType type, int stationSlot, int most)
    {
        if (!station.Slots[stationSlot].IsEmpty)
            return;

        var carried = SlotCarrying(type);
        var offer = Offer(Slots[carried].itemID, Math.Min(most, Slots[carried].quantity));
        RemoveItemFromSlot(carried, station.AddItemToSlot(stationSlot, offer));
    }
}
