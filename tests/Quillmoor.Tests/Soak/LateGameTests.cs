/*
 * Loads a late game from its save and checks that all twelve workers leave the idle state within
 * the timeout.
 */
using Quillmoor.Game.Workers;

namespace Quillmoor.Tests.Soak;

public sealed class LateGameTests
{
    [Fact]
    [Trait("Category", "Slow")]
    public void The_late_game_loads_and_every_worker_finds_work()
    {
        using var town = LateGame.Start();
        town.QuitAndContinue();
        var idle = HouseManager.Instance.Houses.SelectMany(house => house.Workers).ToHashSet();
        Assert.Equal(12, idle.Count);

        // Each poll strikes off whoever is busy at that moment, so a worker need be busy only
        // once. The result is ignored because the assertion below names those left over.
        town.TryWaitUntil(
            () => idle.RemoveWhere(worker => worker.CurrentState != WorkState.Idle) > 0 && idle.Count == 0, timeout: 60);

        Assert.Empty(idle.Select(worker => $"{worker.Worker} of house {worker.CurrentHouse.HouseSO.ID}"));
    }
}
