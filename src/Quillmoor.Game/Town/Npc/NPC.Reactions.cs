/*
 * Turns blows, alerts and an aimed gun into states of a townsperson, and moves those states on
 * when their time is up. Hit, Knock, GetAlert and MoveToTerrified first check IsAvailable, so
 * somebody knocked down, asleep or hidden does not react. The timed states set StateCounter along
 * with CurrentState. RunReaction, called from Step, then picks what follows: a knocked townsperson
 * gets up, then calls the police or runs.
 */
namespace Quillmoor.Game.Town.Npc;

// How they take blows, threats and a hand in their pocket.
public abstract partial class NPC
{
    private const float StareTimer = 1;
    private const float TerrifiedTimer = 10;
    private const float ANIMATION_CALL_LENGTH = 6.5f;
    private const float PauseAfterCall = 1;

    private static readonly string[] StareLines = ["whatTheHell", "leaveBeforeICallCops", "excuseMe"];
    private static readonly string[] TerrifiedLines = ["pleaseSpareMe", "dontShootMe", "pleaseLeaveMeAlone"];

    public override void Hit()
    {
        if (!IsAvailable())
            return;

        // Ended before the blow is judged, so that the state chosen below is set last.
        BreakOffConversation();
        // A hit that does not put them to sleep leaves a running call alone. Knock makes no such
        // exception and cuts it off.
        if (TakeBlow(HitPoints))
            MoveToSleep();
        else if (CurrentState != State.Calling)
            ReactToHit();
    }

    public override void Knock()
    {
        if (!IsAvailable())
            return;

        BreakOffConversation();
        if (TakeBlow(KnockPoints))
            MoveToSleep();
        else
            MoveToKnocked();
    }

    /// <summary>They noticed a hand in their pocket, or heard a shot.</summary>
    public void GetAlert()
    {
        if (!IsAvailable())
            return;

        HidePocket();
        if (Random.Range(0, 2) == 1)
        {
            MoveToStare();
            return;
        }

        StopPlayerInteraction();
        MoveToCalling();
    }

    /// <summary>A gun is aimed at them.</summary>
    public void MoveToTerrified()
    {
        // Keeping the gun on them must not restart the ten seconds or repeat the line.
        if (!IsAvailable() || CurrentState == State.Terrified)
            return;

        ShunPlayer();
        StandFor(TerrifiedTimer, State.Terrified, Triggers.Terrified);
        Body.DisplayMessage(Random.Pick(TerrifiedLines));
        Body.LookAtPlayer();
    }

    private void RunReaction()
    {
        switch (CurrentState)
        {
            case State.Knocked when StateTimeIsUp():
                (CurrentState, StateCounter) = (State.GetUp, CharacterBody.GetupTimer);
                Body.GetUp();
                break;
            case State.GetUp when StateTimeIsUp():
                CallOrRunAway();
                break;
            case State.Calling when StateTimeIsUp():
                // The police are called as the 6.5 seconds run out, not as the call begins, so a
                // knock in between prevents it.
                PoliceSystemManager.Instance.CallPolice(Object.Position);
                MoveToIdle(PauseAfterCall);
                break;
            case State.Stare when StateTimeIsUp():
                // Leave may keep the state as it is, and a state still at Stare would time out
                // again on a later step.
                CurrentState = State.None;
                Leave();
                break;
            case State.Terrified when StateTimeIsUp():
                RunAway();
                break;
        }
    }

    /// <summary>Or a deal could still be closed with somebody who has run off, or lies on the ground.</summary>
    private void BreakOffConversation()
    {
        if (CurrentState == State.Interacting)
            InteractionController.Instance.EndCurrentInteraction();
    }

    private void ReactToHit()
    {
        // StartDay sets HitCount back to 0. Above the points of a single hit they shun the player;
        // up to that they only stare.
        if (HitCount > HitPoints)
        {
            ShunPlayer();
            CallOrRunAway();
        }
        else
        {
            // MoveToStare starts no motion of its own, so the Hit motion is started here.
            Body.Stand(Triggers.Hit);
            MoveToStare();
        }
    }

    private void ShunPlayer()
    {
        StopPlayerInteraction();
        HidePocket();
    }

    private void CallOrRunAway()
    {
        if (Random.Range(0, 2) == 0)
            MoveToCalling();
        else
            RunAway();
    }

    /// <summary>
    /// The new destination makes IsHeadingHome false but leaves ReturnHome alone, so a PostedNPC
    /// frightened off the way home sets out again on arrival.
    /// </summary>
    private void RunAway() => Move(NPCManager.Instance.GetRandomSpot(Place), RunSpeed, Triggers.Run);

    private void MoveToCalling()
    {
        if (CurrentState == State.Calling)
            return;

        StandFor(ANIMATION_CALL_LENGTH, State.Calling, Triggers.Call);
        Body.DisplayMessage("callingCopsOnYou");
        SoundController.Instance.PlayAudioClip3D(AudioName.Call, Object, spatialBlend: 1);
    }

    private void MoveToStare()
    {
        if (CurrentState == State.Stare)
            return;

        // Whoever has come for an order must not wander off from the meeting afterwards.
        if (GoingToDeal && CurrentState is State.Walking or State.WaitingForDeal)
            PreviousState = CurrentState;
        (CurrentState, StateCounter) = (State.Stare, StareTimer);
        Body.DisplayMessage(Random.Pick(StareLines));
        Body.LookAtPlayer();
    }

    private void MoveToKnocked()
    {
        (CurrentState, StateCounter) = (State.Knocked, CharacterBody.KnockedTimer);
        ShunPlayer();
        Body.EnableRagdoll();
    }

    private void MoveToSleep()
    {
        CurrentState = State.Sleeping;
        // Interact offers a sleeper for picking up, so interaction has to be on.
        StartPlayerInteraction();
        // Clearing the flag stops the countdown, which would otherwise make the pocket reachable
        // again. HidePocket would start it, so the layer is set directly.
        hidingPocket = false;
        Belongings.Pocket.Layer = Layers.IgnoreRaycast;
        Body.EnableRagdoll(knockedOut: true);
    }
}
