/*
 * Builds the walls, floor, ceiling and windows of a room, with the solids that stop walkers. Room
 * moves the origin to each wall in turn for RoomWall, where z 0 is the outer face and the room
 * lies towards -Z, then draws the rest from the building's own origin, charts the footprint and
 * returns the inside as a world box. RoomWall gets its rectangles from Pieces, once for each leaf
 * of the wall, and adds glass and curtains to the windows. Only the curtains go through Furnish,
 * so other details land in the trimmings unless the caller is furnishing already.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>Rooms that can be entered, which fill a building's footprint.</summary>
internal static class Rooms
{
    public const float Height = 3.4f;
    public const float WallThickness = 0.3f;

    /// <summary>The floor lies this much above the pavement that runs on beneath it.</summary>
    public const float FloorLevel = 0.02f;

    /// <summary>
    /// A wall is two leaves thick: the outer in the building's colour, the inner in the room's.
    /// </summary>
    private const float Leaf = WallThickness / 2;
    private const float WainscotHeight = 0.9f;

    extension(Plan plan)
    {
        /// <returns>The space inside.</returns>
        public Bounds Room(Building building, Decor decor, params Opening[] openings)
        {
            var inside = building.Footprint.Inset(WallThickness);
            foreach (var side in Enum.GetValues<Side>())
            {
                // Pieces walks from left to right, so the openings must come sorted by X.
                using (building.Wall(plan, side))
                    plan.RoomWall(building, side, decor, [.. openings.Where(each => each.Side == side).OrderBy(each => each.X)]);
            }

            plan.Floor(building.Footprint.Inset(0.01f), decor);
            plan.Shell.Slab(inside, Height - 0.05f, Height - 0.01f, Palette.Chalk);
            // The beams end at Height - 0.22 + 0.17 = Height - 0.05, right where the ceiling
            // begins.
            foreach (var z in Spread.From(inside.South + 0.1f, inside.North - 0.1f, 2 * Spread.Fitting(inside.Depth, 4.5f) + 2))
                plan.Detail.Block(new(0, Height - 0.22f, z), new(inside.Width, 0.17f, 0.2f),
                    decor.IsTiled ? decor.Wall : Palette.Oak);
            plan.Chart(MapLayer.Premises, building.Footprint);
            return plan.Between(new(inside.West, FloorLevel, inside.South), new(inside.East, Height, inside.North));
        }

        private void RoomWall(Building building, Side side, Decor decor, Opening[] openings)
        {
            // The side walls end against the front and the back, and the inner leaves against the outer ones.
            var half = building.LengthOf(side) / 2 - (side is Side.Left or Side.Right ? Leaf : 0);
            foreach (var (left, right, bottom, top) in Pieces(half, openings))
            {
                var (x, width) = ((left + right) / 2, right - left);
                plan.Shell.Block(new(x, bottom, -Leaf / 2), new(width, top - bottom, Leaf), building.Look.Wall);
                // One solid spans both leaves, so the pass for the inner leaf below adds none.
                plan.Solid(new(x, bottom, -Leaf), new(width, top - bottom, WallThickness));
                // Pieces over an opening start higher up, so no plinth crosses a doorway.
                if (bottom == 0)
                    plan.Detail.Block(new(x, 0, 0.02f), new(width, Walls.PlinthHeight, 0.04f), Palette.Stone.Darker(0.12f));
            }

            foreach (var (left, right, bottom, top) in Pieces(half - Leaf, openings))
            {
                var (x, width) = ((left + right) / 2, right - left);
                plan.Shell.Block(new(x, bottom, -1.5f * Leaf), new(width, top - bottom, Leaf), decor.Wall);
                // The panelling stops 0.05 short of a low window: one that starts at 0.6 gets 0.55
                // instead of 0.9.
                if (bottom == 0)
                    plan.Wainscot(x, width, MathF.Min(WainscotHeight, top - 0.05f), decor.Wainscot);
            }

            foreach (var window in openings.Where(each => !each.IsDoorway))
            {
                plan.Glaze(window, building.Trim);
                if (decor.Curtains is { } cloth)
                    plan.Furnish(() => plan.Curtains(window, cloth));
            }
        }

        private void Curtains(Opening window, Color cloth)
        {
            const float Pleat = 0.11f;
            // Half a turn makes +Z point into the room, and the 0.1 keeps the cloth off the wall.
            using var inward = plan.At(window.X, -WallThickness - 0.1f, 180);
            var (reach, top) = (window.Width / 2 + 0.25f, window.Top + 0.16f);
            plan.Detail.Rod(new(-reach - 0.08f, top, 0), new(reach + 0.08f, top, 0), 0.02f, Palette.Brass, 4);

            // They hang clear of the sill, and a piece set against the wall must not pass into them.
            var hem = window.Bottom + 0.06f;
            plan.Clearance(new(0, hem, -0.03f), new(2 * reach + 0.16f, top - hem, 0.16f));
            foreach (var side in Spread.BothSides)
            {
                // Four pleats of 0.11 make 0.44 a side. A window 1 wide has a reach of 0.75, so
                // 0.31 on each side of the middle stays open.
                for (var i = 0; i < 4; i++)
                {
                    var pleat = new Vector3(side * (reach - (i + 0.5f) * Pleat), hem, i % 2 * 0.025f);
                    plan.Detail.Block(pleat, new(Pleat, top - hem, 0.03f), cloth.Darker(i % 2 == 0 ? 0.14f : 0));
                }
            }
        }

        private void Wainscot(float x, float width, float height, Color color)
        {
            using var inward = plan.At(x, -WallThickness, 180);
            // The grooves stand 0.005 further out than this panel, or they would be lost in it.
            plan.Paint.Panel(new(0, 0, 0.01f), width, height, color);
            plan.Detail.Block(new(0, 0, 0.015f), new(width, 0.14f, 0.03f), color.Darker(0.3f));
            plan.Detail.Block(new(0, height - 0.04f, 0.015f), new(width, 0.06f, 0.03f), color.Lighter(0.3f));
            foreach (var groove in Spread.Across(width, Spread.Fitting(width, 0.4f)))
                plan.Paint.Panel(new(groove, 0, 0.015f), 0.02f, height, color.Darker(0.15f));
        }

        private void Glaze(Opening window, Color frame)
        {
            // Deeper than the wall, so that the frame stands out 0.05 on both faces.
            const float Depth = WallThickness + 0.1f;
            var (height, left, right) = (window.Top - window.Bottom, window.X - window.Width / 2, window.X + window.Width / 2);
            plan.Detail.Block(new(window.X, window.Bottom - 0.06f, -Leaf), new(window.Width + 0.24f, 0.1f, Depth + 0.1f), frame);
            plan.Detail.Block(new(window.X, window.Top - 0.04f, -Leaf), new(window.Width + 0.2f, 0.12f, Depth + 0.04f), frame);
            plan.Detail.Block(new(window.X, window.Top - 0.5f, -Leaf), new(window.Width, 0.05f, 0.05f), frame);
            foreach (var x in Spread.From(left, right, Spread.Fitting(window.Width, 0.9f) + 1))
            {
                // The posts at the two ends go through the whole wall; those between are thin
                // bars.
                var isJamb = MathF.Abs(x - window.X) > window.Width / 2 - 0.1f;
                plan.Detail.Block(new(x, window.Bottom, -Leaf),
                    isJamb ? new(0.12f, height, Depth) : new(0.05f, height, 0.07f), frame);
            }

            Vector3 Corner(float x, float y) => new(x, y, -Leaf);
            using (plan.Glazing.With(Finish.Glossy))
            {
                var glass = Palette.Glass.WithAlpha(0.18f);
                plan.Glazing.Sheet(glass, Corner(left, window.Bottom), Corner(right, window.Bottom),
                    Corner(right, window.Top), Corner(left, window.Top));
            }

            // The solids of the wall leave the hole free, so the pane needs its own to keep
            // walkers from stepping through.
            plan.Solid(new(window.X, window.Bottom, -Leaf), new(window.Width, height, WallThickness));
        }

        private void Floor(Plot floor, Decor decor)
        {
            // This darker, solid slab shows in the joints between the boards; its top is at
            // FloorLevel, just under them.
            plan.Mass(new(floor.X, -0.1f, floor.Z), new(floor.Width, 0.1f + FloorLevel, floor.Depth), decor.Floor.Darker(0.22f));
            var (across, along) = decor.IsTiled ? (0.8f, 0.8f) : (0.3f, 2.4f);
            var inside = floor.Inset(Leaf);
            for (var (x, column) = (inside.West, 0); x < inside.East; x += across, column++)
            {
                // Boards start a third of a length earlier in each next column: 0, 0.8, 1.6, then
                // 0 again. Those that cross a wall are cut there.
                var stagger = decor.IsTiled ? 0 : column % 3 * along / 3;
                for (var (z, row) = (inside.South - stagger, 0); z < inside.North; z += along, row++)
                {
                    var board = new Plot(x, MathF.Min(x + across, inside.East),
                        MathF.Max(z, inside.South), MathF.Min(z + along, inside.North));
                    var color = decor.IsTiled && (row + column) % 2 == 0 ? decor.Floor.Darker(0.1f) : plan.Vary(decor.Floor);
                    plan.Paint.Tile(board.Inset(0.006f), FloorLevel + 0.004f, color);
                }
            }
        }
    }

    /// <summary>The rectangles of wall that are left around the openings.</summary>
    private static IEnumerable<(float Left, float Right, float Bottom, float Top)> Pieces(float half, Opening[] openings)
    {
        // The edge is where the last opening ended. With a half of 4 and a doorway 1 wide at x 1,
        // the pieces run from -4 to 0.5, over the door from 0.5 to 1.5, and from 1.5 to 4.
        // Openings must not overlap, or a piece would get a negative width.
        var edge = -half;
        foreach (var opening in openings)
        {
            var (left, right) = (opening.X - opening.Width / 2, opening.X + opening.Width / 2);
            yield return (edge, left, 0, Height);
            yield return (left, right, opening.Top, Height);
            if (!opening.IsDoorway)
                yield return (left, right, 0, opening.Bottom);
            edge = right;
        }

        // Without openings this is the whole wall.
        yield return (edge, half, 0, Height);
    }
}
