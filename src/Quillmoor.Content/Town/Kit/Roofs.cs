/*
 * Puts a roof on a building. Cover moves the origin to the middle of the wall tops, so that y 0 is
 * the top of the walls, and picks by Look.Roof the shape to draw; the other methods count on that
 * origin. Large bodies go into plan.Shell, and gutters, tile courses and chimney pots into
 * plan.Detail. Tile colours and some sizes are rolled on plan.Dice, so a roll added or moved here
 * changes what is drawn later.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>Roofs and what stands on them.</summary>
internal static class Roofs
{
    private const float Overhang = 0.35f, Thickness = 0.2f;

    private static readonly Color[] Tiles =
        [Palette.Terracotta, Palette.Terracotta.Darker(0.15f), Palette.Slate,
            Palette.Brick.Darker(0.15f), Palette.Slate.Darker(0.2f)];

    extension(Plan plan)
    {
        public void Cover(Building building)
        {
            var (width, depth, wall) = (building.Width, building.Depth, building.Look.Wall);
            // Rolled for a flat roof too, though only the tiled shapes use it.
            var tiles = plan.Dice.Pick(Tiles);
            using var top = plan.At(0, -depth / 2, y: building.Height);
            switch (building.Look.Roof)
            {
                case Roof.Gable:
                    // The cap of 4.6 only tells on wide houses: at a width of 8 the rise is 3.36
                    // to 4.48, at 10 it would be 4.2 to 5.6.
                    var rise = MathF.Min(width * plan.Dice.Range(0.42f, 0.56f), 4.6f);
                    plan.PitchedRoof(width, depth, rise, wall, tiles);
                    plan.Window(new(0, 0.45f, depth / 2), building.Trim, width: 0.75f, height: 0.95f);
                    plan.Chimney(width * 0.22f, -depth * 0.2f, rise + 0.4f);
                    break;
                case Roof.Eaves:
                    // After a quarter turn the ridge runs along the street, so the depth is the
                    // span and the width the length. The tiles get 0.4 less length than the
                    // gables, which leaves an overhang of at least 0.15 at each end instead of
                    // 0.35.
                    using (plan.At(0, 0, 90))
                        plan.PitchedRoof(depth, width - 0.4f, depth * 0.36f, wall, tiles, gableLength: width);
                    foreach (var x in Spread.Across(width, Spread.Fitting(width, 3.6f)))
                        plan.Dormer(new(x, 0.5f, depth / 2 - 0.9f), building, tiles);
                    plan.Chimney(width / 2 - 0.8f, -0.6f, depth * 0.36f + 1.1f);
                    break;
                case Roof.Hip:
                    plan.Cornice(width, depth, building.Trim);
                    plan.HipRoof(0.2f, new(width + 0.8f, depth + 0.8f), MathF.Min(width, depth) * 0.36f, tiles);
                    plan.Chimney(-width * 0.2f, -depth * 0.15f, MathF.Min(width, depth) * 0.36f + 0.8f);
                    break;
                case Roof.Mansard:
                    plan.Mansard(building, tiles);
                    break;
                case Roof.Terrace:
                    plan.Cornice(width, depth, building.Trim);
                    break;
                default:
                    plan.FlatRoof(width, depth, wall);
                    break;
            }
        }

        /// <summary>Two slopes over a ridge along Z, with the gables between them.</summary>
        public void PitchedRoof(float span, float length, float rise, Color gable, Color tiles, float? gableLength = null)
        {
            plan.Shell.Prism(Vector3.Zero, gableLength ?? length, gable, new(-span / 2, 0), new(span / 2, 0), new(0, rise));
            var reach = length + 2 * Overhang + plan.Dice.Range(0, 0.12f);
            // The slope runs on past the wall at the same pitch: a span of 8 and a rise of 4 put
            // the eave at x 4.35 and y -0.35.
            var eave = new Vector2(span / 2 + Overhang, -Overhang * rise / (span / 2));
            var (ridge, lift) = (new Vector2(0, rise), new Vector2(0, Thickness));
            // One slope is drawn twice, the second time turned half round, so that the sides
            // match.
            foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
            {
                using var slope = plan.At(0, 0, yaw);
                plan.Shell.Prism(Vector3.Zero, reach, tiles, ridge, eave, eave + lift, ridge + lift);
                plan.Detail.Box(new(eave.X + 0.05f, eave.Y + 0.04f, 0),
                    new(0.14f, 0.12f, reach - 0.05f), Palette.Slate.Darker(0.25f));
                plan.Courses(ridge + lift, eave + lift, reach, tiles.Darker(0.14f));
            }

            plan.Shell.Box(new(0, rise + Thickness, 0), new(0.3f, 0.16f, reach + 0.06f), tiles.Darker(0.2f));
        }

        public void HipRoof(float y, Vector2 size, float rise, Color tiles)
        {
            // The top shrinks by the shorter side less 0.3: a base of 10 by 8 ends in a ridge of
            // 2.3 by 0.3, a square one in a tip of 0.3 by 0.3.
            var run = MathF.Min(size.X, size.Y);
            plan.Shell.Taper(new(0, y, 0), size, size - new Vector2(run - 0.3f), rise, tiles);
        }

        public void FlatRoof(float width, float depth, Color wall)
        {
            plan.Cornice(width, depth, wall.Lighter(0.35f));
            // Each layer starts where the one below ends: cornice to 0.2, parapet to 0.7, deck to
            // 0.85, on which the rest stands. Changing one height means moving what is above it.
            plan.Shell.Block(new(0, 0.2f, 0), new(width - 0.1f, 0.5f, depth - 0.1f), wall.Darker(0.1f));
            plan.Shell.Block(new(0, 0.7f, 0), new(width - 0.9f, 0.15f, depth - 0.9f), Palette.Slate);
            plan.Shell.Block(new(-width * 0.2f, 0.85f, -depth * 0.15f), new(3, 2.2f, 3.4f), wall.Darker(0.18f));
            plan.Shell.Block(new(width * 0.25f, 0.85f, -depth * 0.25f), new(1.6f, 0.9f, 1.2f), Palette.Steel);
            if (plan.Dice.Chance(0.5f))
                plan.WaterTank(new(width * 0.2f, 0.85f, depth * 0.18f));
            else
                plan.Shell.Cone(new(-width * 0.2f, 3, -depth * 0.15f), 0.12f, 0.03f, 5, Palette.Iron, 4);
        }

        private void WaterTank(Vector3 foot)
        {
            plan.Shell.Taper(foot, new(1.7f, 1.7f), new(1.2f, 1.2f), 1.1f, Palette.Iron);
            plan.Shell.Cylinder(foot + new Vector3(0, 1.1f, 0), 1.25f, 2, Palette.Oak);
            plan.Shell.Cone(foot + new Vector3(0, 3.1f, 0), 1.4f, 0, 0.8f, Palette.Slate);
        }

        /// <summary>The shadow lines under the rows of tiles.</summary>
        private void Courses(Vector2 ridge, Vector2 eave, float length, Color color)
        {
            var count = Spread.Fitting(Vector2.Distance(ridge, eave), 0.6f);
            for (var i = 1; i < count; i++)
            {
                // A line covers the upper 0.22 of a row and is lifted 0.025, or the tiles would
                // hide it. Counting from 1 leaves none at the ridge.
                var high = Vector2.Lerp(ridge, eave, (float)i / count) + new Vector2(0, 0.025f);
                var low = Vector2.Lerp(ridge, eave, (i + 0.22f) / count) + new Vector2(0, 0.025f);
                plan.Detail.Face(color, new(high, -length / 2), new(high, length / 2), new(low, length / 2), new(low, -length / 2));
            }
        }

        private void Mansard(Building building, Color tiles)
        {
            var size = new Vector2(building.Width, building.Depth);
            plan.Cornice(size.X, size.Y, building.Trim);
            plan.Shell.Taper(new(0, 0.2f, 0), size, size - new Vector2(1.8f), 2.3f, tiles);
            // Sits on the lower slope, which ends at 0.2 + 2.3 = 2.5, and juts out 0.1 beyond its
            // top on each side.
            plan.HipRoof(2.5f, size - new Vector2(1.6f), 0.9f, tiles.Darker(0.15f));
            foreach (var x in Spread.Across(size.X - 1, Spread.Fitting(size.X, 3)))
                plan.Dormer(new(x, 0.4f, size.Y / 2 - 0.1f), building, tiles);
            plan.Chimney(size.X / 2 - 1.4f, -1, 4.2f);
        }

        // Reaches from 0.2 below the wall top to 0.2 above it, so what stands on a cornice starts
        // at 0.2.
        private void Cornice(float width, float depth, Color color) =>
            plan.Shell.Taper(new(0, -0.2f, 0), new(width + 0.1f, depth + 0.1f), new(width + 0.6f, depth + 0.6f), 0.4f, color);

        private void Dormer(Vector3 foot, Building building, Color tiles)
        {
            // The foot is the middle of the front face; the body runs 2.2 back from there, into
            // the slope.
            plan.Shell.Block(foot - new Vector3(0, 0, 1.1f), new(1.3f, 1.35f, 2.2f), building.Look.Wall);
            plan.Shell.Taper(foot + new Vector3(0, 1.35f, -1.3f), new(1.7f, 3), new(0, 3), 0.6f, tiles.Darker(0.08f));
            plan.Window(foot + new Vector3(0, 0.35f, 0), building.Trim, isFine: false, width: 0.75f, height: 0.8f);
        }

        private void Chimney(float x, float z, float height)
        {
            // The stack starts at the wall top, inside the roof, so callers pass the height of the
            // roof plus the part that shows.
            plan.Shell.Block(new(x, 0, z), new(0.7f, height, 1), Palette.Brick.Darker(0.1f));
            plan.Shell.Block(new(x, height, z), new(0.86f, 0.14f, 1.16f), Palette.Stone);
            foreach (var side in Spread.BothSides)
                plan.Detail.Cone(new(x, height + 0.14f, z + side * 0.25f), 0.15f, 0.11f, 0.45f, Palette.Terracotta, 5);
        }
    }
}
