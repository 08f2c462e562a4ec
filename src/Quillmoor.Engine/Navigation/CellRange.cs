namespace Quillmoor.Engine.Navigation;

/// <summary>A rectangle of grid squares, seen from above; the ends are just outside it.</summary>
internal readonly record struct CellRange(int X, int Z, int EndX, int EndZ)
{
    public const float CellSize = 0.25f;

    public static int CellAt(float metres) => (int)MathF.Floor(metres / CellSize);

    public static float Middle(int cell) => (cell + 0.5f) * CellSize;

    /// <summary>The cells whose middles lie over a box, or within a margin of it.</summary>
    public static CellRange Over(Bounds box, float margin = 0) => new(
        (int)MathF.Ceiling((box.Min.X - margin) / CellSize - 0.5f),
        (int)MathF.Ceiling((box.Min.Z - margin) / CellSize - 0.5f),
        CellAt(box.Max.X + margin + CellSize / 2),
        CellAt(box.Max.Z + margin + CellSize / 2));

    public bool IsEmpty => EndX <= X || EndZ <= Z;

    public CellRange Within(CellRange other) =>
        new(Math.Max(X, other.X), Math.Max(Z, other.Z), Math.Min(EndX, other.EndX), Math.Min(EndZ, other.EndZ));

    public CellRange Grown(int cells) => new(X - cells, Z - cells, EndX + cells, EndZ + cells);

    public Bounds ToBounds(float bottom, float top) =>
        new(new Vector3(X * CellSize, bottom, Z * CellSize), new Vector3(EndX * CellSize, top, EndZ * CellSize));
}
