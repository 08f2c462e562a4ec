namespace Quillmoor.Engine.Services;

/// <summary>The analytics SDK, and the gaming services whose data collection needs the player's consent.</summary>
public interface IAnalytics
{
    void StartSdk();

    /// <summary>Answers whether the gaming services are now initialised.</summary>
    void InitializeServices(Action<bool> done);

    void StartDataCollection();
}
