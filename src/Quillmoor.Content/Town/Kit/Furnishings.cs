/*
 * Draws furniture into plan.Detail and gives the standing pieces a solid for collision; rugs,
 * pictures, posters and notices have none. Most methods open a plan.At scope, so their measures
 * are relative to the piece, and it faces +Z. Shelving, cabinets and wall hangings reach forward
 * from a wall at z = 0, while tables, chairs, sofas and lamps are centred on their point. Colours
 * and wares come from plan.Dice, so adding a draw changes what later draws give.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>The fixed furniture of rooms. Each piece has its back to the wall at its origin.</summary>
internal static class Furnishings
{
    private static readonly Color[] Fabrics = [Palette.Teal, Palette.Coral, Palette.Ochre, Palette.Denim, Palette.Sage, Palette.Wine];

    extension(Plan plan)
    {
        /// <param name="wares">What stands on the shelves, from the lowest up and then over again.</param>
        public void Shelving(float x, float z, float yaw, float width, Color wood, params Ware[] wares)
        {
            const float Depth = 0.45f, Height = 2.2f;
            using var wall = plan.At(x, z, yaw);
            plan.Solid(new(0, 0, Depth / 2), new(width, Height, Depth));
            plan.Detail.Block(new(0, 0, 0.03f), new(width, Height, 0.04f), wood.Darker(0.3f));
            plan.Detail.Block(new(0, Height, Depth / 2), new(width + 0.12f, 0.07f, Depth + 0.06f), wood);
            foreach (var post in Spread.From(-width / 2, width / 2, Spread.Fitting(width, 1.6f) + 1))
                plan.Detail.Block(new(post, 0, Depth / 2), new(0.06f, Height, Depth + 0.02f), wood);
            for (var level = 0; level < 4; level++)
            {
                // The shelves' upper faces are at 0.16, 0.67, 1.18 and 1.69, and one more step of
                // 0.51 reaches the top board at 2.2.
                var y = 0.16f + level * 0.51f;
                plan.Detail.Block(new(0, y - 0.05f, Depth / 2), new(width, 0.05f, Depth), wood);
                // The remainder starts the wares over: two kinds alternate. At least one must be
                // given, or the remainder by zero throws.
                plan.Stock(new(0, y, 0.28f), width - 0.1f, wares[level % wares.Length]);
            }
        }

        /// <summary>A line of wares, in runs of one colour.</summary>
        public void Stock(Vector3 middle, float width, Ware ware)
        {
            // The colour carries over from place to place and is drawn again with a chance of
            // 0.35, which makes runs of about three. One place in ten or so stays empty.
            var color = plan.Dice.Pick(Fabrics);
            foreach (var x in Spread.Across(width, Spread.Fitting(width, 0.38f)))
            {
                if (plan.Dice.Chance(0.35f))
                    color = plan.Dice.Pick(Fabrics);
                if (plan.Dice.Chance(0.9f))
                    ware(plan.Detail, middle + Vector3.UnitX * x, color);
            }
        }

        public void Table(float x, float z, float width, float depth, Color wood, float yaw = 0)
        {
            using var foot = plan.At(x, z, yaw);
            // The solid's height equals the top's upper face, 0.72 + 0.06. Display puts its wares
            // at that same 0.78, so change the three together.
            plan.Solid(Vector3.Zero, new(width, 0.78f, depth));
            plan.Detail.Block(new(0, 0.72f, 0), new(width, 0.06f, depth), wood);
            plan.Detail.Block(new(0, 0.62f, 0), new(width - 0.2f, 0.1f, depth - 0.2f), wood.Darker(0.2f));
            foreach (var corner in Solids.Rectangle(Vector3.Zero, new(width - 0.18f, depth - 0.18f)))
                plan.Detail.Block(corner, new(0.08f, 0.72f, 0.08f), wood.Darker(0.12f));
        }

        /// <summary>A table with wares laid out on it.</summary>
        public void Display(float x, float z, float yaw, float width, Ware ware)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Table(0, 0, width, 0.95f, Palette.Oak);
            // Two rows back to back, so the table looks stocked from both long sides.
            foreach (var side in Spread.BothSides)
                plan.Stock(new(0, 0.78f, side * 0.22f), width - 0.1f, ware);
        }

        public void Chair(float x, float z, float yaw, Color color)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(0.46f, 0.9f, 0.46f));
            plan.Detail.Block(new(0, 0.42f, 0), new(0.46f, 0.06f, 0.46f), color);
            plan.Detail.Block(new(0, 0.64f, -0.19f), new(0.46f, 0.28f, 0.06f), color);
            // The corners with negative z are at the back; their legs run on to 0.66 to carry the
            // backrest, which begins at 0.64. The front legs stop under the seat at 0.42.
            foreach (var corner in Solids.Rectangle(Vector3.Zero, new(0.38f, 0.38f)))
                plan.Detail.Block(corner, new(0.045f, corner.Z < 0 ? 0.66f : 0.42f, 0.045f), Palette.Walnut);
        }

        public void Sofa(float x, float z, float yaw, int seats, Color fabric)
        {
            using var foot = plan.At(x, z, yaw);
            // Each seat takes 0.68, the width of its cushions, so three seats give 2.04 and the
            // solid, with arms, 2.44.
            var width = seats * 0.68f;
            plan.Solid(Vector3.Zero, new(width + 0.4f, 0.9f, 0.9f));
            plan.Detail.Block(Vector3.Zero, new(width + 0.2f, 0.28f, 0.78f), fabric.Darker(0.25f));
            foreach (var seat in Spread.Across(width, seats))
            {
                plan.Detail.BevelBox(new(seat, 0.37f, 0.08f), new(0.68f, 0.2f, 0.74f), 0.05f, fabric);
                plan.Detail.BevelBox(new(seat, 0.62f, -0.32f), new(0.68f, 0.66f, 0.26f), 0.07f, fabric);
            }

            foreach (var side in Spread.BothSides)
                plan.Detail.BevelBox(new(side * (width / 2 + 0.1f), 0.4f, 0), new(0.22f, 0.52f, 0.88f), 0.06f, fabric.Darker(0.1f));
        }

        public void Cabinet(float x, float z, float yaw, Vector2 size, int drawers, Color color)
        {
            using var wall = plan.At(x, z, yaw);
            plan.Solid(new(0, 0, 0.3f), new(size, 0.55f));
            plan.Detail.Block(new(0, 0, 0.3f), new(size, 0.55f), color);
            // The pitch of the drawers, after taking 0.12 off for the plinth and top. A height of
            // 1.02 with three drawers gives 0.3, with fronts 0.25 high starting at 0.1, 0.4 and
            // 0.7. With no drawers the loop is skipped and a plain box is left.
            var height = (size.Y - 0.12f) / drawers;
            for (var i = 0; i < drawers; i++)
            {
                plan.Detail.Panel(new(0, 0.1f + i * height, 0.582f), size.X - 0.12f, height - 0.05f, color.Darker(0.18f));
                plan.Detail.Box(new(0, 0.1f + (i + 0.5f) * height, 0.59f), new(0.18f, 0.035f, 0.04f), Palette.Brass);
            }
        }

        public void StandardLamp(float x, float z)
        {
            plan.Solid(new(x, 0, z), new(0.4f, 1.6f, 0.4f));
            plan.Detail.Lathe(new(x, 0, z), Palette.Brass, 6, new(0.2f, 0), new(0.025f, 0.06f), new(0.02f, 1.5f));
            using (plan.Detail.With(Finish.Glowing))
                plan.Detail.Cone(new(x, 1.42f, z), 0.28f, 0.16f, 0.36f, Palette.Lamplight);
        }

        public void Rug(Plot plot, Color color)
        {
            // Each layer lies 0.003 above the one before, so that they don't flicker, and the
            // whole stays low enough to need no solid.
            plan.Detail.Tile(plot, 0.008f, color.Darker(0.1f));
            plan.Detail.Tile(plot.Inset(0.1f), 0.011f, Palette.Cream);
            plan.Detail.Tile(plot.Inset(0.16f), 0.014f, color);
            var (across, along) = (Spread.Fitting(plot.Width - 0.4f, 0.45f), Spread.Fitting(plot.Depth - 0.4f, 0.45f));
            foreach (var (column, x) in Spread.Across(plot.Width - 0.4f, across).Index())
            {
                foreach (var (row, z) in Spread.Across(plot.Depth - 0.4f, along).Index())
                {
                    using var lozenge = plan.Detail.At(new Vector3(plot.X + x, 0, plot.Z + z), yaw: 45);
                    // Like a chessboard, large dark lozenges alternate with small light ones. At a
                    // pitch of 0.45 the large ones reach 0.2 from their middle, so neighbours
                    // don't touch.
                    var (half, wool) = (row + column) % 2 == 0 ? (0.14f, color.Darker(0.18f)) : (0.06f, color.Lighter(0.3f));
                    plan.Detail.Tile(new Plot(-half, half, -half, half), 0.017f, wool);
                }
            }
        }

        /// <summary>A framed view of a boat at sea.</summary>
        public void Picture(float x, float z, float yaw, float y = 1.55f, float width = 1)
        {
            using var wall = plan.At(x, z, yaw, y);
            // Width scales the height as well, so the frame keeps its shape of 1 by 0.75, but its
            // thickness stays. The scopes below nest inside this one and close in reverse order.
            using var size = plan.Detail.Scaled(new Vector3(width, width, 1));
            plan.Detail.Block(new(0, 0, 0.02f), new(1, 0.75f, 0.04f), Palette.Walnut);
            var color = plan.Dice.Pick(Fabrics);
            plan.Detail.Panel(new(0, 0.06f, 0.045f), 0.88f, 0.63f, color.Lighter(0.45f));
            using var canvas = plan.Detail.At(new(0, 0.06f, 0.05f));
            using var fitted = plan.Detail.Scaled(new Vector3(0.88f, 0.76f, 1));
            plan.Dice.Pick(Motifs.All)(plan.Detail, color);
        }

        /// <summary>A slogan under a rising sun.</summary>
        public void Poster(string words, float x, float z, float yaw, Color color)
        {
            using var wall = plan.At(x, z, yaw, 1.35f);
            plan.Detail.Block(new(0, 0, 0.015f), new(1.1f, 1.45f, 0.03f), Palette.Chalk);
            plan.Detail.Panel(new(0, 0.05f, 0.034f), 1, 1.35f, color.Lighter(0.35f));
            // The motif's origin is the upper edge of the dark band, and the band lies in front of
            // it, so whatever the motif draws lower down is covered, as by a horizon.
            using (plan.Detail.At(new(0, 0.45f, 0.038f)))
                Motifs.For(words)(plan.Detail, color);
            plan.Detail.Panel(new(0, 0.05f, 0.042f), 1, 0.4f, color.Darker(0.35f));
            plan.Write(words, new(0, 0.25f, 0.055f), 0.18f, 0.9f, Palette.Chalk);
        }

        /// <summary>A board with a few words, high on a wall.</summary>
        public void Notice(string words, float x, float z, float yaw, Color color)
        {
            using var wall = plan.At(x, z, yaw);
            plan.Detail.Block(new(0, 2.45f, 0.03f), new(3.2f, 0.5f, 0.06f), color.Darker(0.3f));
            // Centred on the board, which spans 2.45 to 2.95, with 0.1 spare at either end.
            plan.Write(words, new(0, 2.7f, 0.08f), 0.26f, 3, Palette.Chalk);
        }
    }
}
