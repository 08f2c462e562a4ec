namespace Quillmoor.Game.Production.Cultivation;

/// <summary>A machine that, when tapped, pours into the tent under its boom until the pot is full.</summary>
public abstract class PouringMachine<TData>(FurnitureParts parts, InteractionType tapType) : Furniture<TData>(parts)
    where TData : PlacedData, new()
{
    private const float CheckRadius = 0.5f;
    private const float OppositeTolerance = 9.99999944e-11f;
    private const int MostNeighbours = 16;

    private GrowTent? currentGrowTent;
    private Subscription? tentPickedUp;

    /// <summary>Where it looks for a tent.</summary>
    public required SceneObject CheckPosition { get; init; }

    public required Spout Spout { get; init; }

    public override InteractType InteractType => InteractType.Both;

    public override bool Interact(InteractType type)
    {
        if (type != InteractType.Tap)
        {
            ForgetTent();
            return base.Interact(type);
        }

        InteractionType = tapType;
        if ((currentGrowTent ?? CheckForGrowTent()) is not { } tent)
            return Feedback.Refuse("notificationUI.NoGrowTent");
        if ((Object.Forward + tent.Object.Forward).LengthSquared() < OppositeTolerance)
            return Feedback.Refuse("notificationUI.NotProperlyPlaced");
        if (RefusalAt(tent) is { } refusal)
            return Feedback.Refuse(refusal);

        Run(Pour(tent));
        return false;
    }

    /// <returns>The key of the reason why it cannot pour into the tent, if there is one.</returns>
    protected abstract string? RefusalAt(GrowTent tent);

    /// <returns>Whether it is done.</returns>
    protected abstract bool PourInto(GrowTent tent, float seconds);

    protected override void OnCreated() => ForgetTent();

    private GrowTent? CheckForGrowTent()
    {
        var near = new Collider[MostNeighbours];
        var count = Scene.Physics.OverlapSphere(CheckPosition.Position, CheckRadius, near, LayerMask.Of(Layers.Interactable));
        currentGrowTent = near.Take(count).Select(collider => collider.Object.Get<GrowTent>()).OfType<GrowTent>().FirstOrDefault();
        if (currentGrowTent is not null)
            tentPickedUp = Follow(currentGrowTent.OnPickedUp, ForgetTent);
        return currentGrowTent;
    }

    private void ForgetTent()
    {
        tentPickedUp?.Cancel();
        currentGrowTent = null;
    }

    private IEnumerable<Wait> Pour(GrowTent tent)
    {
        // Out of every ray's reach, neither can be used or picked up meanwhile.
        Object.Layer = tent.Object.Layer = Layers.IgnoreRaycast;
        Spout.Open();
        while (!PourInto(tent, Clock.Delta))
            yield return Wait.NextFrame;

        Spout.Close();
        Object.Layer = tent.Object.Layer = Layers.Interactable;
    }
}
