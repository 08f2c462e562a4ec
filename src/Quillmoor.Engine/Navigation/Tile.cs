namespace Quillmoor.Engine.Navigation;

/// <summary>A square of the walkable grid, the unit in which it is baked.</summary>
internal sealed class Tile(CellRange cells)
{
    public const int Size = 64;

    // For each cell its patch's place in the list, counted from 1; 0 where nobody can walk.
    private ushort[]? owners;

    public CellRange Cells => cells;

    public List<Patch> Patches { get; } = [];

    public Patch? PatchAt(int x, int z) => owners?[IndexOf(x, z)] is { } number and > 0 ? Patches[number - 1] : null;

    public void Clear()
    {
        Patches.Clear();
        owners?.AsSpan().Clear();
    }

    public void Add(Patch patch)
    {
        Patches.Add(patch);
        owners ??= new ushort[Size * Size];
        var (x, z, endX, endZ) = patch.Cells;
        for (; z < endZ; z++)
            owners.AsSpan(IndexOf(x, z), endX - x).Fill((ushort)Patches.Count);
    }

    private int IndexOf(int x, int z) => (z - cells.Z) * Size + x - cells.X;
}
