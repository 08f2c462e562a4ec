namespace Quillmoor.Game.Town.Npc;

/// <summary>The back pocket through which a townsperson is robbed.</summary>
public sealed class NPCPocket(NPC npc) : Component, IInteractable
{
    public NPC NPC => npc;

    public InteractionType InteractionType { get; set; } = InteractionType.NPCPocket;

    public InteractType InteractType => InteractType.Tap;

    public string GetInteractionText() => "interactionUI.TapToPickpocket";

    public bool Interact(InteractType type) => true;

    public void StartInteraction() { }

    public void StopInteraction() { }

    public void Discard() { }
}
