/*
 * Paves the town into plan.Paint by two routes. Flagstones come late: Chequer and WornStones only
 * note an inlay, and LayFlagstones then reads the charted map and the inlays, so whatever is
 * charted or added after it has no effect on them. Cobbles draws at once, ring by ring, with
 * LaySett trimming the stones. Plots are in world coordinates but Paint draws from the current
 * origin, so both must run while the origin is neither shifted nor turned.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>The stones that pavements and squares are laid with. They are given in world coordinates.</summary>
internal static class Pavings
{
    public static readonly Color Sandstone = Color.Lerp(Palette.Paving, Palette.Cream, 0.4f).Darker(0.06f);
    public static readonly Color Granite = Color.Lerp(Palette.Stone, Palette.Mist, 0.2f);
    /// <summary>
    /// Static fields are set in the order written, so this must stay below Sandstone, which it
    /// reads.
    /// </summary>
    public static readonly Color Clinker = Color.Lerp(Palette.Terracotta, Sandstone, 0.45f);

    private const float Flagstone = 1.4f;
    private const float SettWidth = 0.42f, SettLength = 0.66f;
    private const float Joint = 0.018f;

    extension(Plan plan)
    {
        public void Chequer(Plot plot, Color light, Color dark) => plan.Inlays.Add(new Inlay(plot, light, dark));

        /// <summary>The grey, uneven stone of quays and back lanes.</summary>
        public void WornStones(Plot plot) => plan.Chequer(plot, Granite, Granite.Darker(0.04f));

        /// <summary>Paves what is left of the pavements once all else stands on them.</summary>
        public void LayFlagstones()
        {
            var map = plan.Survey.Map;
            foreach (var (_, pavement) in map.Where(shape => shape.Layer == MapLayer.Pavement))
            {
                // Layers with a higher value than Pavement count as lying on it. The limit of 120
                // shortens the search and is measured to the middle of the pavement, not to each
                // stone.
                var covered = map.Where(shape => shape.Layer > MapLayer.Pavement && shape.Plot.DistanceTo(pavement.X, pavement.Z) < 120)
                    .Select(shape => shape.Plot).ToArray();
                var (columns, rows) = (Spread.Fitting(pavement.Width, Flagstone), Spread.Fitting(pavement.Depth, Flagstone));
                // The stones are stretched to fill the pavement exactly: seven columns over a
                // width of 10 are 10 / 7 = 1.43 wide each.
                var (width, depth) = (pavement.Width / columns, pavement.Depth / rows);
                for (var column = 0; column < columns; column++)
                {
                    for (var row = 0; row < rows; row++)
                    {
                        var (west, south) = (pavement.West + column * width, pavement.South + row * depth);
                        var stone = new Plot(west, west + width, south, south + depth);
                        // A stone is left out only when a single plot holds all of it; one that is
                        // partly covered is still laid.
                        if (!Array.Exists(covered, plot => plot.Contains(stone)))
                            plan.LayFlagstone(stone, isDark: (column + row) % 2 == 0);
                    }
                }
            }
        }

        /// <summary>Cobbles a plot in rings around a point, with a band of brick every so often.</summary>
        public void Cobbles(Plot plot, Vector2 middle, float fromRadius)
        {
            const int RingsToABand = 8;

            plan.Paint.Tile(plot, 0.01f, Granite.Darker(0.2f));
            var field = plot.Inset(0.15f);
            // The distance to the farthest corner, beyond which no ring is needed: with 4 and 6 to
            // the sides and 3 and 2 to the ends, it is the length of (6, 3), about 6.7.
            var reach = Vector2.Max(middle - new Vector2(field.West, field.South), new Vector2(field.East, field.North) - middle).Length();
            for (var ring = 0; fromRadius + ring * SettWidth < reach; ring++)
            {
                var radius = fromRadius + ring * SettWidth;
                var count = Spread.Fitting(MathF.Tau * radius, SettLength);
                foreach (var angle in Spread.Across(360, count))
                {
                    var stone = ring % RingsToABand < 2 ? Clinker : Color.Lerp(Granite, Sandstone, plan.Dice.Range(0.2f, 1));
                    // The extra 17 degrees a ring shift its joints against those of the ring
                    // before.
                    plan.LaySett(field, middle, radius, angle + ring * 17, 360f / count, stone);
                }
            }
        }

        private void LayFlagstone(Plot stone, bool isDark)
        {
            var color = Sandstone;
            // The loop runs on after a match, so the last inlay wins. Only the middle of the stone
            // is tested, so a stone on a border takes one colour whole.
            foreach (var inlay in plan.Inlays)
            {
                if (inlay.Plot.Contains(stone.X, stone.Z))
                    color = isDark ? inlay.Dark : inlay.Light;
            }

            plan.Paint.Tile(stone.Inset(Joint), 0.005f, plan.Vary(color, 0.07f));
        }

        /// <summary>One stone of a ring, trimmed where it meets the edge of the field.</summary>
        private void LaySett(Plot field, Vector2 middle, float radius, float angle, float arc, Color color)
        {
            var (inner, outer) = (radius + Joint, radius + SettWidth - Joint);
            // The joint is a length, so it becomes an angle at this radius: 0.018 / 2 is 0.009
            // radians, about 0.52 degrees off each end. The radius must be above zero.
            var half = arc / 2 - float.RadiansToDegrees(Joint / radius);
            Vector3[] corners = [Corner(inner, -half), Corner(outer, -half), Corner(outer, half), Corner(inner, half)];
            if (Array.Exists(corners, corner => field.Contains(corner.X, corner.Z)))
                plan.Paint.Face(plan.Vary(color, 0.08f), Array.ConvertAll(corners, Trimmed));

            Vector3 Corner(float distance, float turn) =>
                new(middle.X + Maths.Sin(angle + turn) * distance, 0.016f, middle.Y + Maths.Cos(angle + turn) * distance);

            // The limits 0 and 1 leave the height of 0.016 alone; only x and z are pulled to the
            // edge.
            Vector3 Trimmed(Vector3 corner) => Vector3.Clamp(corner, new(field.West, 0, field.South), new(field.East, 1, field.North));
        }
    }
}
