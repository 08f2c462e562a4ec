namespace Quillmoor.Game.Shell;

/// <summary>Starts the gaming services, and their data collection if the player has agreed to it.</summary>
public sealed class BankController(IAnalytics analytics) : Component, ISingleInstance
{
    public Signal OnShowBank { get; } = new();

    /// <summary>Asks for the bank panel, as a purchase does that the player cannot afford.</summary>
    public void ShowBank() => OnShowBank.Raise();

    protected override void OnCreated() => InitializeService();

    private void InitializeService() => analytics.InitializeServices(InitializeAnalytics);

    private void InitializeAnalytics(bool servicesAreInitialized)
    {
        if (servicesAreInitialized && SaveController.Instance.Permissions.AllowAnalytics)
            analytics.StartDataCollection();
    }
}
