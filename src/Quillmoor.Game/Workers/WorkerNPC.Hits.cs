using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Workers;

// Blows. The round of work stands still until the worker has got over one.
public abstract partial class WorkerNPC
{
    private const float StareTimer = 2.5f;
    private const float StareDelay = 0.5f;

    protected sealed override void OnInterrupted() => SavePreviousState();

    protected sealed override void OnKnockedOut() => DropTask();

    protected sealed override void Flinch()
    {
        Body.Stand(Triggers.Hit);
        Body.LookAtPlayer(StareDelay);
    }

    protected sealed override void OnRecovered()
    {
        if (PlayersHold is null)
            Leave();
    }
}
