using Quillmoor.Game.Workers;
using static Quillmoor.Tests.Workers.StaffStage;

namespace Quillmoor.Tests.Workers;

public sealed class IdleSearchTests
{
    /// <summary>Longer than the pause between two looks for work, whether the worker is seen or not.</summary>
    private const float SeveralSearches = 21;

    [Theory]
    [InlineData(Worker.Botanist)]
    [InlineData(Worker.Chemist)]
    [InlineData(Worker.Mover)]
    public void A_worker_with_nothing_to_do_looks_for_work_again_and_again_without_making_garbage(Worker kind)
    {
        using var stage = Create();
        var room = new Workroom(stage, Cottage);

        // The rack holds what the worker has not been told to take, and the tent has no soil.
        room.Stock((Wares.MoorleafSeed, 3), (Wares.Fizzroot, 3), (ItemIDs.Baggie, 3));
        var worker = room.Employ(kind);
        stage.WaitUntil(() => worker.CurrentState == WorkState.Idle, 60);
        stage.Wait(SeveralSearches);

        Assert.Equal(0, Allocated.By(() => stage.Wait(SeveralSearches)));
        Assert.Equal(WorkState.Idle, worker.CurrentState);
        Assert.Equal(3, room.Rack.Count(Wares.MoorleafSeed));
    }
}
