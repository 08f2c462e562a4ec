/*
 * Cuts the extent into square tiles of cells and answers where one can walk. Bake has the baker
 * redo the tiles that a change reaches, then links patches across their edges, then numbers the
 * islands; each stage reads what the one before it left, so all baking ends before linking starts.
 * Nearest and CostAlong find patches through the tiles, and Nearest also relies on the island
 * numbers and areas of the latest Bake.
 */
namespace Quillmoor.Engine.Navigation;

/// <summary>All the ground that can be walked on: tiles of patches, joined by portals and sorted into islands.</summary>
internal sealed class WalkableGrid
{
    public const int AnyIsland = -1;

    // A pocket smaller than this, behind furniture or on top of a crate, is no place to send anybody.
    private const float SmallestIsland = 1;
    private const int Unsorted = -2;
    private const float FirstSearchRadius = 1;

    private readonly TileBaker baker;
    private readonly CellRange cells;
    private readonly int columns;
    /// <summary>
    /// Laid out row by row; the last column and row may reach past the extent when it is no whole
    /// number of tiles.
    /// </summary>
    private readonly Tile[] tiles;
    private readonly List<float> islandAreas = [];
    private readonly Stack<Patch> flood = new();

    public WalkableGrid(TileBaker baker, Bounds extent)
    {
        this.baker = baker;
        cells = CellRange.Over(extent);
        columns = TilesFor(cells.EndX - cells.X);
        tiles = new Tile[columns * TilesFor(cells.EndZ - cells.Z)];
        for (var i = 0; i < tiles.Length; i++)
        {
            var (x, z) = (cells.X + i % columns * Tile.Size, cells.Z + i / columns * Tile.Size);
            tiles[i] = new Tile(new CellRange(x, z, x + Tile.Size, z + Tile.Size));
        }

        Bake(extent);
    }

    public void Bake(Bounds region)
    {
        var changed = CellRange.Over(region, Walker.Radius + CellRange.CellSize);
        // Links reach one tile further than the bake, because portals in the tiles around still
        // point at patches that baking replaces.
        var (baked, linked) = (TilesOver(changed), TilesOver(changed.Grown(Tile.Size)));
        for (var row = baked.Z; row < baked.EndZ; row++)
        {
            for (var column = baked.X; column < baked.EndX; column++)
                baker.Bake(tiles[row * columns + column]);
        }

        for (var row = linked.Z; row < linked.EndZ; row++)
        {
            for (var column = linked.X; column < linked.EndX; column++)
                Link(tiles[row * columns + column]);
        }

        SortIntoIslands();
    }

    /// <summary>The patch above or below a point.</summary>
    public Patch? PatchAt(Vector3 point) => PatchAt(CellRange.CellAt(point.X), CellRange.CellAt(point.Z));

    public Patch? Nearest(Vector3 point, float maxDistance, int island = AnyIsland)
    {
        // With a maxDistance of 10 the radii are 1, 4 and 10. A hit ends the search, as nothing
        // nearer can lie outside the radius just searched.
        for (var radius = FirstSearchRadius; ; radius *= 4)
        {
            var nearest = NearestWithin(point, MathF.Min(radius, maxDistance), island);
            if (nearest is not null || radius >= maxDistance)
                return nearest;
        }
    }

    /// <summary>What it costs to walk straight from one point to another; infinity when something is in the way.</summary>
    public float CostAlong(Vector3 from, Vector3 to)
    {
        var length = (to - from).Flat.Length();
        // Two samples for each cell of length and one more: three cells take seven, and no length
        // at all still takes one. The end is sampled, the start is not.
        var samples = (int)(length * 2 / CellRange.CellSize) + 1;
        var sum = 0f;
        for (var sample = 1; sample <= samples; sample++)
        {
            if (PatchAt(Vector3.Lerp(from, to, (float)sample / samples)) is not { } patch)
                return float.PositiveInfinity;
            sum += patch.Cost;
        }

        return sum * length / samples;
    }

    private static int TilesFor(int cellCount) => (cellCount + Tile.Size - 1) / Tile.Size;

    /// <summary>The columns and rows of the tiles that hold some cells.</summary>
    private CellRange TilesOver(CellRange wanted)
    {
        var held = wanted.Within(cells);
        var (column, row) = ((held.X - cells.X) / Tile.Size, (held.Z - cells.Z) / Tile.Size);
        return held.IsEmpty ? default : new(column, row, TilesFor(held.EndX - cells.X), TilesFor(held.EndZ - cells.Z));
    }

    /// <summary>
    /// The range is checked before dividing, since integer division rounds towards zero and a cell
    /// just before the first column would otherwise land in column 0.
    /// </summary>
    private Patch? PatchAt(int x, int z) => x < cells.X || x >= cells.EndX || z < cells.Z || z >= cells.EndZ
        ? null
        : tiles[(z - cells.Z) / Tile.Size * columns + (x - cells.X) / Tile.Size].PatchAt(x, z);

    private Patch? NearestWithin(Vector3 point, float radius, int island)
    {
        Patch? nearest = null;
        var near = TilesOver(CellRange.Over(new Bounds(point, point), radius + CellRange.CellSize));
        for (var row = near.Z; row < near.EndZ; row++)
        {
            for (var column = near.X; column < near.EndX; column++)
            {
                foreach (var patch in tiles[row * columns + column].Patches)
                {
                    var counts = island == AnyIsland ? islandAreas[patch.Island] >= SmallestIsland : patch.Island == island;
                    // Each hit shrinks the radius to its own distance, so a later patch must be at
                    // least as near to replace it.
                    if (counts && patch.NearestTo(point).DistanceTo(point) is var distance && distance <= radius)
                        (nearest, radius) = (patch, distance);
                }
            }
        }

        return nearest;
    }

    private void Link(Tile tile)
    {
        foreach (var patch in tile.Patches)
        {
            var (x, z, endX, endZ) = patch.Cells;
            patch.Portals.Clear();
            LinkEdge(patch, x, endZ, 1, 0, endX - x);
            LinkEdge(patch, endX, endZ, 0, -1, endZ - z);
            LinkEdge(patch, endX, z, -1, 0, endX - x);
            LinkEdge(patch, x, z, 0, 1, endZ - z);
        }
    }

    /// <summary>Follows one edge clockwise from a corner, and opens a portal to each patch on its outer side.</summary>
    private void LinkEdge(Patch patch, int x, int z, int stepX, int stepZ, int length)
    {
        // Finds the cell just outside the edge's first cell. Walking +X along endZ it is (x,
        // endZ), already outside; walking -X along the near side from endX it is (endX - 1, z -
        // 1), as a corner's coordinates name the cell on its greater side.
        var (outsideX, outsideZ) = (x + Math.Min(0, stepX - stepZ), z + Math.Min(0, stepX + stepZ));
        for (var along = 0; along < length;)
        {
            var (first, neighbour) = (along, Outside(along));
            // Cells with the same neighbour make one portal; a run of cells without any patch is
            // passed over in the same way.
            while (along < length && Outside(along) == neighbour)
                along++;
            if (neighbour is not null)
                patch.Portals.Add(new Portal(neighbour, Corner(first), Corner(along)));
        }

        Patch? Outside(int steps) => PatchAt(outsideX + stepX * steps, outsideZ + stepZ * steps);

        Vector3 Corner(int steps) =>
            new((x + stepX * steps) * CellRange.CellSize, patch.Height, (z + stepZ * steps) * CellRange.CellSize);
    }

    private void SortIntoIslands()
    {
        // Islands are numbered afresh over the whole grid, so a number kept from before a Bake may
        // now mean another island.
        islandAreas.Clear();
        foreach (var tile in tiles)
            tile.Patches.ForEach(static patch => patch.Island = Unsorted);
        foreach (var tile in tiles)
        {
            foreach (var patch in tile.Patches)
            {
                // The count is read before the area is added, which makes an island's number the
                // index of its area.
                if (patch.Island == Unsorted)
                    islandAreas.Add(Flood(patch, islandAreas.Count));
            }
        }
    }

    private float Flood(Patch first, int island)
    {
        var area = 0f;
        first.Island = island;
        flood.Push(first);
        while (flood.TryPop(out var patch))
        {
            area += patch.Area;
            foreach (var portal in patch.Portals)
            {
                if (portal.To.Island != Unsorted)
                    continue;

                // Marked when pushed, not when popped, so a patch reached through several portals
                // is pushed and its area counted only once.
                portal.To.Island = island;
                flood.Push(portal.To);
            }
        }

        return area;
    }
}
