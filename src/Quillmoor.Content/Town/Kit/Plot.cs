/*
 * Works out size, middle and tests from four edges, which must be given with West at or below East
 * and South at or below North, since DistanceTo throws otherwise.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>A rectangle of land, by its edges.</summary>
internal readonly record struct Plot(float West, float East, float South, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public float X => (West + East) / 2;

    public float Z => (South + North) / 2;

    public static Plot Under(Bounds box) => new(box.Min.X, box.Max.X, box.Min.Z, box.Max.Z);

    public Plot Inset(float margin) => new(West + margin, East - margin, South + margin, North - margin);

    public Bounds Spanning(float bottom, float top) => new(new Vector3(West, bottom, South), new Vector3(East, top, North));

    public bool Contains(float x, float z) => x >= West && x <= East && z >= South && z <= North;

    /// <summary>
    /// Two opposite corners are enough, as both rectangles run along the axes. Edges count as
    /// inside, so a plot contains itself.
    /// </summary>
    public bool Contains(Plot other) => Contains(other.West, other.South) && Contains(other.East, other.North);

    /// <summary>How far outside it a point lies.</summary>
    public float DistanceTo(float x, float z) =>
        new Vector2(x - Math.Clamp(x, West, East), z - Math.Clamp(z, South, North)).Length();
}
