/*
 * Answers a knock after a short delay by asking the managers, for each listed ID in turn, whether
 * that person comes out. Interact starts the answer and the cooldown together, and returns false
 * whether or not the knock counted.
 */
using Quillmoor.Game.Town.Dealers;

namespace Quillmoor.Game.Town.Npc;

/// <summary>A front door to knock on; at most one of those who live behind it comes out.</summary>
public sealed class NPCDoor(params IReadOnlyList<int> npcIDList) : Interactable(InteractionType.Door)
{
    private const float AnswerDelay = 1;
    private const float CooldownTime = 3;

    private bool onCooldown;

    public override string GetInteractionText() => "interactionUI.TapToKnock";

    public override bool Interact(InteractType type)
    {
        if (onCooldown)
            return false;

        onCooldown = true;
        Object.After(AnswerDelay, CheckWhoIsAtHome);
        Object.After(CooldownTime, () => onCooldown = false);
        Feedback.Play(AudioName.Knock);
        return false;
    }

    private void CheckWhoIsAtHome()
    {
        foreach (var id in npcIDList)
        {
            // CheckIfNPCAtHome also brings the person out, so the search must stop at the first
            // success.
            if (NPCManager.Instance.CheckIfNPCAtHome(id) || DealerManager.Instance.CheckIfDealerAtHome(id))
                return;
        }
    }
}
