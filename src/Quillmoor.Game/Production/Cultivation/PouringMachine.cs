namespace Quillmoor.Game.Production.Cultivation;

/// <summary>
/// A machine that, when tapped, pours into the tent under its boom until the pot is full. The boom reaches back from it,
/// so it stands with its back to the tent, and only a tent that its spout is over counts.
/// </summary>
public abstract class PouringMachine<TData>(FurnitureParts parts, InteractionType tapType) : Furniture<TData>(parts)
    where TData : PlacedData, new()
{
    private const float CheckRadius = 0.5f;
    private const float OppositeTolerance = 9.99999944e-11f;
    private const int MostNeighbours = 16;

    // A tent that another machine pours into is out of every ray's reach, but it still stands under the spout.
    private static readonly LayerMask TentLayers = LayerMask.Of(Layers.Interactable, Layers.IgnoreRaycast);
    private static readonly Collider[] Near = new Collider[MostNeighbours];

    private GrowTent? currentGrowTent;
    private Subscription? tentPickedUp;

    /// <summary>Where it looks for a tent.</summary>
    public required SceneObject CheckPosition { get; init; }

    public required Spout Spout { get; init; }

    public override InteractType InteractType => InteractType.Both;

    /// <summary>The prompt of a machine that can pour now.</summary>
    protected abstract string ReadyPrompt { get; }

    /// <summary>Says, before any click, whether it reaches a tent and what else it needs.</summary>
    public sealed override string GetInteractionText() => Assess().Prompt;

    public override bool Interact(InteractType type)
    {
        if (type != InteractType.Tap)
        {
            ForgetTent();
            return base.Interact(type);
        }

        InteractionType = tapType;
        var (tent, refusal, _) = Assess();
        if (refusal is not null)
            return Feedback.Refuse(refusal);

        Run(Pour(tent!));
        return false;
    }

    /// <returns>The keys of the notice and of the prompt that say why it cannot pour into the tent, if it cannot.</returns>
    protected abstract (string Refusal, string Prompt)? NeedAt(GrowTent tent);

    /// <returns>Whether it is done.</returns>
    protected abstract bool PourInto(GrowTent tent, float seconds);

    protected override void OnCreated() => ForgetTent();

    /// <summary>Whether it can pour, and if not, why: the prompt tells beforehand what a click would be refused for.</summary>
    private (GrowTent? Tent, string? Refusal, string Prompt) Assess()
    {
        if ((currentGrowTent ?? CheckForGrowTent()) is not { } tent)
            return (null, "notificationUI.NoGrowTent", "interactionUI.MachineNoTent");
        if ((Object.Forward + tent.Object.Forward).LengthSquared() < OppositeTolerance)
            return (tent, "notificationUI.NotProperlyPlaced", "interactionUI.MachineWrongWay");
        if (tent.IsBeingPoured)
            return (tent, "notificationUI.TentBeingPoured", "interactionUI.MachineTentBusy");
        return NeedAt(tent) is var (refusal, prompt) ? (tent, refusal, prompt) : (tent, null, ReadyPrompt);
    }

    /// <summary>Runs each time the player looks at a machine that has no tent yet, so it allocates nothing.</summary>
    private GrowTent? CheckForGrowTent()
    {
        var count = Scene.Physics.OverlapSphere(CheckPosition.Position, CheckRadius, Near, TentLayers);
        for (var index = 0; index < count && currentGrowTent is null; index++)
            currentGrowTent = Near[index].Object.Get<GrowTent>();
        Array.Clear(Near, 0, count);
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
        tent.IsBeingPoured = true;
        Spout.Open();
        while (!PourInto(tent, Clock.Delta))
            yield return Wait.NextFrame;

        Spout.Close();
        tent.IsBeingPoured = false;
        Object.Layer = tent.Object.Layer = Layers.Interactable;
    }
}
