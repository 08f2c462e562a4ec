/*
 * Lays the ground of the town and records what it means in plan.Survey and on the chart. Height 0
 * is the top of a pavement, and the carriageway lies a kerb lower. Land spreads asphalt over its
 * whole plot, and the other pieces are drawn over it; Road itself adds only dashes, kerbs,
 * crossings and patches. Kerb places the drains and Patch the manholes, while Block completes a
 * Pavement with lamps and police checks.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>Land, roads, pavements and lawns. They are given in world coordinates.</summary>
internal static class Ground
{
    public const float RoadLevel = -Plan.KerbHeight;
    public const float SeaLevel = -2;
    public const float Footing = -5;

    /// <summary>From the middle of a road to its kerb.</summary>
    public const float Lane = 3.5f;

    /// <summary>
    /// Just above the asphalt, so that the two surfaces don't flicker through each other. Drains
    /// add a further 0.006 and their slots 0.01 for the same reason.
    /// </summary>
    private const float PaintLevel = RoadLevel + 0.012f;

    extension(Plan plan)
    {
        /// <summary>Dry land, which is carriageway wherever nothing else covers it.</summary>
        public void Land(Plot plot)
        {
            // Starts at Footing and is just tall enough to end at RoadLevel, so its top agrees
            // with the asphalt.
            plan.Solid(new(plot.X, Footing, plot.Z), new(plot.Width, RoadLevel - Footing, plot.Depth));
            plan.Backdrop.Tile(plot, RoadLevel, Palette.Asphalt);
            plan.Chart(MapLayer.Road, plot);
            plan.Walkable(plot);
        }

        // Stored as given, without plan.Between, which is why the plot has to be in world
        // coordinates.
        public void Walkable(Plot plot) => plan.Survey.WalkableAreas.Add(plot.Spanning(-1, 4));

        public void Pavement(Plot plot)
        {
            plan.Solid(new(plot.X, -1, plot.Z), new(plot.Width, 1, plot.Depth));
            plan.Backdrop.Slab(plot, RoadLevel - 0.2f, 0, Pavings.Sandstone.Darker(0.1f));
            plan.Chart(MapLayer.Pavement, plot);
        }

        /// <summary>A pavement with a road on every side: lamps along its kerb, and officers at its corners.</summary>
        public void Block(Plot plot, Action<float, float, float> lamp)
        {
            plan.Pavement(plot);
            // Lamps stand on the inner line at 0.55 and officers on the one at 1.6. The 7 and 14
            // swap ends between north and south, so the rows are staggered: a plot from -30 to 30
            // gets lamps at -23 and 16, then at -16 and 23.
            var (kerb, corners) = (plot.Inset(0.55f), plot.Inset(1.6f));
            lamp(plot.West + 7, kerb.North, Facing.North);
            lamp(plot.East - 14, kerb.North, Facing.North);
            lamp(plot.West + 14, kerb.South, Facing.South);
            lamp(plot.East - 7, kerb.South, Facing.South);
            lamp(kerb.West, plot.Z + 5, Facing.West);
            lamp(kerb.East, plot.Z - 5, Facing.East);
            // Headings count from north through east, so each officer looks diagonally out of the
            // block.
            plan.Survey.PoliceChecks.AddRange(
                plan.Here(corners.West, corners.North, 315), plan.Here(corners.East, corners.North, 45),
                plan.Here(corners.East, corners.South, 135), plan.Here(corners.West, corners.South, 225));
        }

        public void Lawn(Plot plot)
        {
            plan.Shell.Slab(plot, 0, 0.04f, Palette.Grass);
            plan.Chart(MapLayer.Green, plot);
            // One tuft per nine square metres, rounded up: 10 by 10 gives twelve. The 0.3 margin
            // needs sides longer than 0.6.
            for (var i = 0; i < plot.Width * plot.Depth / 9; i++)
                plan.Tuft(plan.Dice.Range(plot.West + 0.3f, plot.East - 0.3f), plan.Dice.Range(plot.South + 0.3f, plot.North - 0.3f));
        }

        /// <summary>The stretch of road between two junctions, with its kerbs and paint. It runs along X or along Z.</summary>
        public void Road(Vector2 from, Vector2 to, bool hasCrossings = true)
        {
            // The ends are the middles of the junctions, and taking off Lane stops the paint and
            // kerbs at the edge of the road that crosses. Ends 60 apart give a half of 26.5.
            var (middle, half) = ((from + to) / 2, Vector2.Distance(from, to) / 2 - Lane);
            // Only an exactly equal X counts as running along Z. Any other road is laid along X,
            // even a slanting one.
            using var road = plan.At(middle.X, middle.Y, from.X == to.X ? 0 : 90);
            // Reaches past the middle of each junction to its far kerb, 33.5 from the centre in
            // the example of 60, so roads that meet overlap in the survey.
            plan.Survey.Roads.Add(plan.Between(new(-Lane, RoadLevel, -half - 2 * Lane), new(Lane, RoadLevel, half + 2 * Lane)));
            // Leaves 5 free at each end. Crossings reach 3 inwards, so the dashes stop 2 short of
            // them.
            var dashed = 2 * half - (hasCrossings ? 10 : 0);
            foreach (var z in Spread.Across(dashed, Spread.Fitting(dashed, 5)))
                plan.Shell.Tile(new Plot(-0.08f, 0.08f, z - 1.1f, z + 1.1f), PaintLevel, Palette.Cream);
            foreach (var side in Spread.BothSides)
            {
                plan.Kerb(side, half);
                if (hasCrossings)
                    plan.Crossing(side * (half - 1.8f));
            }

            // Starts and stops 8 from the ends, clear of the crossings, and draws nothing when
            // half is 8 or less.
            for (var z = 8 - half; z < half - 8; z += plan.Dice.Range(5f, 14f))
                plan.Patch(plan.Dice.Range(0.9f, 2) * plan.Dice.Pick(Spread.BothSides), z);
        }

        /// <summary>The stone face of the land where it meets the water, along X, facing +Z.</summary>
        public void QuayWall(float x, float z, float length, float facing)
        {
            using var wall = plan.At(x, z, facing);
            plan.Shell.Block(new(0, Footing, -0.2f), new(length, -0.2f - Footing, 0.6f), Palette.Stone.Darker(0.15f));
            // Rests on the wall and rises to 0.04. It juts 0.1 beyond the face, over the dark band
            // below, which runs from -2.2 to -1.5 and so straddles SeaLevel.
            plan.Shell.Block(new(0, -0.2f, -0.2f), new(length + 0.02f, 0.24f, 0.8f), Palette.Stone.Lighter(0.1f));
            plan.Shell.Panel(new(0, SeaLevel - 0.2f, 0.14f), length, 0.7f, Palette.Fir.Darker(0.2f));
        }

        private void Kerb(float side, float half)
        {
            var count = Spread.Fitting(2 * half, 12);
            // The same count must divide the run and set the length below, or the stones would gap
            // or overlap. The run is 0.5 short, which leaves 0.25 free at each end.
            foreach (var z in Spread.Across(2 * half - 0.5f, count))
            {
                var length = (2 * half - 0.5f) / count;
                plan.Detail.Block(new(side * (Lane + 0.1f), RoadLevel, z),
                    new(0.26f, Plan.KerbHeight + 0.015f, length), Palette.Stone.Lighter(0.25f));
                plan.Detail.Tile(new Plot(side * 3.28f - 0.2f, side * 3.28f + 0.2f, z - length / 2, z + length / 2),
                    PaintLevel, Palette.Asphalt.Lighter(0.14f));
                plan.Drain(side * 3.26f, z);
            }
        }

        private void Drain(float x, float z)
        {
            plan.Paint.Tile(new Plot(x - 0.16f, x + 0.16f, z - 0.3f, z + 0.3f), PaintLevel + 0.006f, Palette.Slate.Darker(0.15f));
            foreach (var slot in Spread.Across(0.54f, 4))
                plan.Paint.Tile(new Plot(x - 0.12f, x + 0.12f, z + slot - 0.035f, z + slot + 0.035f), PaintLevel + 0.01f, Palette.Ink);
        }

        private void Crossing(float z)
        {
            foreach (var x in Spread.Across(6, 6))
                plan.Shell.Tile(new Plot(x - 0.27f, x + 0.27f, z - 1.2f, z + 1.2f), PaintLevel, Palette.Chalk.Darker(0.08f));
            // The surveyed strip is 0.2 deeper than the painted bars on either side.
            plan.Survey.Crossings.Add(plan.Between(new(-Lane, RoadLevel, z - 1.4f), new(Lane, RoadLevel, z + 1.4f)));
        }

        private void Manhole(float x, float z)
        {
            // Tips the drawing plane flat, so that its Z points up and the small Z offsets below
            // become layers.
            using var flat = plan.Paint.At(new(x, PaintLevel, z), pitch: -90);
            plan.Paint.Disc(Vector3.Zero, 0.45f, Palette.Iron.Lighter(0.04f));
            plan.Paint.Disc(Vector3.UnitZ * 0.005f, 0.38f, Palette.Slate.Lighter(0.06f));
            foreach (var rib in Spread.Across(0.56f, 4))
                plan.Paint.Panel(new(rib, -0.24f, 0.01f), 0.04f, 0.48f, Palette.Iron);
        }

        /// <summary>A manhole, or a place where the road was mended.</summary>
        private void Patch(float x, float z)
        {
            // Three in ten are manholes. Road keeps x at least 0.9 from the middle, so a mended
            // place, 0.7 to either side, stays clear of the centre dashes.
            if (plan.Dice.Chance(0.3f))
                plan.Manhole(x, z);
            else
                plan.Detail.Tile(new Plot(x - 0.7f, x + 0.7f, z - plan.Dice.Range(0.6f, 2), z + 0.8f),
                    PaintLevel, plan.Vary(Palette.Asphalt, 0.09f));
        }
    }
}
