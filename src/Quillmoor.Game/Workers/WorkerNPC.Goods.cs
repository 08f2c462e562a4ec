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
    protected Func<ItemStorageData, bool> MayTake(ItemType type) => WorkerData.InstructionsFor(type) is { } listed
        ? stack => listed.Contains(stack.itemID)
        : stack => stack.GetItemType() == type;

    protected Storage? FindStorageWith(ItemType type) =>
        CurrentHouse.StorageFurnitureList.FirstOrDefault(storage => SlotsHolding(storage, MayTake(type)).Any());

    protected Storage? FindStorageWithSpace() => CurrentHouse.StorageFurnitureList.FirstOrDefault(storage => storage.HasSpace());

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
