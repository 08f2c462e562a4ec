using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

// Blows. The round of work stands still until the worker has got over one.
public abstract partial class WorkerNPC
{
    private const float StareTimer = 2.5f;
    private const float StareDelay = 0.5f;

    private static readonly string[] StareLines = ["whatTheHell", "excuseMe"];

    private float hitStateCounter;

    public enum HitState
    {
        Normal,
        Stare,
        Knocked,
        GetUp,
        Sleeping,
    }

    public HitState CurrentHitState { get; private set; }

    private bool IsOnItsFeet => CurrentHitState is HitState.Normal or HitState.Stare;

    public bool IsAvailable() => CurrentHitState == HitState.Normal && Object.ActiveInHierarchy;

    public override void Hit() => Suffer(HitPoints, MoveToStare);

    public override void Knock() => Suffer(KnockPoints, MoveToKnocked);

    private void Suffer(int points, Action react)
    {
        if (!IsOnItsFeet)
            return;

        SavePreviousState();
        if (TakeBlow(points))
            MoveToSleep();
        else
            react();
    }

    private void MoveToStare()
    {
        (CurrentHitState, hitStateCounter) = (HitState.Stare, StareTimer);
        Body.Stand(Triggers.Hit);
        Body.DisplayMessage(Random.Pick(StareLines));
        Body.LookAtPlayer(StareDelay);
    }

    private void MoveToKnocked()
    {
        (CurrentHitState, hitStateCounter) = (HitState.Knocked, CharacterBody.KnockedTimer);
        StopPlayerInteraction();
        Body.EnableRagdoll();
    }

    private void MoveToSleep()
    {
        CurrentHitState = HitState.Sleeping;
        DropTask();
        StartPlayerInteraction();
        Body.EnableRagdoll(knockedOut: true);
    }

    private void Recover()
    {
        hitStateCounter -= Clock.Delta;
        if (CurrentHitState == HitState.Sleeping || hitStateCounter > 0)
            return;

        if (CurrentHitState == HitState.Knocked)
        {
            (CurrentHitState, hitStateCounter) = (HitState.GetUp, CharacterBody.GetupTimer);
            StartPlayerInteraction();
            Body.GetUp();
            return;
        }

        CurrentHitState = HitState.Normal;
        if (PlayersHold is null)
            Leave();
    }
}
