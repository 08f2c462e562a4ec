namespace Quillmoor.Desktop.Services;

/// <summary>Analytics that keep their started state and send nothing.</summary>
public sealed class SilentAnalytics : IAnalytics
{
    public bool IsSdkStarted { get; private set; }

    public bool IsCollecting { get; private set; }

    public void StartSdk() => IsSdkStarted = true;

    public void InitializeServices(Action<bool> done) => Host.Current.Post(() => done(true));

    public void StartDataCollection() => IsCollecting = true;
}
