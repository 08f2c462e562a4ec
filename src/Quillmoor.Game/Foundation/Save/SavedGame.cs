namespace Quillmoor.Game.Foundation.Save;

/// <summary>The six containers under their keys in the local save; a key that is missing keeps its defaults.</summary>
public sealed class SavedGame
{
    public ProgressionContainer Progression = new();
    public TutorialContainer Tutorial = new();
    public ObjectiveContainer Objective = new();
    public PriceContainer Price = new();
    public SettingsContainer Settings = new();
    public PermissionsContainer Permissions = new();
}
