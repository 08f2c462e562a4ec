using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Scenes;

/// <summary>Connects the playing scene to advertising and analytics.</summary>
public static class ServicesSetup
{
    public static void Build(Scene scene, Platform platform)
    {
        var services = scene.Add("Services");
        services.Add(new AdsManager(platform.Advertising, platform.Settings.AdvertisingAppKey));
        services.Add(new AnalyticsStarter(platform.Analytics));
        services.Add(new BankController(platform.Analytics));
    }
}
