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

        Assert.NotEmpty(save.Accepted);
    }
}
