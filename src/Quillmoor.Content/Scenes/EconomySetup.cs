namespace Quillmoor.Content.Scenes;

/// <summary>The player's wallet, level, prices and daily account.</summary>
internal static class EconomySetup
{
    public static void Build(Scene scene)
    {
        var economy = scene.Add("Economy");
        economy.Add(new MoneyController());
        economy.Add(new PlayerLevelController());
        economy.Add(new PriceController());
        economy.Add(new DailyStatisticsManager());
    }
}
