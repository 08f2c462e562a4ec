namespace Quillmoor.Game.Shell;

/// <summary>Holds the game's languages for the whole run, and selects the one in use.</summary>
public sealed class LocalizationManager : Component, ISingleInstance
{
    public LocalizationManager(IReadOnlyList<Language> languages) => Host.Localiser.Languages = languages;

    public void SetLocale(int index) => Host.Localiser.Select(index);
}
