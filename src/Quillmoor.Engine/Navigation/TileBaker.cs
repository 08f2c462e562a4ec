/*
 * Bakes one tile at a time from solid colliders, the plan and the obstacles' holes. Bake notes the
 * heights the areas allow, raises floors from the scenery, marks costs, bars cells and merges the
 * rest into patches. These steps pass their results on through arrays indexed by the current
 * window, so their order matters and bakes on one baker must not overlap.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Navigation;

/// <summary>Finds the cells of a tile on which a person can stand, and merges them into patches.</summary>
internal sealed class TileBaker(PhysicsWorld physics, NavigationPlan plan, List<NavObstacle> obstacles)
{
    // A rim of one cell shows the ledges along the tile's border.
    private const int Span = Tile.Size + 2;
    private const float NoFloor = float.NegativeInfinity;
    /// <summary>
    /// Also marks cells already merged. A plan cost of 0 bars its cells too.
    /// </summary>
    private const float Unwalkable = 0;
    private const float LevelTolerance = 0.02f;

    private readonly float[] lowest = new float[Span * Span];
    private readonly float[] highest = new float[Span * Span];
    private readonly float[] floors = new float[Span * Span];
    private readonly float[] costs = new float[Span * Span];
    private readonly List<Collider> colliders = [];
    private readonly List<Solid> solids = [];
    private readonly Stack<Patch> sparePatches = new();
    private CellRange window;

    public void Bake(Tile tile)
    {
        // Saved before Clear empties the list. A spare may end up in another tile, so a reference
        // kept past a bake can come to describe other ground.
        foreach (var patch in tile.Patches)
            sparePatches.Push(patch);
        tile.Clear();

        window = tile.Cells.Grown(1);
        if (MarkAreas() is not { } volume)
            return;

        GatherSolids(volume);
        Array.Fill(floors, NoFloor);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
        {
            if (solid.IsScenery)
                RaiseFloors(solid);
        }

        // Comes before both barring steps, since it overwrites every cost and would wipe out their
        // marks.
        MarkCosts();
        BarLedges(tile.Cells);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
            BarCrowdedCells(solid, tile.Cells);
        MergePatches(tile);
    }

    /// <summary>
    /// With the rim, the tile's own first cell has index 1 * 66 + 1 = 67.
    /// </summary>
    private int IndexOf(int x, int z) => (z - window.Z) * Span + x - window.X;

    private void Fill(float[] values, CellRange cells, float value)
    {
        for (var z = cells.Z; z < cells.EndZ && !cells.IsEmpty; z++)
            values.AsSpan(IndexOf(cells.X, z), cells.EndX - cells.X).Fill(value);
    }

    /// <summary>Notes between which heights each cell's floor may lie, and gives the space in which colliders matter.</summary>
    private Bounds? MarkAreas()
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        // Outside the areas this stays out of reach, so those cells are barred whatever an earlier
        // bake left in highest.
        Array.Fill(lowest, float.MaxValue);
        for (var i = 0; i < plan.Areas.Count; i++)
        {
            var area = plan.Areas[i];
            var cells = CellRange.Over(area).Within(window);
            if (cells.IsEmpty)
                continue;

            Fill(lowest, cells, area.Min.Y - Walker.StepHeight);
            Fill(highest, cells, area.Max.Y + Walker.StepHeight);
            (bottom, top) = (MathF.Min(bottom, area.Min.Y), MathF.Max(top, area.Max.Y));
        }

        return bottom <= top ? window.Grown(1).ToBounds(bottom - Walker.StepHeight, top + Walker.Height) : null;
    }

    private void GatherSolids(Bounds volume)
    {
        colliders.Clear();
        solids.Clear();
        physics.CollidersIn(volume, colliders, LayerMask.All);
        foreach (var collider in colliders)
        {
            var isScenery = plan.Scenery.Contains(collider.Layer);
            // Colliders without a body or with a kinematic one count; those of other bodies leave
            // the ground as it is.
            if ((isScenery || plan.IsObstacle(collider)) && collider.Body is not { IsKinematic: false })
                solids.Add(new Solid(collider.Hull, isScenery));
        }

        foreach (var obstacle in obstacles)
        {
            // Not being scenery, a hole bars cells but never offers its top as a floor.
            if (obstacle.Hole is { } hole)
                solids.Add(new Solid(hole, isScenery: false));
        }

        // RaiseFloors only ever raises: if a roof came before the ground beneath it, the ground
        // would be lost.
        solids.Sort(static (a, b) => a.Bounds.Min.Y.CompareTo(b.Bounds.Min.Y));
    }

    /// <summary>With the solids taken from the bottom up, each floor ends as the lowest surface with room to stand on it.</summary>
    private void RaiseFloors(in Solid solid)
    {
        var cells = CellRange.Over(solid.Bounds, Solid.Seam).Within(window);
        var (bottom, top) = (solid.Bounds.Min.Y, solid.Bounds.Max.Y);
        for (var z = cells.Z; z < cells.EndZ; z++)
        {
            for (int x = cells.X, i = IndexOf(x, z); x < cells.EndX; x++, i++)
            {
                // A crate on the ground starts below head height, so its top becomes the floor; a
                // roof with headroom beneath it changes nothing. A floor still under the lowest
                // allowed height gives way without regard to headroom.
                if (top > floors[i] && top >= lowest[i] && (floors[i] < lowest[i] || bottom < floors[i] + Walker.Height))
                    floors[i] = MathF.Max(floors[i], solid.TopAt(CellRange.Middle(x), CellRange.Middle(z)));
            }
        }
    }

    private void MarkCosts()
    {
        Array.Fill(costs, 1);
        for (var i = 0; i < plan.Costs.Count; i++)
            Fill(costs, CellRange.Over(plan.Costs[i].Area).Within(window), plan.Costs[i].Cost);
    }

    /// <summary>Bars what has no floor or borders on a drop. Walkable neighbours are then at most a step apart.</summary>
    private void BarLedges(CellRange cells)
    {
        for (var z = cells.Z; z < cells.EndZ; z++)
        {
            for (int i = IndexOf(cells.X, z), end = i + Tile.Size; i < end; i++)
            {
                // Only the upper side of a drop is barred here; BarCrowdedCells deals with the
                // foot of a wall. A missing floor is minus infinity and so counts as a drop.
                var drop = floors[i] - Walker.StepHeight;
                var isLedge = floors[i - 1] < drop || floors[i + 1] < drop || floors[i - Span] < drop || floors[i + Span] < drop;
                if (isLedge || floors[i] < lowest[i] || floors[i] > highest[i])
                    costs[i] = Unwalkable;
            }
        }
    }

    private void BarCrowdedCells(in Solid solid, CellRange within)
    {
        var cells = CellRange.Over(solid.Bounds, Walker.Radius).Within(within);
        var top = solid.Bounds.Max.Y;
        for (var z = cells.Z; z < cells.EndZ; z++)
        {
            for (int x = cells.X, i = IndexOf(x, z); x < cells.EndX; x++, i++)
            {
                if (top > floors[i] && costs[i] != Unwalkable && solid.Crowds(CellRange.Middle(x), floors[i], CellRange.Middle(z)))
                    costs[i] = Unwalkable;
            }
        }
    }

    private void MergePatches(Tile tile)
    {
        for (var z = tile.Cells.Z; z < tile.Cells.EndZ; z++)
        {
            for (int x = tile.Cells.X, i = IndexOf(x, z); x < tile.Cells.EndX; x++, i++)
            {
                if (costs[i] == Unwalkable)
                    continue;

                var patch = sparePatches.TryPop(out var spare) ? spare : new Patch();
                (patch.Cells, patch.Height, patch.Cost) = (GrowRectangle(x, z, tile.Cells), floors[i], costs[i]);
                tile.Add(patch);
                // Claims the cells so the scan skips them, once the rectangle and cost have been
                // read from this same array.
                Fill(costs, patch.Cells, Unwalkable);
            }
        }
    }

    private CellRange GrowRectangle(int x, int z, CellRange within)
    {
        var seed = IndexOf(x, z);
        // The first row fixes the width, and further rows join only if they match across all of
        // it.
        var width = CountAlike(seed, seed, within.EndX - x);
        var endZ = z + 1;
        while (endZ < within.EndZ && CountAlike(seed, IndexOf(x, endZ), width) == width)
            endZ++;
        return new CellRange(x, z, x + width, endZ);
    }

    private int CountAlike(int seed, int first, int atMost)
    {
        // Heights are compared with the seed, not the previous cell, so a slope cannot creep into
        // one patch: rising 0.015 a cell, 0 and 0.015 merge, but 0.03 is left for another.
        var count = 0;
        while (count < atMost && costs[first + count] == costs[seed]
            && MathF.Abs(floors[first + count] - floors[seed]) <= LevelTolerance)
            count++;
        return count;
    }
}
