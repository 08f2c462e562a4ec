namespace Quillmoor.Game.Town.Npc;

/// <summary>A dealer or a worker: someone in business with the player, who protests at a blow and then carries on.</summary>
public abstract class Associate(CharacterBody body, InteractionType interactionType, float stareTimer)
    : Character(body, interactionType), IFrameStep
{
    private static readonly string[] Protests = ["whatTheHell", "excuseMe"];

    private float hitStateCounter;

    /// <summary>How far it is in getting over a blow. Its own business stands still in all but <see cref="Normal"/>.</summary>
    public enum HitState
    {
        Normal,
        Stare,
        Knocked,
        GetUp,

        /// <summary>Knocked out until the next morning.</summary>
        Sleeping,
    }

    public HitState CurrentHitState { get; protected set; }

    protected bool IsOnItsFeet => CurrentHitState is HitState.Normal or HitState.Stare;

    public bool IsAvailable() => CurrentHitState == HitState.Normal && Object.ActiveInHierarchy;

    public sealed override void Hit() => Suffer(HitPoints, MoveToStare);

    public sealed override void Knock() => Suffer(KnockPoints, MoveToKnocked);

    public abstract void Step();

    /// <summary>Stops and turns on the player who has hit it.</summary>
    protected abstract void Flinch();

    /// <summary>A blow is about to land.</summary>
    protected virtual void OnInterrupted() { }

    protected virtual void OnKnockedOut() { }

    /// <summary>It has got over a blow.</summary>
    protected abstract void OnRecovered();

    /// <summary>Spends a frame on getting over a blow, if there is one that it can get over.</summary>
    protected void Recover()
    {
        if (CurrentHitState is HitState.Normal or HitState.Sleeping || (hitStateCounter -= Clock.Delta) > 0)
            return;

        if (CurrentHitState == HitState.Knocked)
        {
            MoveToGetUp();
            return;
        }

        CurrentHitState = HitState.Normal;
        OnRecovered();
    }

    private void Suffer(int points, Action react)
    {
        if (!IsOnItsFeet)
            return;

        OnInterrupted();
        if (TakeBlow(points))
            MoveToSleep();
        else
            react();
    }

    private void MoveToStare()
    {
        (CurrentHitState, hitStateCounter) = (HitState.Stare, stareTimer);
        Body.DisplayMessage(Random.Pick(Protests));
        Flinch();
    }

    private void MoveToKnocked()
    {
        (CurrentHitState, hitStateCounter) = (HitState.Knocked, CharacterBody.KnockedTimer);
        StopPlayerInteraction();
        Body.EnableRagdoll();
    }

    private void MoveToGetUp()
    {
        (CurrentHitState, hitStateCounter) = (HitState.GetUp, CharacterBody.GetupTimer);
        StartPlayerInteraction();
        Body.GetUp();
    }

    private void MoveToSleep()
    {
        CurrentHitState = HitState.Sleeping;
        OnKnockedOut();
        StartPlayerInteraction();
        Body.EnableRagdoll(knockedOut: true);
    }
}
