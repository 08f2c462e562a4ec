/*
 * Holds the goods laid out for the buyer and settles the deal over them. Goods enter and leave
 * through AddItemToSlot and RemoveItemFromSlot, and both report through SlotChanged, which also
 * resets the offer. CompleteDeal, OfferDeal and FreeSample each roll ChanceToSucceed at most once
 * and then end the conversation, even when their conditions are not met. A refusal leaves the
 * goods in the slots, and Release returns them to the player.
 */
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Deals;

// The deal: the goods on the counter, their price, and the chance that it is accepted.
public sealed partial class NPCInteraction : ISlotPanel
{
    public const int StorageSlotCount = 4;

    private const float LowestOffer = 1;
    private const float OfferDealBaseChance = 1.91f;
    private const float OfferDealCountMultiplier = 0.02f;
    private const int BaseExperience = 100;
    private const int ExperienceMultiplier = 15;
    private const int FreeSampleExperience = 50;

    public SlotType SlotType => SlotType.NPC;

    public IReadOnlyList<ItemStorageData> Slots { get; } = ItemStorageData.EmptySlots(StorageSlotCount);

    public Signal<int> OnInventoryUpdated { get; } = new();

    /// <summary>What the player asks of a customer who has not ordered.</summary>
    public float OfferPrice { get; private set; }

    /// <summary>The order being handed over. It can expire in the middle of the conversation.</summary>
    private OnlineDealData? Order => NPC?.OnlineDealData;

    /// <summary>
    /// Evaluated afresh at each use, so the sums built on it follow the slots without any caching.
    /// </summary>
    private IEnumerable<ItemStorageData> Containers =>
        Slots.Where(slot => !slot.IsEmpty && slot.GetItemType() == ItemType.DrugContainer);

    public NPCInteractType? GetNPCInteractType() => NPC?.GetNPCInteractType();

    public int AddItemToSlot(int slotIndex, ItemStorageData itemToStore)
    {
        if (NPC is null)
            return 0;

        var taken = Slots[slotIndex].Add(itemToStore);
        // Runs even when nothing was taken. With a floor of 0, goods that are worth nothing here
        // leave the offer at 0 rather than at LowestOffer.
        SlotChanged(slotIndex, lowestOffer: 0);
        return taken;
    }

    public void RemoveItemFromSlot(int slotIndex, int quantity)
    {
        if (NPC is null)
            return;

        Slots[slotIndex].Remove(quantity);
        SlotChanged(slotIndex, LowestOffer);
    }

    public void ChangeOfferPrice(float amount) => OfferPrice = MathF.Max(OfferPrice + amount, LowestOffer);

    /// <summary>What the packed product in the slots is worth; other goods count nothing.</summary>
    public float GetMarketPrice() => Containers.Sum(slot => slot.Item.price * slot.quantity);

    /// <summary>
    /// Counts containers and not the units inside them, unlike CompleteDealCurrentProductCount: two
    /// packs of five count as 2 here.
    /// </summary>
    public int OfferDealTotalProductCount() => Containers.Sum(slot => slot.quantity);

    public bool IsOfferDealPossible() => Containers.Any();

    /// <summary>The units of the ordered product that lie in the slots.</summary>
    public int CompleteDealCurrentProductCount() => Containers.Sum(slot =>
        IDManager.Instance.GetDrugContainerFromID(slot.itemID) is var content && content.drugItemID == Order?.itemID
            ? slot.quantity * content.quantity
            : 0);

    public int CompleteDealTotalProductCount() => Order?.quantity ?? 0;

    public string CompleteDealProductName() => Order is null ? "" : IDManager.Instance.GetItemFromID(Order.itemID).itemName;

    public float AgreedDealPrice() => Order?.dealAmount ?? 0;

    /// <summary>
    /// A delivery succeeds in proportion to what is there: 3 of 4 units give 0.75, and a surplus is
    /// capped at 1. An offer loses chance with its price relative to the market and with each
    /// container: asking 100 for two containers worth 100 gives 1.91 - 1 - 0.04 = 0.87. Goods
    /// without value fall through to 0, which also keeps the division from meeting a zero market
    /// price.
    /// </summary>
    public float ChanceToSucceed() => GetNPCInteractType() switch
    {
        NPCInteractType.CompleteDeal => Maths.Clamp01((float)CompleteDealCurrentProductCount() / CompleteDealTotalProductCount()),
        NPCInteractType.OfferDeal when GetMarketPrice() is > 0 and var market =>
            Maths.Clamp01(OfferDealBaseChance - OfferPrice / market - OfferDealCountMultiplier * OfferDealTotalProductCount()),
        NPCInteractType.FreeSample => NPC!.ChanceToBecomeCustomer,
        _ => 0,
    };

    public void CompleteDeal()
    {
        // The full agreed price and the ordered quantity are passed on even for a part delivery;
        // the shortfall counts only in the chance.
        if (NPC is { } customer && CompleteDealCurrentProductCount() > 0)
            Settle(customer, AgreedDealPrice(), CompleteDealTotalProductCount());
        EndInteraction();
    }

    public void OfferDeal()
    {
        if (NPC is { } customer && IsOfferDealPossible())
            Settle(customer, OfferPrice, OfferDealTotalProductCount());
        EndInteraction();
    }

    public void FreeSample()
    {
        if (NPC is { } stranger && GetMarketPrice() > 0)
        {
            // The goods go whatever the roll brings. Emptying the slots first does not alter the
            // odds, which for a sample come from the NPC.
            this.HandOver(stranger);
            stranger.FreeSample(Random.Chance(ChanceToSucceed()));
            PlayerLevelController.Instance.UpdatePlayerExperience(FreeSampleExperience);
            ObjectiveManager.Instance.Complete(ObjectiveStep.GiveFreeSample);
            Feedback.Play(AudioName.Purchase);
        }

        EndInteraction();
    }

    /// <summary>Goods that are refused stay in the slots, from where the end of the conversation returns them.</summary>
    private void Settle(NPC customer, float price, int count)
    {
        // Rolled before HandOver, because the chance is worked out from the slots that HandOver
        // empties.
        var success = Random.Chance(ChanceToSucceed());
        if (success)
        {
            MoneyController.Instance.UpdateMoney(price);
            // Clears all the slots, including goods that were not part of the order.
            this.HandOver(customer);
            // A deal over 3 gives 100 + 15 * 3 = 145.
            PlayerLevelController.Instance.UpdatePlayerExperience(BaseExperience + ExperienceMultiplier * count);
            DailyStatisticsManager.Instance.TotalDealsMade++;
            ObjectiveManager.Instance.Complete(ObjectiveStep.MakeDeal);
        }

        Feedback.Play(success ? AudioName.GiveMoney : AudioName.Error);
        customer.TryCompleteDeal(success);
    }

    private void SlotChanged(int slotIndex, float lowestOffer)
    {
        // During an offer, a change of goods replaces the price that the player had stepped to
        // with the new market value. This comes before the signal, as listeners read OfferPrice.
        if (GetNPCInteractType() == NPCInteractType.OfferDeal)
            OfferPrice = MathF.Max(GetMarketPrice(), lowestOffer);
        OnInventoryUpdated.Raise(slotIndex);
    }
}
