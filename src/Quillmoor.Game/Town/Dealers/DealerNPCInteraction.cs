/*
 * Carries out what the player agrees with the dealer who is the current interaction object.
 * AcceptBuyIn unlocks the dealer for cash, and CollectRevenue pays out what DealerManager has
 * added to the dealer's record. Each raises its signal once the record is changed, so that
 * DealerNPCInteractionUI can read the new state.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Game.Town.Dealers;

/// <summary>A conversation with a dealer: buying in, stocking up and collecting the takings.</summary>
public sealed class DealerNPCInteraction : SlotPanel
{
    public override InteractionType InteractionType => InteractionType.DealerNPC;

    public override SlotType SlotType => SlotType.DealerNPC;

    public Signal OnAcceptBuyIn { get; } = new();

    /// <summary>Carries what the player was paid.</summary>
    public Signal<float> OnRevenueCollected { get; } = new();

    /// <summary>
    /// Null while there is no interaction object or it is no dealer.
    /// </summary>
    public DealerNPC? Dealer => InteractionObject as DealerNPC;

    /// <summary>
    /// A comparison with null is false, so without a dealer the level never suffices.
    /// </summary>
    public bool HasLevelToBuyIn => PlayerLevelController.Instance.PlayerLevel >= Dealer?.RequiredLevelToInteract;

    public void AcceptBuyIn()
    {
        // An unlocked dealer stops here, so a second press cannot charge twice.
        if (Dealer is not { DealerData.isUnlocked: false } dealer || !HasLevelToBuyIn)
            return;

        if (!BankController.Instance.CheckCash(dealer.BuyInPrice))
            return;

        MoneyController.Instance.UpdateMoney(-dealer.BuyInPrice);
        Feedback.Play(AudioName.GiveMoney);
        dealer.DealerData.isUnlocked = true;
        OnAcceptBuyIn.Raise();
    }

    public void CollectRevenue()
    {
        if (Dealer is not { DealerData: var data } dealer)
            return;

        if (data.revenue <= 0)
        {
            Feedback.Refuse("notificationUI.NoRevenue");
            return;
        }

        // With takings of 200 and a share of 0.25, the player gets 200 * 0.75 = 150.
        var amount = data.revenue * (1 - dealer.RevenueSharePercentage);
        MoneyController.Instance.UpdateMoney(amount);
        DailyStatisticsManager.Instance.CountDealerRevenue(amount);
        // Cleared before the signal, since the dialog reads the takings again on it.
        data.revenue = 0;
        OnRevenueCollected.Raise(amount);
        Feedback.Succeed("notificationUI.CollectedRevenue");
        Feedback.Play(AudioName.GiveMoney);
    }

    protected override bool Accepts(int slotIndex, ItemStorageData offer) => offer.GetItemType() == ItemType.DrugContainer;

    protected override void Bind(IInteractable target) => Feedback.Play(AudioName.Interact);

    /// <summary>
    /// The dealer, held at its door by the conversation, walks home when it ends.
    /// </summary>
    protected override void Release() => Dealer?.Leave();
}
