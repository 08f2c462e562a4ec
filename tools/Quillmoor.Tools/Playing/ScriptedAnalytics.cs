/*
 * Records the start calls as flags to be read afterwards, and answers initialization through a
 * callback posted to the current host.
 */
namespace Quillmoor.Tools.Playing;

/// <summary>Analytics that only remember what has been started.</summary>
public sealed class ScriptedAnalytics : IAnalytics
{
    public bool InitializationFails { get; set; }

    public bool IsSdkStarted { get; private set; }

    public bool IsCollecting { get; private set; }

    public void StartSdk() => IsSdkStarted = true;

    /// <summary>
    /// InitializationFails is read when the callback runs, not at the call.
    /// </summary>
    public void InitializeServices(Action<bool> done) => Host.Current.Post(() => done(!InitializationFails));

    public void StartDataCollection() => IsCollecting = true;
}
