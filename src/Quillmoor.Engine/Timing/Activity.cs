namespace Quillmoor.Engine.Timing;

/// <summary>Something that goes on over several frames of scaled time, and ends when its owner leaves the scene.</summary>
public abstract class Activity
{
    private readonly int ownerLife;
    private bool ended;

    private protected Activity(SceneObject owner)
    {
        Owner = owner;
        ownerLife = owner.Life;
    }

    public bool IsRunning => !ended && Owner.InScene && Owner.Life == ownerLife;

    internal SceneObject Owner { get; }

    /// <summary>Ends it where it stands; harmless when it has ended already.</summary>
    public void Cancel() => ended = true;

    internal abstract void Advance(float seconds);
}
