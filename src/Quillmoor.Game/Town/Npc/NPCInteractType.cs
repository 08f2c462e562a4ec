namespace Quillmoor.Game.Town.Npc;

/// <summary>What a deal conversation is about.</summary>
public enum NPCInteractType
{
    CompleteDeal,
    OfferDeal,
    FreeSample,
}
