namespace Quillmoor.Engine.Navigation;

/// <summary>Says where in a scene people may walk, on what, and where they would rather not.</summary>
public sealed record NavigationPlan
{
    /// <summary>Boxes that hold the floors. There is one floor above any point: where boxes share it, the later box's.</summary>
    public required IReadOnlyList<Bounds> Areas { get; init; }

    /// <summary>The layers whose solid colliders are ground, steps and walls.</summary>
    public required LayerMask Scenery { get; init; }

    /// <summary>Picks the other solid colliders that are walked around, but never stood on.</summary>
    public Func<Collider, bool> IsObstacle { get; init; } = static _ => false;

    /// <summary>Where they overlap, the later one holds. Anywhere else a metre costs 1.</summary>
    public IReadOnlyList<CostArea> Costs { get; init; } = [];
}
