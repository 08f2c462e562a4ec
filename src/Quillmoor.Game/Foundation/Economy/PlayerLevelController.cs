/*
 * Experience earned is added to the saved progression and turned into levels, each of which pays a
 * money reward through MoneyController. The threshold is worked out from the current level, so it
 * rises by 1000 with each one.
 */
namespace Quillmoor.Game.Foundation.Economy;

/// <summary>The player's experience and level.</summary>
public sealed class PlayerLevelController : Component, ISingleInstance
{
    private const int PlayerLevelExperienceThresholdMultiplier = 1000;
    private const float LevelUpReward = 100;

    public Signal<int> OnPlayerExperienceUpdated { get; } = new();

    public Signal OnPlayerLevelUpdated { get; } = new();

    public int PlayerLevel
    {
        get => SaveController.Instance.Progression.PlayerLevel;
        private set => SaveController.Instance.Progression.PlayerLevel = value;
    }

    /// <summary>What has been earned towards the next level.</summary>
    public int PlayerExperience
    {
        get => SaveController.Instance.Progression.PlayerExperience;
        private set => SaveController.Instance.Progression.PlayerExperience = value;
    }

    public int PlayerLevelExperienceThreshold => PlayerLevel * PlayerLevelExperienceThresholdMultiplier;

    public float GetPlayerExperienceNormalized() => (float)PlayerExperience / PlayerLevelExperienceThreshold;

    public void UpdatePlayerExperience(int amount)
    {
        if (amount == 0)
            return;

        PlayerExperience += amount;
        // One gain can bring several levels: at level 1 with 900, a gain of 2300 makes 3200, less
        // 1000 and then 2000 leaves 200 at level 3. The threshold must be subtracted before the
        // level rises, since it depends on it.
        while (PlayerExperience >= PlayerLevelExperienceThreshold)
        {
            PlayerExperience -= PlayerLevelExperienceThreshold;
            PlayerLevel++;
            MoneyController.Instance.UpdateMoney(LevelUpReward);
            OnPlayerLevelUpdated.Raise();
        }

        OnPlayerExperienceUpdated.Raise(amount);
    }
}
