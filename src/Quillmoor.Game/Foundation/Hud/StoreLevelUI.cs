/*
 * Redraws the level text or the bar when the level controller signals a change, and both once on
 * creation to show the starting state; the signalled gain feeds only the popup, since the bar
 * reads the normalised experience afresh.
 */
namespace Quillmoor.Game.Foundation.Hud;

/// <summary>The HUD's level and experience bar.</summary>
public sealed class StoreLevelUI(Label levelText, Image experienceBar, IncrementPopup experiencePopup) : Component
{
    private static PlayerLevelController Levels => PlayerLevelController.Instance;

    protected override void OnCreated()
    {
        Follow(Levels.OnPlayerLevelUpdated, ShowLevel);
        Follow(Levels.OnPlayerExperienceUpdated, gain =>
        {
            ShowExperience();
            experiencePopup.Show(Invariant.Format("+{0}", gain), ColorUtility.Yellow);
        });
        ShowLevel();
        ShowExperience();
    }

    private void ShowLevel() => levelText.Localise("common.Level", Levels.PlayerLevel);

    private void ShowExperience() => experienceBar.FillAmount = Levels.GetPlayerExperienceNormalized();
}
