namespace Quillmoor.Game.Town.Npc;

/// <summary>The back pocket through which a townsperson is robbed.</summary>
public sealed class NPCPocket(NPC npc) : Interactable(InteractionType.NPCPocket)
{
    public NPC NPC => npc;

    public override string GetInteractionText() => "interactionUI.TapToPickpocket";
}
