using Quillmoor.Game.Production;
using Quillmoor.Game.Production.Litter;
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Police;
using Quillmoor.Game.Town.Shops;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Soak;

/// <summary>What must hold at the end of every frame of one scene. The checks that search the whole scene run once a second.</summary>
public sealed class Invariants(Stage game)
{
    private const float SearchInterval = 1;
    private const float LowestGround = -1.5f;
    private const float FarthestReach = 8;
    private const float LongestStall = 60;

    /// <summary>Whatever falls into the water is out of it again within so many searches.</summary>
    private const int SearchesUnderGround = 3;

    private readonly Interaction[] panels = [.. InteractionController.Instance.Panels];
    private readonly BodySearchInteractionUI bodySearch = game.Find<BodySearchInteractionUI>();
    private Dictionary<SceneObject, int> underGround = [];
    private Dictionary<Character, Stall> stalls = [];
    private bool wasSearchCovered;
    private double lastWithoutPanel;
    private double nextSearch;

    private static Interaction? OpenPanel => InteractionController.Instance.OpenPanel;

    public void Check()
    {
        BrokenRuleException.ThrowIfAny(PanelFaults());
        if (game.Host.Clock.Time < nextSearch)
            return;

        nextSearch = game.Host.Clock.Time + SearchInterval;
        var components = game.Scene.All<Component>().ToList();
        BrokenRuleException.ThrowIfAny(
        [
            .. SlotFaults(components), .. PlaceFaults(components), .. WorkplaceFaults(components), .. StallFaults(components),
            .. OrderFaults(), .. CoverFaults(),
        ]);
    }

    private static string NameOf(object thing) => thing is Component { Object: var owner } ? $"{thing.GetType().Name} \"{owner.Name}\"" : $"{thing}";

    private static IEnumerable<string> SlotFaults(List<Component> components)
    {
        var state = SaveController.Instance.Progression;
        if (!float.IsFinite(state.Money + state.Debt) || state.Energy < 0)
            yield return $"The player has {state.Money} in cash, {state.Debt} of debt and {state.Energy} energy.";

        if (InventoryManager.Instance is { HeldObject: { } held } inventory
            && (inventory.SelectedSlotIndex == SlotRules.NoSlot || inventory.GetCurrentItemStorageData().IsEmpty))
            yield return $"The player holds {held}, which is in no selected slot.";

        var slots = components.OfType<IItemSlots>().SelectMany(holder => holder.Slots, (holder, slot) => (Holder: (object)holder, slot))
            .Concat(state.DealerDataList.SelectMany(dealer => dealer.itemStorageDataList, (dealer, slot) => (Holder: (object)dealer, slot)));
        foreach (var (holder, slot) in slots)
        {
            var isSound = slot.IsEmpty ? slot.quantity == 0 : slot.quantity > 0 && slot.quantity <= slot.Item.maxItemCount;
            if (!isSound || !float.IsFinite(slot.fillPercentage) || slot.fillPercentage < 0)
                yield return $"A slot of {NameOf(holder)} holds {slot.quantity} of item {slot.itemID}, filled to {slot.fillPercentage}.";
        }
    }

    private static IEnumerable<string> WorkplaceFaults(List<Component> components)
    {
        var reserved = components.OfType<WorkerNPC>().Select(worker => worker.CurrentWorkplace).OfType<IWorkplace>().ToList();
        var players = OpenPanel is GrowingMode { InteractingWithGrowTent: true } mode ? mode.GrowTentTarget.Current : OpenPanel?.InteractionObject;
        foreach (var workplace in components.OfType<IWorkplace>())
        {
            var workers = reserved.Count(each => each == workplace);
            if (workers != (workplace.IsMarked ? 1 : 0))
                yield return $"{NameOf(workplace)} is {(workplace.IsMarked ? "" : "not ")}marked, and {workers} workers have chosen it.";
            if (workplace.IsOccupied && workers == 0 && workplace != players)
                yield return $"{NameOf(workplace)} is occupied by nobody.";
        }

        var partner = (OpenPanel?.InteractionObject as NPCPocket)?.NPC ?? OpenPanel?.InteractionObject;
        foreach (var person in components.OfType<Character>().Where(person => person.IsRunning && person != partner))
        {
            if (person is NPC { CurrentState: NPC.State.Interacting } or PoliceNPC { CurrentState: PoliceNPC.State.BodyCheck }
                or DealerNPC { CurrentState: DealerNPC.State.Interacting }
                or WorkerNPC { CurrentState: WorkState.MoveToInteracting, CurrentHitState: WorkerNPC.HitState.Normal })
                yield return $"{NameOf(person)} attends to a player who has gone.";
            if (person is NPC { Body.IsDown: true, CurrentState: not (NPC.State.Knocked or NPC.State.Sleeping) } lying)
                yield return $"{NameOf(person)} is {lying.CurrentState} while lying on the ground.";
        }
    }

    private static IEnumerable<string> OrderFaults()
    {
        var orders = SaveController.Instance.Progression.OnlineDealDataList;
        foreach (var customer in NPCManager.Instance.GetNPCList())
        {
            var hasOrdered = customer.CurrentDealState is NPC.DealState.WaitingForReply or NPC.DealState.CompletingDeal;
            if (orders.Count(order => order.customerID == customer.ID) is var listed && listed != (hasOrdered ? 1 : 0))
                yield return $"{NameOf(customer)} is {customer.CurrentDealState}, and the phone lists {listed} of their orders.";
        }
    }

    /// <summary>What somebody is in the middle of, if it is something that has to come to an end.</summary>
    private static object? PassingStateOf(Character person) => person switch
    {
        NPC { CurrentState: not (NPC.State.Idle or NPC.State.Sleeping or NPC.State.Interacting or NPC.State.WaitingForDeal) } npc => npc.CurrentState,
        WorkerNPC { IsKnockedOut: false, CurrentState: not (WorkState.Idle or WorkState.Resting or WorkState.MoveToInteracting) } worker =>
            (worker.CurrentState, Carried: worker.Slots.Sum(slot => slot.quantity)),
        DealerNPC { IsKnockedOut: false, CurrentState: not DealerNPC.State.Interacting } dealer => dealer.CurrentState,
        PoliceNPC { CurrentState: not (PoliceNPC.State.Sleeping or PoliceNPC.State.LookAround) } officer => officer.CurrentState,
        _ => null,
    };

    private IEnumerable<string> StallFaults(List<Component> components)
    {
        Dictionary<Character, Stall> stillStalled = [];
        foreach (var person in components.OfType<Character>().Where(person => person.IsRunning))
        {
            if (PassingStateOf(person) is not { } state)
                continue;

            var position = person.Object.Position;
            var stall = stillStalled[person] = stalls.GetValueOrDefault(person) is { } old && old.State.Equals(state) && old.At.DistanceTo(position) < 1
                ? old
                : new Stall(state, position, game.Host.Clock.Time);
            if (game.Host.Clock.Time - stall.Since > LongestStall)
                yield return $"{NameOf(person)} is stuck at {position}, in the state {state}.";
        }

        stalls = stillStalled;
    }

    private IEnumerable<string> PanelFaults()
    {
        foreach (var panel in panels)
        {
            if (panel.Enabled != (panel == OpenPanel))
                yield return $"{NameOf(panel)} is {(panel.Enabled ? "enabled" : "disabled")} while {OpenPanel?.ToString() ?? "nothing"} is open.";
        }

        if (InteractionController.Instance.InInteraction != OpenPanel is not null)
            yield return "The controller is wrong about whether a panel is open.";
        if (OpenPanel is not (ITransferPanel or BodySearchInteraction))
            lastWithoutPanel = game.Host.Clock.Time;
        if (OpenPanel is not { InteractionObject: Component used } open)
            yield break;

        if (DayNightManager.Instance.IsAsleep)
            yield return $"{open.GetType().Name} is open while the player sleeps.";
        if (!used.Object.InScene || (used is Character or NPCPocket && !used.Object.ActiveInHierarchy))
            yield return $"{open.GetType().Name} is open on {NameOf(used)}, which is gone.";
        if (open is ITransferPanel or BodySearchInteraction && game.Player.IsSteered && game.Host.Clock.Time > lastWithoutPanel + SearchInterval)
            yield return $"The player can walk off while {open.GetType().Name} is open.";
        if (open is ITransferPanel or BodySearchInteraction && used.Object.Position.DistanceTo(game.Position) > FarthestReach)
            yield return $"{open.GetType().Name} is open on {NameOf(used)}, far from the player.";
    }

    /// <summary>A search runs by itself and ends in an arrest, so nothing may keep the player from hiding a slot.</summary>
    private IEnumerable<string> CoverFaults()
    {
        var isCovered = bodySearch.IsShown && !game.Host.Interface.CanReach((Widget)bodySearch.BodySearchSlotSingleUIArray[0].Object);
        if (isCovered && wasSearchCovered)
            yield return "Another screen covers the body search.";
        wasSearchCovered = isCovered;
    }

    private IEnumerable<string> PlaceFaults(List<Component> components)
    {
        Dictionary<SceneObject, int> stillUnder = [];
        foreach (var component in components.Where(each => each.Object is not Widget))
        {
            var (position, rotation) = component.Object.Pose;
            if (!float.IsFinite(position.LengthSquared() + rotation.LengthSquared()))
                yield return $"{NameOf(component)} is at {position}, turned {rotation}.";
            if (component is not (PlayerController or Character or Vehicle or Garbage or Furniture) || !component.IsRunning || position.Y > LowestGround)
                continue;

            stillUnder[component.Object] = underGround.GetValueOrDefault(component.Object) + 1;
            if (stillUnder[component.Object] > SearchesUnderGround)
                yield return $"{NameOf(component)} stays under the ground at {position}.";
        }

        underGround = stillUnder;
    }

    private sealed record Stall(object State, Vector3 At, double Since);
}
