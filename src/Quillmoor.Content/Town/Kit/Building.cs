namespace Quillmoor.Content.Town.Kit;

/// <summary>A building's measures. Its origin is the middle of the foot of its front, and it faces +Z.</summary>
internal sealed record Building(Look Look, float Depth, float Height, Color Accent)
{
    public const float GroundFloor = 3.7f;
    public const float Storey = 2.9f;

    public float Width => Look.Width;

    /// <summary>Its ground floor is a room that can be entered.</summary>
    public bool IsHollow { get; init; }

    public bool IsPitched => Look.Roof is not (Roof.Flat or Roof.Terrace);

    public Plot Footprint => new(-Width / 2, Width / 2, -Depth, 0);

    public Color Trim => Look.Dressing == Dressing.Timber ? Palette.Walnut : Palette.Chalk;

    public static float LevelOf(int floor) => floor == 0 ? 0 : GroundFloor + (floor - 1) * Storey;

    public float LengthOf(Side side) => side is Side.Front or Side.Back ? Width : Depth;

    /// <summary>Moves the plan's origin to the middle of the foot of a wall, facing out.</summary>
    public Plan.Scope Wall(Plan plan, Side side) => side switch
    {
        Side.Front => plan.At(0, 0),
        Side.Right => plan.At(Width / 2, -Depth / 2, 90),
        Side.Back => plan.At(0, -Depth, 180),
        _ => plan.At(-Width / 2, -Depth / 2, 270),
    };
}
