using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

/// <summary>The worker who loads a blending station with whole stacks, starts it, and comes back when it has finished.</summary>
public sealed class ChemistNPC(CharacterBody body) : StationWorkerNPC<BlendingStation>(body, Worker.Chemist, ItemType.Blend)
{
    protected override bool IsFree(BlendingStation station) => base.IsFree(station) && !station.IsBlending();

    protected override Wait? WorkAt(BlendingStation station, int waits)
    {
        if (waits == 0 && !station.HasItemsInOutputSlot())
        {
            Occupy();
            LoadStation(station, most: int.MaxValue);
            return PerformWork();
        }

        if (waits > 0)
            station.Blend();

        CheckForTasks();
        return null;
    }
}
