/*
 * Decides whether an order is taken and carries out both sides of the credit: an accepted order
 * adds its total to the debt and hands its items to the delivery, and a payment clears the debt in
 * one go. The debt is read from and written to the saved progression, with no copy kept here, and
 * each write raises a signal for whoever shows it.
 */
namespace Quillmoor.Game.Town.Phone;

/// <summary>The supplier, who sends seeds on credit and takes no new order until the last one is delivered and paid for.</summary>
public sealed class PhoneController : Component, ISingleInstance
{
    private const float BaseOrderLimit = 300;
    private const float OrderLimitIncrement = 50;
    private const int LevelsPerIncrement = 5;

    public Signal OnDebtAmountChanged { get; } = new();

    public Signal OnDropOrdered { get; } = new();

    public float Debt
    {
        get => SaveController.Instance.Progression.Debt;
        private set
        {
            SaveController.Instance.Progression.Debt = value;
            OnDebtAmountChanged.Raise();
        }
    }

    /// <summary>
    /// With whole-number levels the division drops its remainder, so the limit rises in steps: 300
    /// at level 4, 350 at level 5, 400 at level 12.
    /// </summary>
    public float OrderLimit =>
        BaseOrderLimit + OrderLimitIncrement * (PlayerLevelController.Instance.PlayerLevel / LevelsPerIncrement);

    public void OrderDrop(IReadOnlyList<ItemQuantity> itemQuantityList, float orderTotal)
    {
        if (FindRefusal(orderTotal) is { } refusal)
        {
            Feedback.Refuse(refusal);
            return;
        }

        Debt += orderTotal;
        DeliveryController.Instance.SetDeliveryItems(itemQuantityList);
        Feedback.Succeed("notificationUI.OrderComplete");
        ObjectiveManager.Instance.Complete(ObjectiveStep.OrderSupplies);
        AdsManager.Instance.ShowInterstitialAd();
        Feedback.Play(AudioName.Purchase);
        // Raised last, once debt and delivery are both set; the phone answers it by going back to
        // its menu and sliding away.
        OnDropOrdered.Raise();
    }

    /// <summary>Pays all of it or nothing.</summary>
    public void PayDebt()
    {
        if (Debt <= 0 || !MoneyController.Instance.HasMoney(Debt))
        {
            Feedback.Refuse(Debt <= 0 ? "notificationUI.NoDebt" : "notificationUI.NotEnoughCash");
            return;
        }

        // The money is taken while the debt still holds its amount; clearing it first would charge
        // nothing.
        MoneyController.Instance.UpdateMoney(-Debt);
        Debt = 0;
        ObjectiveManager.Instance.Complete(ObjectiveStep.PayDebt);
        Feedback.Succeed("notificationUI.DebtCleared");
        Feedback.Play(AudioName.Purchase);
    }

    /// <summary>
    /// The first reason that applies is the one shown, so an unpaid debt hides the other two. A
    /// total equal to the limit is accepted.
    /// </summary>
    private string? FindRefusal(float orderTotal) =>
        Debt > 0 ? "notificationUI.PayOffDebtFirst"
        : DeliveryController.Instance.IsDeliveryOngoing() ? "notificationUI.PickCurrentOrderFirst"
        : orderTotal > OrderLimit ? "notificationUI.OrderOverLimit"
        : null;
}
