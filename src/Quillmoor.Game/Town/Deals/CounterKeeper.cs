namespace Quillmoor.Game.Town.Deals;

/// <summary>
/// Puts the goods that are laid out for a buyer into every save, and gives them back when such a save is continued.
/// </summary>
public sealed class CounterKeeper(params IReadOnlyList<ISlotPanel> counters) : Component
{
    private static ProgressionContainer Progression => SaveController.Instance.Progression;

    private IEnumerable<ItemStorageData> Slots => counters.SelectMany(counter => counter.Slots);

    protected override void OnCreated()
    {
        foreach (var (slot, saved) in Slots.Zip(Progression.GoodsOnCounters ?? []))
            (slot.itemID, slot.quantity, slot.fillPercentage) = (saved.itemID, saved.quantity, saved.fillPercentage);
        Follow(SaveController.Instance.OnSaving, Record);
    }

    protected override void OnFirstRun()
    {
        foreach (var counter in counters)
            counter.ReturnProductsToInventory();
        Record();
    }

    private void Record() => Progression.GoodsOnCounters = Slots.All(slot => slot.IsEmpty) ? null : [.. Slots];
}
