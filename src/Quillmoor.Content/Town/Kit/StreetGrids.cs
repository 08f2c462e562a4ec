/*
 * Draws a whole district from two lists of street centre lines: the land, the roads between
 * neighbouring lines, a block in each gap and the rim of pavement. Both lists must run in rising
 * order, since adjacent entries become the west and east, or the south and north, of a Plot.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>Lays out a district.</summary>
internal static class StreetGrids
{
    extension(Plan plan)
    {
        /// <summary>Streets around blocks, within a rim of pavement through which the street at z = 0 leaves to the east or the west.</summary>
        public void StreetGrid(Plot extent, float[] northSouth, float[] eastWest, Action<float, float, float> lamp, float wayOut)
        {
            const float Lane = Ground.Lane;
            plan.Land(extent);
            foreach (var (west, east) in northSouth.Zip(northSouth[1..]))
            {
                foreach (var z in eastWest)
                    plan.Road(new(west, z), new(east, z));
                // The plot reaches from centre line to centre line, so the inset takes off the
                // lane that the road covers on each side.
                foreach (var (south, north) in eastWest.Zip(eastWest[1..]))
                    plan.Block(new Plot(west, east, south, north).Inset(Lane), lamp);
            }

            foreach (var (south, north) in eastWest.Zip(eastWest[1..]))
            {
                foreach (var x in northSouth)
                    plan.Road(new(x, south), new(x, north));
            }

            var streets = new Plot(northSouth[0], northSouth[^1], eastWest[0], eastWest[^1]).Inset(-Lane);
            var (westRim, eastRim) = (extent with { East = streets.West }, extent with { West = streets.East });
            // Any wayOut other than Facing.East opens the west rim.
            var (open, closed) = wayOut == Facing.East ? (eastRim, westRim) : (westRim, eastRim);
            plan.Pavement(streets with { South = extent.South, North = streets.South });
            plan.Pavement(streets with { South = streets.North, North = extent.North });
            plan.Pavement(closed);
            // The two halves stop a lane short of z = 0 on either side, which leaves the gap for
            // the way out.
            plan.Pavement(open with { North = -Lane });
            plan.Pavement(open with { South = Lane });
        }
    }
}
