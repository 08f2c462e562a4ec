/*
 * Plays the game at random from a seed, looking for broken rules and for runs that cannot be
 * repeated.
 */
using Quillmoor.Tools.Soak;

namespace Quillmoor.Tests.Soak;

[Trait("Category", "Slow")]
public sealed class SoakTests
{
    [Fact]
    public void Two_days_of_random_play_break_no_rule()
    {
        using var run = new SoakRun(seed: 1);

        run.Play(days: 2);

        Assert.True(run.Violations.Count == 0, string.Join('\n', run.Violations));
        var panels = run.Journal.TallyOf(Coverage.Panels);
        // A run stuck in one place breaks no rules either, so more than half of the panels must
        // have been opened.
        Assert.True(panels.Count(panel => panel.Value > 0) > panels.Count / 2, "The player hardly got anywhere.");
    }

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_save()
    {
        Assert.Equal(SaveAfterPlaying(seed: 2), SaveAfterPlaying(seed: 2));

        static byte[] SaveAfterPlaying(int seed)
        {
            using var run = new SoakRun(seed);
            run.PlayUntil(() => run.Journal.Frame > 4000);
            return run.Save;
        }
    }
}
