/*
 * Draws the scenery beyond the streets, mostly into the plan's backdrop. Draw lays the sea, then
 * the hills, woods, islands and retaining walls, and charts the hills on the map. HeightAt is the
 * one source of the land's shape: Hills samples it at the corners of a square grid, and Hillside
 * works out the same triangles again so that Woods can set trees on them. Levels and Waters mark
 * where no hill is drawn, and the distance to each shapes the slopes.
 */
using Quillmoor.Content.Town.City;
using Quillmoor.Content.Town.Kit;
using Quillmoor.Content.Town.OldTown;
using Quillmoor.Content.Town.Outskirts;

namespace Quillmoor.Content.Town;

/// <summary>What lies around the streets and cannot be reached: the sea, the wooded hills, and the walls that hold them back.</summary>
internal static class Landscape
{
    private const float Cell = 16;
    private const float WallHeight = 5, HighestHill = 62;
    private const int Trees = 620;

    /// <summary>
    /// West and south have to be multiples of Cell, as -336 is -21 times 16 and -80 is -5 times 16,
    /// because Hillside finds its cell by rounding down to such multiples.
    /// </summary>
    private static readonly Plot World = new(-336, 720, -80, 336);

    /// <summary>The level ground, out to the lines of the hills' grid.</summary>
    private static readonly Plot[] Levels =
        [OldStreets.Extent with { South = -80 }, OrchardRoad.Extent with { South = -80 }, CityStreets.Extent with { South = -80 }];

    private static readonly Plot[] Waters = [new(-2000, 288, -2000, -64), new(288, 2000, -2000, -80), new(160, 288, -64, 208)];

    public static void Draw(Plan plan)
    {
        using (plan.Backdrop.With(Finish.Water))
            plan.Backdrop.Tile(new Plot(-1200, 1600, -1200, 260), Ground.SeaLevel, Palette.Sea);
        plan.Survey.Water.Add(new Plot(-200, 600, -260, 260).Spanning(-30, Ground.SeaLevel));

        Hills(plan);
        Woods(plan);
        Islands(plan);
        RetainingWall(plan, -80, 12, 136, Facing.East);
        RetainingWall(plan, 0, 80, 164, Facing.South);
        RetainingWall(plan, 80, 65, 30, Facing.West);
        RetainingWall(plan, 120, 48, 80, Facing.South);
        RetainingWall(plan, 464, 4, 152, Facing.West);
        RetainingWall(plan, 377, 80, 178, Facing.South);
        // These rectangles are set by hand and do not follow from Hills, so a change to the land
        // has to be made here as well.
        foreach (var hills in (ReadOnlySpan<Plot>)[new(-115, 80, -56, 173), new(80, 160, 48, 173), new(288, 501, -72, 173)])
            plan.Chart(MapLayer.Hills, hills);
        plan.Landmark("Quillmoor Bay", 190, -110);
    }

    public static void Rock(Plan plan, Vector3 center, float size)
    {
        using (plan.Shell.At(center, plan.Dice.Range(0f, 360), plan.Dice.Range(-25f, 25)))
            plan.Shell.Ellipsoid(Vector3.Zero, new Vector3(1.3f, 0.85f, 1) * size, plan.Vary(Palette.Stone.Darker(0.2f), 0.12f), 5);
    }

    /// <summary>The height of a corner of the grid.</summary>
    private static float HeightAt(float x, float z)
    {
        var (fromStreets, fromWater) = (Levels.Min(plot => plot.DistanceTo(x, z)), Waters.Min(plot => plot.DistanceTo(x, z)));
        // Varies the slopes between 0.42 and 1.02. It stays above zero, so land never falls as it
        // leaves the streets or the water because of this factor. The angles are in degrees.
        var rolling = 0.72f + 0.2f * Maths.Sin(x * 1.7f + 40) * Maths.Cos(z * 2.1f) + 0.1f * Maths.Sin(x * 5.3f + z * 3.9f);
        // At the edge of the streets this gives 4.5, just under the top of the retaining walls,
        // and it levels off with distance. At 110 out, with rolling at 0.72, it comes to about 41.
        var hill = WallHeight - 0.5f + HighestHill * (1 - MathF.Exp(-fromStreets / 110)) * rolling * 1.3f;
        // The shore caps the hill: at the water's edge the land lies 1.5 below the sea, so no gap
        // opens there, and 10 further in, with rolling at 0.72, it may be about 5 above it.
        return MathF.Min(hill, Ground.SeaLevel - 1.5f + fromWater * rolling * 0.9f);
    }

    private static Vector3 Corner(float x, float z) => new(x, HeightAt(x, z), z);

    private static bool IsHill(float x, float z) => !Levels.Concat(Waters).Any(plot => plot.Contains(x, z));

    private static void Hills(Plan plan)
    {
        for (var x = World.West; x < World.East; x += Cell)
        {
            for (var z = World.South; z < World.North; z += Cell)
            {
                // A cell is judged by its middle alone, so the edges of Levels and Waters should
                // lie on grid lines; otherwise cells overlap them or leave a gap.
                if (!IsHill(x + Cell / 2, z + Cell / 2))
                    continue;

                // Both triangles share the diagonal from south-west to north-east and run the same
                // way round. Hillside relies on this split.
                var (southWest, northEast) = (Corner(x, z), Corner(x + Cell, z + Cell));
                Slope(plan, southWest, Corner(x, z + Cell), northEast);
                Slope(plan, southWest, northEast, Corner(x + Cell, z));
            }
        }
    }

    private static void Slope(Plan plan, Vector3 a, Vector3 b, Vector3 c)
    {
        var isCliff = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < Ground.SeaLevel;
        var moor = Color.Lerp(Palette.Grass, Palette.Sage.Darker(0.1f), (a.Y - 25) / 40);
        plan.Backdrop.Face(plan.Vary(isCliff ? Palette.Stone.Darker(0.1f) : moor, 0.05f), a, b, c);
    }

    /// <summary>The point of the hillside over a place, on the very triangle that is drawn there.</summary>
    private static Vector3 Hillside(float x, float z)
    {
        // Floor, unlike a cast to int, also rounds down west of zero: x = -10 belongs to the cell
        // that starts at -16.
        var (west, south) = (MathF.Floor(x / Cell) * Cell, MathF.Floor(z / Cell) * Cell);
        var (across, along) = ((x - west) / Cell, (z - south) / Cell);
        var side = across > along ? HeightAt(west + Cell, south) : HeightAt(west, south + Cell);
        // These weigh the corners of the triangle. At 0.75 across and 0.25 along, near and far are
        // 0.25 each and the south-east corner gets the remaining 0.5. On the diagonal the side
        // corner weighs nothing, so either choice of it will do.
        var (near, far) = (1 - MathF.Max(across, along), MathF.Min(across, along));
        return new(x, HeightAt(west, south) * near + HeightAt(west + Cell, south + Cell) * far + side * (1 - near - far), z);
    }

    private static void Woods(Plan plan)
    {
        // Only planted trees count, so the loop goes on until all 620 stand. The ranges and tests
        // below must leave some ground that passes, or it would not end.
        for (var planted = 0; planted < Trees;)
        {
            var (x, z) = (plan.Dice.Range(-210f, 560), plan.Dice.Range(-64f, 250));
            var fromStreets = Levels.Min(plot => plot.DistanceTo(x, z));
            // Woods thin out with distance: beside the streets nearly every place passes, at 90
            // the product must exceed 0.1, and from 171 on none can.
            var isWooded = Maths.Sin(x * 3.1f) * Maths.Cos(z * 3.7f) > fromStreets / 90 - 0.9f;
            if (!IsHill(x, z) || fromStreets < 4 || !isWooded || Hillside(x, z) is not { Y: > 3 } foot)
                continue;

            // Sunk by one unit so that the trunk does not hover on the downhill side.
            Greenery.Fir(plan.Backdrop, foot - Vector3.UnitY, plan.Dice.Range(8f, 15), plan.Vary(Palette.Fir, 0.12f));
            planted++;
        }
    }

    private static void Islands(Plan plan)
    {
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-190, -290, 60),
            (110, -330, 42), (165, -350, 24), (520, -300, 55)])
        {
            // The third argument is the angle; using x for it turns each island differently
            // without a roll of the dice.
            using var island = plan.At(x, z, x, Ground.SeaLevel);
            plan.Backdrop.Cone(Vector3.Zero, size, size * 0.8f, size * 0.14f, Palette.Stone, 7);
            plan.Backdrop.Cone(new(0, size * 0.14f, 0), size * 0.8f, size * 0.25f, size * 0.2f, Palette.Grass, 7);
            // At 0.3 of the size from the middle the grass cone is about 0.32 high, so a foot at
            // 0.29 is rooted in the slope.
            foreach (var angle in Spread.Across(360, 5))
                Greenery.Fir(plan.Backdrop, new Vector3(Maths.Sin(angle) * 0.3f, 0.29f, Maths.Cos(angle) * 0.3f) * size,
                    12, Palette.Fir);
        }
    }

    private static void RetainingWall(Plan plan, float x, float z, float length, float facing)
    {
        const float Thickness = 2, UnclimbableHeight = 14;
        using var foot = plan.At(x, z, facing);
        var stone = Palette.Stone.Darker(0.04f);
        // The solid reaches from -1 to 13, well above the 5 that is drawn, so nobody gets over the
        // wall onto the hills.
        plan.Solid(new(0, -1, -Thickness / 2), new(length, UnclimbableHeight, Thickness));
        plan.Backdrop.Block(new(0, Ground.Footing, -Thickness / 2), new(length, WallHeight - Ground.Footing, Thickness), stone);
        plan.Brickwork(length, 0, WallHeight, stone.Darker(0.13f), perSquareMetre: 0.5f, size: 0.9f);
        foreach (var pier in Spread.Across(length, Spread.Fitting(length, 9)))
        {
            plan.Shell.Taper(new(pier, 0, 0), new(1.1f, 0.9f), new(0.9f, 0.3f), WallHeight + 0.3f, stone.Lighter(0.12f));
            plan.Shell.Ellipsoid(new(pier + plan.Dice.Range(1.5f, 3.5f), WallHeight - 0.2f, -0.5f),
                new(2.2f, 1.3f, 1.1f), plan.Vary(Palette.Leaf), 5);
        }
    }
}
