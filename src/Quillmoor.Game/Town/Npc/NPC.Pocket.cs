/*
 * Fills a townsperson's item slots at random each day and controls when the pocket can be reached.
 * StartDay shows the pocket and then refills the slots. HidePocket moves it to a layer that
 * raycasts ignore and starts a countdown, which KeepPocketHidden runs from Step until ShowPocket
 * ends it.
 */
using Quillmoor.Game.Production.Processing;

namespace Quillmoor.Game.Town.Npc;

// What they carry, and when it can be stolen.
public abstract partial class NPC : IItemSlots
{
    public const int StorageSlotCount = 5;

    private const float HidingPocketTimer = 240;
    private const float ChanceToCarryAnything = 0.65f;
    private const float ChanceToFillSlot = 0.5f;
    private const float ChanceToCarryCash = 0.75f;
    private const int LeastCash = 5;
    private const int MostCash = 50;

    private bool hidingPocket;
    private float hidingPocketCounter;

    public List<ItemStorageData> ItemStorageDataList { get; } = ItemStorageData.EmptySlots(StorageSlotCount);

    IReadOnlyList<ItemStorageData> IItemSlots.Slots => ItemStorageDataList;

    /// <returns>The quantity taken.</returns>
    public int AddItemToSlot(int slotIndex, ItemStorageData item) => ItemStorageDataList[slotIndex].Add(item);

    public void RemoveItemFromSlot(int slotIndex, int quantity) => ItemStorageDataList[slotIndex].Remove(quantity);

    private void ShowPocket()
    {
        hidingPocket = false;
        Belongings.Pocket.Layer = Layers.Interactable;
    }

    /// <summary>
    /// Hiding again restarts the full 240 seconds. While the flag is set, Interact refuses a
    /// conversation as well.
    /// </summary>
    private void HidePocket()
    {
        (hidingPocket, hidingPocketCounter) = (true, HidingPocketTimer);
        Belongings.Pocket.Layer = Layers.IgnoreRaycast;
    }

    private void KeepPocketHidden()
    {
        if (hidingPocket && (hidingPocketCounter -= Clock.Delta) <= 0)
            ShowPocket();
    }

    private void FillNPCPocket()
    {
        foreach (var slot in ItemStorageDataList)
            (slot.itemID, slot.quantity) = (ItemIDs.None, 0);
        if (!Random.Chance(ChanceToCarryAnything))
            return;

        // ToList fixes the draw: a lazy query would roll again at each use below.
        var picked = Enumerable.Range(0, StorageSlotCount).Where(_ => Random.Chance(ChanceToFillSlot)).ToList();
        int? cashIndex = null;
        if (Random.Chance(ChanceToCarryCash))
        {
            // Cash takes the place of a blend in a picked slot, so there must be at least one.
            // With slots 1 and 3 picked, one gets 5 to 50 cash and the other a single blend item.
            if (picked.Count == 0)
                picked.Add(Random.Range(0, StorageSlotCount));
            cashIndex = Random.Pick(picked);
        }

        foreach (var index in picked)
        {
            var slot = ItemStorageDataList[index];
            (slot.itemID, slot.quantity) = index == cashIndex
                ? (ItemIDs.Cash, Random.Range(LeastCash, MostCash + 1))
                : (BlendManager.Instance.GetRandomBlendItem().ID, 1);
        }
    }

    private void Smoke()
    {
        // Takes one from every slot that holds a drug container, not just the first. They smoke
        // even if there was none.
        foreach (var slot in ItemStorageDataList)
        {
            if (!slot.IsEmpty && slot.GetItemType() == ItemType.DrugContainer)
                slot.Remove(1);
        }

        MoveToSmoking();
    }
}
