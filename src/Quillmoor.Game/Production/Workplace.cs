namespace Quillmoor.Game.Production;

/// <summary>What tents and stations share: a close-up, a place for a worker, and one user at a time.</summary>
public abstract class Workplace<TData>(FurnitureParts parts) : Furniture<TData>(parts), IWorkplace where TData : PlacedData, new()
{
    public required CloseUp CloseUp { get; init; }

    public required SceneObject PositionTransform { get; init; }

    public bool IsOccupied { get; set; }

    public bool IsMarked { get; set; }

    public override bool IsTracked => true;

    public sealed override bool Interact(InteractType type) =>
        IsOccupied ? Feedback.Refuse("notificationUI.AlreadyInUse") : Use(type);

    public override void Setup()
    {
        base.Setup();
        SyncVisual();
    }

    public virtual void Leave() => CloseUp.End();

    /// <summary>Makes its look match its record.</summary>
    public abstract void SyncVisual();

    /// <summary>Answers a touch while nobody works at it; unless overridden, by being picked up.</summary>
    protected virtual bool Use(InteractType type) => base.Interact(type);

    protected override void OnCreated() => Leave();

    protected override void OnFirstRun() => SyncVisual();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        IsOccupied = IsMarked = false;
    }
}
