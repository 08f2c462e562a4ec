using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

/// <summary>The worker who packs product one unit at a time, for as long as there is product and packaging to hand.</summary>
public sealed class MoverNPC(CharacterBody body) : StationWorkerNPC<PackagingStation>(body, Worker.Mover, ItemType.Packaging)
{
    protected override Wait? WorkAt(PackagingStation station, int waits)
    {
        if (waits == 0)
        {
            Occupy();
        }
        else
        {
            station.Pack();
            Transfer(station, StationSlot.Output, this);
        }

        if (CarriesBothInputs && !station.HasItemsInOutputSlot())
        {
            LoadStation(station, most: 1);
            return PerformWork();
        }

        UnloadOrCarryOn();
        return null;
    }
}
