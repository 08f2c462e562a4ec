/*
 * Checks that the stage's own restarts differ: 1234 survives a quit, while the unsaved 5 is lost
 * in a crash, and play goes on.
 */
namespace Quillmoor.Tests.Player;

public sealed class StageTests
{
    [Fact]
    public void Quitting_keeps_the_game_and_a_crash_goes_back_to_the_last_save()
    {
        using var stage = new Stage(saved: game => game.Progression.Money = 1234);

        stage.QuitAndContinue();
        stage.Saved.Progression.Money = 5;
        stage.CrashAndContinue();

        Assert.Equal(1234, stage.Saved.Progression.Money);
        stage.WalkTo(new(3, 0, 3));
    }
}
