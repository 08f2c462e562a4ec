using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

/// <summary>The worker who packs product one unit at a time, for as long as there is product and packaging to hand.</summary>
public sealed class MoverNPC(CharacterBody body) : StationWorkerNPC<PackagingStation>(body, Worker.Mover, ItemType.Packaging)
{
    protected override IEnumerable<Wait> WorkAt(PackagingStation station)
    {
        Occupy();
        while (CarriesBothInputs && !station.HasItemsInOutputSlot())
        {
            LoadStation(station, most: 1);
            yield return PerformWork();
            station.Pack();
            Transfer(station, StationSlot.Output, this);
        }

        UnloadOrCarryOn();
    }
}
