using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

/// <summary>A worker who brings product and one kind of supply to a house's stations, and shelves what they make.</summary>
public abstract class StationWorkerNPC<TStation>(CharacterBody body, Worker worker, ItemType supply) : WorkerNPC(body, worker)
    where TStation : class, IStation
{
    private const float ANIMATOR_INTERACT_LENGTH = 4.233f;

    private Func<TStation, bool>? isFree;

    protected bool CarriesBothInputs => this.HasItemWithType(supply) && this.HasItemWithType(ItemType.Drug);

    protected sealed override bool StartTask() =>
        TryCollecting() || TryFetching(supply) || TryFetching(ItemType.Drug) || TryWorking();

    protected virtual bool IsFree(TStation station) => !station.HasItemsInOutputSlot();

    protected abstract IEnumerable<Wait> WorkAt(TStation station);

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

        MoveToWorkplace(GetOutputFromStation(station));
        return true;
    }

    private bool TryFetching(ItemType input)
    {
        if (this.HasItemWithType(input) || FindStorageWith(input) is not { } storage)
            return false;

        MoveToStorage(storage, GetItemsFromStorage(storage, input));
        return true;
    }

    private bool TryWorking()
    {
        // The test is made a delegate once, for a worker looks for tasks every few seconds.
        if (!CarriesBothInputs || Reserve(isFree ??= IsFree) is not { } station)
            return false;

        MoveToWorkplace(WorkAt(station));
        return true;
    }

    private IEnumerable<Wait> GetOutputFromStation(TStation station)
    {
        if (station.HasItemsInOutputSlot())
        {
            Occupy();
            Transfer(station, StationSlot.Output, this);
            yield return PerformTake();
        }

        UnloadOrCarryOn();
    }

    private IEnumerable<Wait> GetItemsFromStorage(Storage storage, ItemType input)
    {
        if (WorkerData.InstructionsFor(input) is not [])
        {
            FetchFrom(storage, input);
            yield return PerformTake();
        }

        CheckForTasks();
    }

    /// <summary>With every slot full of one input it could never fetch the other, nor ever have cause to unload.</summary>
    protected override bool HasFetchedEnough(ItemType input) =>
        this.GetEmptySlotCount() <= 1 && this.HasItemWithType(input) && !CarriesBothInputs;

    private void AddItemTypeToStation(TStation station, ItemType type, int stationSlot, int most)
    {
        if (!station.Slots[stationSlot].IsEmpty)
            return;

        var carried = SlotCarrying(type);
        var offer = new ItemStorageData(Slots[carried].itemID, Math.Min(most, Slots[carried].quantity));
        RemoveItemFromSlot(carried, station.AddItemToSlot(stationSlot, offer));
    }
}
