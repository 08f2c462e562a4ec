using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

// Fetching and shelving. What does not fit always stays where it was.
public abstract partial class WorkerNPC
{
    private const float ANIMATOR_TAKE_LENGTH = 2.233f;

    /// <summary>Moves a slot's stack, or so much of it, into other slots.</summary>
    protected static void Transfer(IItemSlots from, int slotIndex, IItemSlots to, int most = int.MaxValue)
    {
        if (from.Slots[slotIndex] is not { IsEmpty: false } stack)
            return;

        var offer = new ItemStorageData(stack) { quantity = Math.Min(most, stack.quantity) };
        from.RemoveItemFromSlot(slotIndex, to.AddItemToSimilarItemSlot(offer));
    }

    /// <summary>The slots that hold something wanted, in their order.</summary>
    protected static IEnumerable<int> SlotsHolding(IItemSlots container, Func<ItemStorageData, bool> isWanted) =>
        Enumerable.Range(0, container.Slots.Count)
            .Where(index => container.Slots[index] is { IsEmpty: false } stack && isWanted(stack));

    /// <summary>
    /// The stacks that it may take of a type: those that it has been told to, or any where there is no list to tell it.
    /// </summary>
    protected Func<ItemStorageData, bool> MayTake(ItemType type)
    {
        var listed = WorkerData.InstructionsFor(type);
        return stack => MayTake(stack, type, listed);
    }

    /// <summary>The first storage with a stack that it may take. Idle workers ask often, so this costs no memory.</summary>
    protected Storage? FindStorageWith(ItemType type)
    {
        var listed = WorkerData.InstructionsFor(type);
        var pieces = CurrentHouse.TrackedFurniture;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i] is Storage storage && HoldsAnyTaken(storage, type, listed))
                return storage;
        }

        return null;
    }

    protected Storage? FindStorageWithSpace()
    {
        var pieces = CurrentHouse.TrackedFurniture;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i] is Storage storage && storage.HasSpace())
                return storage;
        }

        return null;
    }

    private static bool MayTake(ItemStorageData stack, ItemType type, List<int>? listed) =>
        listed is null ? stack.GetItemType() == type : listed.Contains(stack.itemID);

    private static bool HoldsAnyTaken(IItemSlots container, ItemType type, List<int>? listed)
    {
        for (var index = 0; index < container.Slots.Count; index++)
        {
            if (container.Slots[index] is { IsEmpty: false } stack && MayTake(stack, type, listed))
                return true;
        }

        return false;
    }

    /// <summary>The slots that one fetch draws on: every slot of a listed item, but only the first of anything else.</summary>
    protected IEnumerable<int> SlotsToFetchFrom(Storage storage, ItemType type) =>
        SlotsHolding(storage, MayTake(type)).Take(WorkerData.InstructionsFor(type) is null ? 1 : int.MaxValue);

    /// <summary>The first carried slot with an item of the type; it must carry one.</summary>
    protected int SlotCarrying(ItemType type) => SlotsHolding(this, stack => stack.GetItemType() == type).First();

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

        MoveToStorage(storage, PutItemsInStorage(storage));
        return true;
    }

    private IEnumerable<Wait> PutItemsInStorage(Storage storage)
    {
        for (var index = 0; index < Slots.Count; index++)
            Transfer(this, index, storage);

        hasUnloadedToLeave = IsFired;
        yield return PerformTake();
        CheckForTasks();
    }
}
