/*
 * Checks that the controller, the panels' enabled flags and the open panel agree, and that the
 * panel's subject and the player still fit it. PanelFaults runs on every call of Check and keeps
 * the time at which the player was last free to walk. CoverFaults runs with the slower searches
 * and remembers its previous result.
 */
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Police;

namespace Quillmoor.Tools.Soak;

public sealed partial class Invariants
{
    private const float FarthestReach = 8;
    private const float SecondsToStandStill = 1;

    private readonly Interaction[] panels = [.. InteractionController.Instance.Panels];
    private readonly BodySearchInteractionUI bodySearch = game.Find<BodySearchInteractionUI>();
    private double lastFreeToWalk;
    private bool wasSearchCovered;

    private IEnumerable<string> PanelFaults()
    {
        if (Array.Find(panels, panel => panel.Enabled != (panel == OpenPanel)) is { } odd)
            yield return $"{NameOf(odd)} is {(odd.Enabled ? "enabled" : "disabled")} while {NameOf(OpenPanel)} is open.";
        // The type test binds tighter than !=, so this compares InInteraction with whether a panel
        // is open.
        if (InteractionController.Instance.InInteraction != OpenPanel is not null)
            yield return "The controller is wrong about whether a panel is open.";

        var holdsPlayer = OpenPanel is ITransferPanel or BodySearchInteraction;
        if (!holdsPlayer)
            lastFreeToWalk = Now;
        if (OpenPanel is not { InteractionObject: Component used } open)
            yield break;

        if (DayNightManager.Instance.IsAsleep)
            yield return $"{NameOf(open)} is open while the player sleeps.";
        if (!used.Object.InScene || (used is Character or NPCPocket && !used.Object.ActiveInHierarchy))
            yield return $"{NameOf(open)} is open on {NameOf(used)}, which is gone.";
        // Only a panel that holds the player can trip this, since for others lastFreeToWalk was
        // just set to Now. If the player was last free at 10.0, steering is tolerated until 11.0.
        if (game.Player.IsSteered && Now > lastFreeToWalk + SecondsToStandStill)
            yield return $"The player walks while {NameOf(open)} is open.";
        if (holdsPlayer && used.Object.Position.DistanceTo(game.Position) > FarthestReach)
            yield return $"{NameOf(open)} is open on {NameOf(used)}, far from the player.";
    }

    /// <summary>A search runs by itself and ends in an arrest, so nothing may keep the player from hiding a slot.</summary>
    private IEnumerable<string> CoverFaults()
    {
        var isCovered = bodySearch.IsShown && !game.Host.Interface.CanReach((Widget)bodySearch.BodySearchSlotSingleUIArray[0].Object);
        // One covered search is let pass; the fault needs two in a row, about a second apart.
        if (isCovered && wasSearchCovered)
            yield return "Another screen covers the body search.";
        wasSearchCovered = isCovered;
    }
}
