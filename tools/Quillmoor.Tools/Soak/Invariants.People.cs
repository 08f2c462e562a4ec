/*
 * Checks that people's states fit the open panel, the saved orders and the passage of time.
 * PersonFaults and OrderFaults judge a single moment, while StallFaults compares each person with
 * the record kept from the previous search. Attending to the player is exempt from the stall
 * limit, as a conversation may last as long as its panel is open.
 */
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Police;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Soak;

public sealed partial class Invariants
{
    private const float LongestStall = 60;

    private Dictionary<Character, Stall> stalls = [];

    private static IEnumerable<string> PersonFaults(List<Character> people)
    {
        // An open pocket stands for its NPC; otherwise the panel's own object is the partner, or
        // null when no panel is open.
        var partner = (OpenPanel?.InteractionObject as NPCPocket)?.NPC ?? OpenPanel?.InteractionObject;
        foreach (var person in people)
        {
            if (person != partner && AttendsToPlayer(person))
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
            // A customer needs exactly one listed order while waiting for a reply or completing a
            // deal, and none otherwise, so a duplicate is reported too.
            if (orders.Count(order => order.customerID == customer.ID) is var listed && listed != (hasOrdered ? 1 : 0))
                yield return $"{NameOf(customer)} is {customer.CurrentDealState}, and the phone lists {listed} of their orders.";
        }
    }

    private static bool AttendsToPlayer(Character person) => person
        is NPC { CurrentState: NPC.State.Interacting }
        or PoliceNPC { CurrentState: PoliceNPC.State.BodyCheck }
        or DealerNPC { CurrentState: DealerNPC.State.Interacting }
        or WorkerNPC { CurrentState: WorkState.MoveToInteracting, CurrentHitState: WorkerNPC.HitState.Normal };

    /// <summary>What somebody is in the middle of, if it is something that has to come to an end.</summary>
    private static object? PassingStateOf(Character person) => person switch
    {
        _ when person.IsKnockedOut || AttendsToPlayer(person) => null,
        NPC { CurrentState: not (NPC.State.Idle or NPC.State.WaitingForDeal) and var state } => state,
        PoliceNPC { CurrentState: not PoliceNPC.State.LookAround and var state } => state,
        DealerNPC dealer => dealer.CurrentState,

        // A mover stands at its station for as long as it has anything to pack.
        WorkerNPC { CurrentState: not (WorkState.Idle or WorkState.Resting) and var state } worker =>
            (state, worker.Slots.Sum(slot => slot.itemID * slot.quantity)),
        _ => null,
    };

    private IEnumerable<string> StallFaults(List<Character> people)
    {
        var former = stalls;
        // Starting from an empty table drops whoever has left a passing state, so their next stall
        // is timed afresh.
        stalls = [];
        foreach (var person in people)
        {
            if (PassingStateOf(person) is not { } state)
                continue;

            var position = person.Object.Position;
            // Equals compares the boxed states by value. A worker's state includes the sum of item
            // ID times quantity, so going from 3 to 2 of item 8 turns 24 into 16 and restarts the
            // timing. The old record keeps its first position, so slow drift restarts it too once
            // it adds up to 1.
            var goesOn = former.TryGetValue(person, out var old) && old.State.Equals(state) && old.At.DistanceTo(position) < 1;
            stalls[person] = goesOn ? old! : new Stall(state, position, Now);
            if (Now - stalls[person].Since > LongestStall)
                yield return $"{NameOf(person)} is stuck at {position}, in the state {state}.";
        }
    }

    private sealed record Stall(object State, Vector3 At, double Since);
}
