namespace Quillmoor.Game.Foundation.Save;

/// <summary>The questions that the player has answered once and for all.</summary>
public sealed class PermissionsContainer
{
    public bool AllowAnalytics;
    public bool HasRated;
    public bool HasSelectedLanguage;
}
