using Quillmoor.Game.Workers;

namespace Quillmoor.Game.Production.Property;

/// <summary>A house's lights and staff, as saved.</summary>
public sealed class HouseData
{
    public int houseID;
    public bool isLightsOn;
    public List<WorkerData> workerDataList = [];
}
