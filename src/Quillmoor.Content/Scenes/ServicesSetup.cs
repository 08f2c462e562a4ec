using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Scenes;

/// <summary>Connects the playing scene to the platform's services, with the settings, the bank and the rating.</summary>
public static class ServicesSetup
{
    public static void Build(Scene scene, Platform platform)
    {
        var services = scene.Add("Services");
        services.Add(new AdsManager(platform.Advertising, platform.Settings.AdvertisingAppKey));
        services.Add(new AnalyticsStarter(platform.Analytics));
        services.Add(new BankController(platform.Analytics));
        services.Add(new SettingsController(platform.Addresses, platform.Settings));
        services.Add(
            new AppRatingManager(platform.Review, platform.Addresses, platform.Settings.StorePage, RatingScreen.Build(scene)));
        SettingsScreen.Build(scene);
        BankScreen.Build(scene);
    }
}
