namespace Quillmoor.Game.Town.Npc;

/// <summary>Whether a townsperson has become a customer, as saved.</summary>
public sealed class NPCData
{
    public int ID;
    public bool isCustomer;
}
