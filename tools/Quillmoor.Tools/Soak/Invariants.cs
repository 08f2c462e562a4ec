/*
 * Looks for contradictions in the running game's state and throws for the first one found. Check
 * tests the open panel on every call; once nextSearch is due, it takes one list of the scene's
 * components for the slower checks, which yield a message for each fault. Some checks carry
 * results from one search to the next, so an instance must stay with its scene and be called
 * regularly.
 */
using Quillmoor.Game.Production;
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Soak;

/// <summary>What must hold at the end of every frame of one scene. The checks that search the whole scene run once a second.</summary>
public sealed partial class Invariants(Stage game)
{
    private const float SearchInterval = 1;
    private const float LowestGround = -1.5f;

    /// <summary>Whatever falls into the water is out of it again within so many searches.</summary>
    private const int SearchesUnderGround = 3;

    private Dictionary<SceneObject, int> underGround = [];
    private double nextSearch;

    private static Interaction? OpenPanel => InteractionController.Instance.OpenPanel;

    private double Now => game.Host.Clock.Time;

    public void Check()
    {
        BrokenRuleException.ThrowIfAny(PanelFaults());
        if (Now < nextSearch)
            return;

        // Counted from now rather than from the previous due time, so a long frame doesn't make
        // searches catch up.
        nextSearch = Now + SearchInterval;
        var components = game.Scene.All<Component>().ToList();
        var people = components.OfType<Character>().Where(person => person.IsRunning).ToList();
        // The spreads run every check to its end before the first fault is thrown, and their order
        // decides which fault that is.
        BrokenRuleException.ThrowIfAny(
        [
            .. BelongingsFaults(), .. SlotFaults(components), .. PlaceFaults(components), .. WorkplaceFaults(components),
            .. PersonFaults(people), .. StallFaults(people), .. OrderFaults(), .. CoverFaults(),
        ]);
    }

    private static string NameOf(object? thing) =>
        thing is Component { Object: var owner } ? $"{thing.GetType().Name} \"{owner.Name}\"" : $"{thing ?? "nothing"}";

    private static IEnumerable<string> BelongingsFaults()
    {
        var state = SaveController.Instance.Progression;
        // One test covers both amounts: NaN spreads through the sum, and opposite infinities give
        // NaN.
        if (!float.IsFinite(state.Money + state.Debt) || state.Energy < 0)
            yield return $"The player has {state.Money} in cash, {state.Debt} of debt and {state.Energy} energy.";

        if (InventoryManager.Instance is { HeldObject: { } held } inventory
            && (inventory.SelectedSlotIndex == SlotRules.NoSlot || inventory.GetCurrentItemStorageData().IsEmpty))
            yield return $"The player holds {held}, which is in no selected slot.";
    }

    private static IEnumerable<string> SlotFaults(List<Component> components) =>
        components.OfType<IItemSlots>().SelectMany(holder => SlotFaults(holder, holder.Slots))
            .Concat(SaveController.Instance.Progression.DealerDataList.SelectMany(each => SlotFaults(each, each.itemStorageDataList)));

    private static IEnumerable<string> SlotFaults(object holder, IEnumerable<ItemStorageData> slots) =>
        slots.Where(slot => !IsSound(slot))
            .Select(slot => $"A slot of {NameOf(holder)} holds {slot.quantity} of item {slot.itemID}, filled to {slot.fillPercentage}.");

    /// <summary>
    /// An empty slot must count 0, and any other from 1 to its item's maximum. Emptiness is tested
    /// first, so Item is read only for slots that hold something.
    /// </summary>
    private static bool IsSound(ItemStorageData slot) =>
        float.IsFinite(slot.fillPercentage) && slot.fillPercentage >= 0
        && (slot.IsEmpty ? slot.quantity == 0 : slot.quantity > 0 && slot.quantity <= slot.Item.maxItemCount);

    private static IEnumerable<string> WorkplaceFaults(List<Component> components)
    {
        // Holds one entry per worker, so two workers on the same workplace give a count of 2,
        // which fails the rule below whether it is marked or not.
        var reserved = components.OfType<WorkerNPC>().Select(worker => worker.CurrentWorkplace).ToList();
        // While a grow tent is being worked on in the growing mode, the workplace in use is the
        // target's current tent, not the panel's interaction object.
        var usedByPlayer = OpenPanel is GrowingMode { InteractingWithGrowTent: true } mode
            ? mode.GrowTentTarget.Current
            : OpenPanel?.InteractionObject;
        foreach (var workplace in components.OfType<IWorkplace>())
        {
            var workers = reserved.Count(each => each == workplace);
            if (workers != (workplace.IsMarked ? 1 : 0))
                yield return $"{NameOf(workplace)} is {(workplace.IsMarked ? "" : "not ")}marked, and {workers} workers have chosen it.";
            if (workplace.IsOccupied && workers == 0 && workplace != usedByPlayer)
                yield return $"{NameOf(workplace)} is occupied by nobody.";
        }
    }

    /// <summary>Litter is left out of the ground's check: out of view it hangs wherever it is, until it is left behind.</summary>
    private IEnumerable<string> PlaceFaults(List<Component> components)
    {
        Dictionary<SceneObject, int> stillUnder = [];
        foreach (var component in components.Where(each => each.Object is not Widget))
        {
            var (position, rotation) = component.Object.Pose;
            if (!float.IsFinite(position.LengthSquared() + rotation.LengthSquared()))
                yield return $"{NameOf(component)} is at {position}, turned {rotation}.";
            if (position.Y > LowestGround || !component.IsRunning || component is not (PlayerController or Character or Vehicle or Furniture))
                continue;

            // Counts searches in a row: the fourth is reported, as 4 exceeds 3. Reading the old
            // table and writing the new one keeps two components of one object from counting
            // twice.
            stillUnder[component.Object] = underGround.GetValueOrDefault(component.Object) + 1;
            if (stillUnder[component.Object] > SearchesUnderGround)
                yield return $"{NameOf(component)} stays under the ground at {position}.";
        }

        // Whatever wasn't found under the ground this time is absent from the new table, so its
        // count would begin at 1 again.
        underGround = stillUnder;
    }
}
