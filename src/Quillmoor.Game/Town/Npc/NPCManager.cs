namespace Quillmoor.Game.Town.Npc;

/// <summary>The register of the townsfolk and of the spots where people stand.</summary>
public sealed class NPCManager(IReadOnlyList<NPC> npcList, SpotPool idleSpots, SpotPool policeChecks) : Component, ISingleInstance
{
    public IReadOnlyList<NPC> GetNPCList() => npcList;

    /// <summary>Reserves a free idle spot of the area, if there is one, and frees the caller's last.</summary>
    public Pose? GetRandomSpot(NPCPlace place, Pose? current) => idleSpots.Exchange(place, current, Random);

    /// <summary>Reserves a free check point of the area, if there is one, and frees the caller's last.</summary>
    public Pose? GetRandomPoliceCheck(NPCPlace place, Pose? current) => policeChecks.Exchange(place, current, Random);

    /// <summary>Any idle spot of the area, held or not.</summary>
    public Vector3 GetRandomSpot(NPCPlace place) => idleSpots.Any(place, Random).Position;

    /// <summary>Brings a townsperson to the door, if they answer a knock now.</summary>
    public bool CheckIfNPCAtHome(int id)
    {
        var npc = npcList.FirstOrDefault(each => each.NPCData.ID == id);
        if (npc is null || !npc.IsAvailableAtHome())
            return false;

        npc.ComeOutOfHome();
        return true;
    }

    protected override void OnCreated()
    {
        var npcDataList = SaveController.Instance.Progression.NPCDataList;
        foreach (var npc in npcList)
            npc.NPCData = npcDataList.FindOrAdd(record => record.ID == npc.NPCData.ID, npc.NPCData);
    }
}
