using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

// Fetching and shelving. What does not fit always stays where it was.
public abstract partial class WorkerNPC
{
    private const float ANIMATOR_TAKE_LENGTH = 2.233f;

    /// <summary>What it puts into a container, made again for each offer: no container keeps an offer.</summary>
    private readonly ItemStorageData offer = new();

    private readonly Steps<Storage> unloading;

    /// <summary>Moves a slot's stack, or so much of it, into other slots.</summary>
    protected void Transfer(IItemSlots from, int slotIndex, IItemSlots to, int most = int.MaxValue)
    {
        if (from.Slots[slotIndex] is not { IsEmpty: false } stack)
            return;

        var given = Offer(stack.itemID, Math.Min(most, stack.quantity), stack.fillPercentage);
        from.RemoveItemFromSlot(slotIndex, to.AddItemToSimilarItemSlot(given));
    }

    /// <summary>Makes its offer for a container; it lasts until the next.</summary>
    protected ItemStorageData Offer(int itemID, int quantity, float fillPercentage = 0) =>
        offer.Set(itemID, quantity, fillPercentage);

    // The searches below run whenever a worker looks for a task, idle ones every few seconds, so they walk the slots and
    // the furniture by index and take nothing from the heap.

    /// <summary>
    /// Whether it may take the stack: one of the items that it has been told to, or any of the type where there is no list.
    /// </summary>
    protected static bool MayTake(List<int>? listed, ItemType type, ItemStorageData stack) =>
        stack is { IsEmpty: false } && (listed is null ? stack.GetItemType() == type : listed.Contains(stack.itemID));

    protected Storage? FindStorageWith(ItemType type)
    {
        var listed = WorkerData.InstructionsFor(type);
        var pieces = CurrentHouse.Furniture;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i] is Storage storage && HoldsAny(storage, listed, type))
                return storage;
        }

        return null;
    }

    protected Storage? FindStorageWithSpace()
    {
        var pieces = CurrentHouse.Furniture;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i] is Storage storage && storage.HasSpace())
                return storage;
        }

        return null;
    }

    /// <summary>
    /// Takes what one fetch draws on: every slot of a listed item, but only the first of anything else, so much of each.
    /// </summary>
    protected void FetchFrom(Storage storage, ItemType type, int most = int.MaxValue)
    {
        var listed = WorkerData.InstructionsFor(type);
        for (var index = 0; index < storage.Slots.Count; index++)
        {
            if (!MayTake(listed, type, storage.Slots[index]))
                continue;
            if (HasFetchedEnough(type))
                return;

            Transfer(storage, index, this, most);
            if (listed is null)
                return;
        }
    }

    /// <summary>Ends a fetch before the next slot, although there is more of the type to take.</summary>
    protected virtual bool HasFetchedEnough(ItemType type) => false;

    /// <summary>The first carried slot with an item of the type; it must carry one.</summary>
    protected int SlotCarrying(ItemType type)
    {
        for (var index = 0; index < Slots.Count; index++)
        {
            if (Slots[index] is { IsEmpty: false } stack && stack.GetItemType() == type)
                return index;
        }

        throw new InvalidOperationException($"The worker carries no {type}.");
    }

    private static bool HoldsAny(Storage storage, List<int>? listed, ItemType type)
    {
        for (var index = 0; index < storage.Slots.Count; index++)
        {
            if (MayTake(listed, type, storage.Slots[index]))
                return true;
        }

        return false;
    }

    /// <summary>Plays a motion, and gives the wait until it is over.</summary>
    protected Wait Perform(string trigger, float seconds)
    {
        Body.TriggerAnimatorState(trigger);
        return Wait.Seconds(seconds);
    }

    protected Wait PerformTake() => Perform(Triggers.Take, ANIMATOR_TAKE_LENGTH);

    protected void UnloadOrCarryOn()
    {
        if (!TryUnload())
            CheckForTasks();
    }

    private bool TryUnload()
    {
        if (this.IsEmpty() || FindStorageWithSpace() is not { } storage)
            return false;

        MoveToStorage(storage, unloading.For(storage));
        return true;
    }

    private Wait? PutItemsInStorage(Storage storage, int waits)
    {
        if (waits == 0)
        {
            for (var index = 0; index < Slots.Count; index++)
                Transfer(this, index, storage);

            hasUnloadedToLeave = IsFired;
            return PerformTake();
        }

        CheckForTasks();
        return null;
    }
}
