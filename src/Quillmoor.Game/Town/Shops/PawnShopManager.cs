/*
 * Holds the goods laid on the pawn shop's counter, prices them by the day, and settles the sale by
 * a chance that falls as the player asks for more. Changing a slot sets the asking price back to
 * the shop's offer and raises OnInventoryUpdated; ChangeSellPrice then moves it from there. Sell
 * makes one attempt and ends the conversation whether or not it succeeds. On release, ClearCounter
 * gives back what still lies on the counter.
 */
using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Shops;

/// <summary>The pawn shop's counter: it buys legal goods at a rate that changes with the day, and may be haggled with.</summary>
public sealed class PawnShopManager : Component, ISingleInstance, ISlotPanel
{
    public const int StorageSlotCount = 5;

    private const float MinOfferedPriceMultiplier = 0.45f;
    private const float MaxOfferedPriceMultiplier = 1.5f;
    private const int DaysInCycle = 7;
    private const int CycleOffset = 3;
    private const int BaseExperience = 15;

    /// <summary>The multiple of its offer at which the shop is sure to refuse.</summary>
    private const float HopelessMarkup = 2;

    public SlotType SlotType => SlotType.PawnShop;

    public IReadOnlyList<ItemStorageData> Slots { get; } = ItemStorageData.EmptySlots(StorageSlotCount);

    public Signal<int> OnInventoryUpdated { get; } = new();

    /// <summary>What the player asks.</summary>
    public float SellPrice { get; private set; }

    /// <summary>
    /// Returns how many units were taken. Illegal goods give 0 and leave the slot, the asking price
    /// and the listeners untouched.
    /// </summary>
    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        if (itemToStore.Item.legality == Legality.Illegal)
            return 0;

        var taken = Slots[slotIndex].Add(itemToStore);
        SlotChanged(slotIndex);
        return taken;
    }

    public void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        Slots[slotIndex].Remove(quantity);
        SlotChanged(slotIndex);
    }

    /// <summary>What the wallet would take in for the goods, so the offer shown is the money paid.</summary>
    public float GetOfferedPrice() => MoneyController.ToCents(
        Slots.Where(slot => !slot.IsEmpty).Sum(slot => slot.Item.price * slot.quantity) * GetDayPriceMultiplier());

    /// <summary>
    /// Asking for the offer or less is sure to succeed, and beyond it the chance falls in a
    /// straight line. With an offer of 100, asking 150 gives 2 - 1.5 = 0.5, and asking 200 gives 0.
    /// An offer of 0 gives 0 without dividing by it.
    /// </summary>
    public float ChanceToSucceed() =>
        GetOfferedPrice() is > 0 and var offered ? Maths.Clamp01(HopelessMarkup - SellPrice / offered) : 0;

    public void ChangeSellPrice(float amount) => SellPrice = MathF.Max(SellPrice + amount, 0);

    public void Sell()
    {
        if (SellPrice <= 0)
            return;

        var success = Random.Chance(ChanceToSucceed());
        if (success)
        {
            MoneyController.Instance.UpdateMoney(SellPrice);
            PlayerLevelController.Instance.UpdatePlayerExperience(BaseExperience);
            // Handed over before leaving, because ClearCounter returns to the player whatever is
            // still in the slots.
            this.HandOver();
        }

        Feedback.Play(success ? AudioName.GiveMoney : AudioName.Error);
        Leave();
    }

    public void Leave() => NPCInteraction.Instance.LeaveInteraction(showAd: true);

    protected override void OnCreated() => Follow(NPCInteraction.Instance.OnReleased, ClearCounter);

    private static float GetDayPriceMultiplier()
    {
        // Day 4 gives 7 % 7 = 0 and the lowest rate, 0.45; day 3 of the cycle gives 6, and 6 / 6
        // reaches the highest, 1.5. Dividing by 6f keeps the fraction and lets the last step reach
        // the top.
        var dayOfCycle = (DayNightManager.Instance.CurrentDay + CycleOffset) % DaysInCycle;
        return Maths.Lerp(MinOfferedPriceMultiplier, MaxOfferedPriceMultiplier, dayOfCycle / (DaysInCycle - 1f));
    }

    private void ClearCounter()
    {
        this.ReturnProductsToInventory();
        SellPrice = GetOfferedPrice();
    }

    private void SlotChanged(int slotIndex)
    {
        // Drops any haggled price, and does so before the signal, because PawnShopUI reads
        // SellPrice while handling it.
        SellPrice = GetOfferedPrice();
        OnInventoryUpdated.Raise(slotIndex);
    }
}
