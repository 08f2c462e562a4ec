namespace Quillmoor.Engine.Timing;

/// <summary>Something that goes on over several frames of scaled time, and ends when its owner leaves the scene.</summary>
public abstract class Activity
{
    private int ownerLife;
    private bool ended;

    private protected Activity(SceneObject owner)
    {
        Owner = owner;
        ownerLife = owner.Life;
    }

    public bool IsRunning => !ended && Owner.InScene && Owner.Life == ownerLife;

    internal SceneObject Owner { get; }

    /// <summary>Where it stands in its scheduler's list; -1 once it has left it.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Ends it where it stands; harmless when it has ended already.</summary>
    public void Cancel() => ended = true;

    internal abstract void Advance(float seconds);

    /// <summary>Runs again in the owner's present life, as if it had just been started.</summary>
    private protected void Renew()
    {
        (ended, ownerLife) = (false, Owner.Life);
        Owner.Scene.Scheduler.Readd(this);
    }
}
