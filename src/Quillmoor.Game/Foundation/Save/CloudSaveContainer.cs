namespace Quillmoor.Game.Foundation.Save;

/// <summary>The six containers as the cloud slot holds them; a record that lacks one cannot be used.</summary>
internal sealed record CloudSaveContainer(
    ProgressionContainer progression,
    TutorialContainer tutorial,
    ObjectiveContainer objective,
    PriceContainer price,
    SettingsContainer settings,
    PermissionsContainer permissions)
{
    public static CloudSaveContainer Of(SavedGame game) =>
        new(game.Progression, game.Tutorial, game.Objective, game.Price, game.Settings, game.Permissions);

    public SavedGame ToGame() => new()
    {
        Progression = progression,
        Tutorial = tutorial,
        Objective = objective,
        Price = price,
        Settings = settings,
        Permissions = permissions,
    };
}
