namespace Quillmoor.Game.Shell;

/// <summary>Starts the analytics SDK. Collecting data is another matter, for <see cref="BankController"/> and the player.</summary>
public sealed class AnalyticsStarter(IAnalytics analytics) : Component
{
    protected override void OnFirstRun() => analytics.StartSdk();
}
