/*
 * Loads saves with damaged or extreme contents, chosen by seed or set by hand, and checks that the
 * game still works.
 */
using Quillmoor.Tools.Soak;

namespace Quillmoor.Tests.Soak;

[Trait("Category", "Slow")]
public sealed class MutatedSaveTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_mutated_late_save_loads_and_runs_or_is_set_aside_with_a_notice(int seed)
    {
        var save = new MutatedSave(seed);

        save.Check();

        // Without this, a run in which each mutated save was turned away would pass without having
        // played any.
        Assert.NotEmpty(save.Accepted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3e38f)]
    public void The_view_turns_whatever_sensitivity_was_saved(float sensitivity)
    {
        using var stage = new Stage(saved: game => game.Settings.Sensitivity = sensitivity);

        stage.Input.Look(new Vector2(100, 0));
        stage.Frames(2);

        Assert.InRange(stage.Player.Head.Yaw, 0.1f, 90);
    }
}
