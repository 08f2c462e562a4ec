namespace Quillmoor.Game.Shell;

/// <summary>
/// Grants the free rewards. It also starts the gaming services, and their data collection if the player has agreed.
/// </summary>
public sealed class BankController(IAnalytics analytics) : Component, ISingleInstance
{
    public const float FreeCashAmount = 50;
    public const int FreeEnergyAmount = 10;

    private const int StarterSoil = 3;
    public const float StarterMoney = 100;

    public Signal OnShowBank { get; } = new();

    /// <summary>Opens the bank for a player who could not pay for something.</summary>
    public void ShowBank() => OnShowBank.Raise();

    /// <summary>Whether the player has the money. One who has not is told so, and shown the bank.</summary>
    public bool CheckCash(float price)
    {
        if (MoneyController.Instance.HasMoney(price))
            return true;

        Feedback.Refuse("notificationUI.NotEnoughCash");
        ShowBank();
        return false;
    }

    public void FreeCashAd() => AdsManager.Instance.ShowRewardedAd(() => MoneyController.Instance.UpdateMoney(FreeCashAmount));

    public void FreeEnergyAd() => AdsManager.Instance.ShowRewardedAd(() => MoneyController.Instance.UpdateEnergy(FreeEnergyAmount));

    /// <summary>The reward for a first rating. Soil that finds no room is not granted.</summary>
    public void ProvideStarterPackage()
    {
        InventoryManager.Instance.AddPurchaseItems([new ItemQuantity(ItemIDs.Soil, StarterSoil)]);
        MoneyController.Instance.UpdateMoney(StarterMoney);
    }

    protected override void OnCreated() => InitializeService();

    private void InitializeService() => analytics.InitializeServices(InitializeAnalytics);

    private void InitializeAnalytics(bool servicesAreInitialized)
    {
        if (servicesAreInitialized && SaveController.Instance.Permissions.AllowAnalytics)
            analytics.StartDataCollection();
    }
}
