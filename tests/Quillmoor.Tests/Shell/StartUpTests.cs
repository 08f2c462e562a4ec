/*
 * Drives the main menu and the way from it into a game through key presses, button names and the
 * texts on screen. xUnit makes a new instance for each test case, so the constructor launches a
 * fresh host on an untouched platform. Launch replaces the player but keeps the platform, which
 * lets a test leave one session and find its files and cloud saves in the next.
 */
using Quillmoor.Content.Scenes;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tests.Shell;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Must differ from the step a new game begins at, or a fresh start could not be told from a
    /// continued one.
    /// </summary>
    private const int SavedStep = 3;

    private readonly ScriptedPlatform platform = new();
    private Driver player = null!;
    /// <summary>
    /// Raised by the callback given to the menu scene. A relaunch does not reset it, so it counts
    /// over the whole test.
    /// </summary>
    private int arrivals;

    public StartUpTests() => Launch();

    private static SaveController Saves => SaveController.Instance;

    public void Dispose() => player.Host.Dispose();

    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void A_first_game_loads_asks_for_consent_and_starts_whatever_the_answer(Key answer, bool consents)
    {
        Assert.False(player.Sees("mainMenuUI.Continue"));
        Assert.True(player.Sees("Prod. Ver. 1.0.0"));
        // Silent in the menu; the volume is expected to be 1 once the game has begun.
        Assert.Equal(0, player.Host.Audio.Volume);

        player.Press(Key.Enter);
        player.WaitUntil(() => player.Sees("LOADING...50%"));
        player.WaitUntil(() => player.Sees("privacyUI.Title"));
        player.Press(answer);
        player.Press(Key.Enter);
        player.Wait(3);

        Assert.Equal((1, consents, 1f), (arrivals, Saves.Permissions.AllowAnalytics, player.Host.Audio.Volume));
        Assert.Empty(player.Host.Localiser.MissingKeys);
    }

    [Fact]
    public void The_menu_quits_without_starting_a_game()
    {
        player.Press("mainMenuUI.Quit");
        player.Wait(1);

        Assert.Equal((true, 0, false), (player.Host.QuitRequested, arrivals, player.Sees("LOADING")));
    }

    [Fact]
    public void Enter_never_deletes_a_save_and_continue_remembers_the_consent()
    {
        PlayAndRelaunch();
        player.Press("mainMenuUI.NewGame");
        player.Press(Key.Enter);
        Assert.True(player.Sees("newGameWarningUI.Title"));

        // Declining the warning leaves the old save, so the next Enter continues it. No key
        // answers a consent panel after that, so the game is reached only if the saved consent is
        // honoured.
        player.Press(Key.Escape);
        player.Press(Key.Enter);
        player.WaitUntil(() => arrivals == 1);
        Assert.Equal(SavedStep, Saves.Objective.Step);
    }

    [Fact]
    public void Agreeing_to_the_warning_starts_afresh()
    {
        PlayAndRelaunch();
        player.Press("mainMenuUI.NewGame");
        player.Press("newGameWarningUI.Agree");
        player.WaitUntil(() => player.Sees("privacyUI.Title"));

        Assert.NotEqual(SavedStep, Saves.Objective.Step);
        // Launched again without quitting: the old save must already be gone when the player
        // agrees, not just when the new game is next saved.
        Launch();
        Assert.False(player.Sees("mainMenuUI.Continue"));
    }

    [Theory]
    [InlineData("cloudSaveConflictUI.Load", false)]
    [InlineData("cloudSaveConflictUI.Overwrite", true)]
    public void Signing_in_with_two_saves_lets_the_player_choose(string choice, bool overwrites)
    {
        PlayAndRelaunch();
        // Kept for the comparison below: overwriting must have put something else in its place,
        // loading must have left it there.
        var inTheCloud = platform.GameServices.SavedGames[SaveController.CLOUD_FILE_NAME] = [1];

        player.Press("mainMenuUI.CloudLogin");
        player.Press(choice);
        player.Wait(1);

        Assert.Equal(overwrites, platform.GameServices.SavedGames[SaveController.CLOUD_FILE_NAME] != inTheCloud);
        Assert.False(player.Sees("mainMenuUI.CloudLogin") || player.Sees(choice));
    }

    [Fact]
    public void A_damaged_save_is_reported_before_the_menu_can_be_used()
    {
        platform.Files.Contents["save.json"] = "{ cut short"u8.ToArray();
        Launch();
        player.Wait(1);
        Assert.True(player.Sees("saveWarningUI.SaveDamaged"));

        player.Press(Key.Enter);
        player.Wait(1);
        Assert.False(player.Sees("saveWarningUI.SaveDamaged"));
        Assert.True(player.Sees("mainMenuUI.NewGame"));
        Assert.Empty(player.Host.Localiser.MissingKeys);
    }

    [Fact]
    public void The_menu_speaks_the_language_of_the_saved_game()
    {
        player.Press(Key.Enter);
        Saves.Settings.LanguageIndex = 3;
        player.Host.Quit();
        Launch();

        Assert.True(player.Sees("Neues Spiel"));
    }

    /// <summary>
    /// The player is null on the first call, from the constructor; later calls dispose the old host
    /// before making the next.
    /// </summary>
    private void Launch()
    {
        player?.Host.Dispose();
        player = new Driver(new Host(seed: 1));
        var services = platform.Start();
        player.Host.Start(
            scene => GameStart.BuildPersistent(scene, services),
            scene => MenuScene.Build(scene, services, _ => arrivals++));
        player.Frames();
    }

    /// <summary>
    /// Leaves before the consent panel is answered, so arrivals is still 0 and a test can wait for
    /// it to become 1.
    /// </summary>
    private void PlayAndRelaunch()
    {
        player.Press(Key.Enter);
        (Saves.Objective.Step, Saves.Permissions.AllowAnalytics) = (SavedStep, true);
        player.Host.Quit();
        Launch();
    }
}
