/*
 * Draws windows as flat panels in layers, each a little further out along +Z than the one behind
 * it, with solid blocks for trimmings. Window and PlateGlass both draw their glass through Pane,
 * which settles by dice whether it is lit and in which colour. A foot is the bottom middle of what
 * is drawn, in whatever frame the caller has set on the plan.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>Windows that cannot be seen through, and their trimmings, on a wall that faces +Z.</summary>
internal static class Windows
{
    /// <summary>
    /// Shutters are placed for these sizes, so a window of another width or height does not suit
    /// them.
    /// </summary>
    private const float Width = 1, Height = 1.5f;
    private const float ShareLitAtNight = 0.45f;

    private static readonly Color Unlit = Color.Hex(0x1B2638);
    private static readonly Color[] Lights = [Palette.Lamplight, Color.Hex(0xFFC270), Color.Hex(0xFFE6B8)];

    extension(Plan plan)
    {
        public void Pane(Vector3 foot, float width, float height, bool isAlwaysLit = false)
        {
            // A pane that is always lit skips the roll for light but still rolls for its colour.
            var isLit = isAlwaysLit || plan.Dice.Chance(ShareLitAtNight);
            using (plan.Shell.With(Finish.LitWindow))
                plan.Shell.Panel(foot, width, height, isLit ? plan.Dice.Pick(Lights) : Unlit);
        }

        public void Window(Vector3 foot, Color frame, bool isFine = true, float width = Width, float height = Height)
        {
            plan.Shell.Panel(foot + new Vector3(0, -0.1f, 0.035f), width + 0.22f, height + 0.2f, frame);
            plan.Pane(foot + new Vector3(0, 0, 0.07f), width, height);
            plan.Paint.Panel(foot + new Vector3(0, 0, 0.085f), 0.06f, height, frame);
            plan.Paint.Panel(foot + new Vector3(0, height * 0.62f, 0.085f), width, 0.06f, frame);
            // A plain window keeps its frame, glass and bars, and goes without the solid sill and
            // head.
            if (!isFine)
                return;

            plan.Detail.Block(foot + new Vector3(0, -0.12f, 0.09f), new(width + 0.36f, 0.1f, 0.18f), frame);
            plan.Detail.Block(foot + new Vector3(0, height + 0.04f, 0.07f), new(width + 0.32f, 0.12f, 0.14f), frame);
        }

        /// <summary>A band of tall panes along a ground floor.</summary>
        public void PlateGlass(float middle, float width, Color frame)
        {
            // Each pane is 0.1 narrower than its share, which lets the frame behind show as a bar.
            // A width of 6 with 4 panes gives glass 1.4 wide.
            var panes = Spread.Fitting(width, 1.5f);
            plan.Shell.Panel(new(middle, 0.6f, 0.07f), width + 0.1f, 2.6f, frame);
            foreach (var x in Spread.Across(width, panes))
                plan.Pane(new(middle + x, 0.7f, 0.1f), width / panes - 0.1f, 2.4f, isAlwaysLit: true);
        }

        /// <summary>Two shelves of goods, seen flat through a shop window.</summary>
        public void WindowDressing(Vector3 foot, float width, Color color)
        {
            foreach (var y in Spread.From(0.1f, 0.8f, 2))
            {
                plan.Paint.Panel(foot + Vector3.UnitY * y, width, 0.04f, Palette.Oak);
                foreach (var x in Spread.Across(width, Spread.Fitting(width, 0.4f)))
                {
                    var (place, paint) = (foot + new Vector3(x, y + 0.04f, 0),
                        Color.Lerp(plan.Dice.Pick(Greenery.Blooms), color, 0.45f));
                    // Goods are at most 0.46 tall and stand 0.04 above the foot of their shelf, so
                    // those on the lower one stay clear of the next, 0.7 higher.
                    if (plan.Dice.Chance(0.3f))
                        plan.Paint.Disc(place + Vector3.UnitY * 0.13f, 0.14f, paint, 6);
                    else
                        plan.Paint.Panel(place, plan.Dice.Range(0.14f, 0.3f), plan.Dice.Range(0.2f, 0.46f), paint);
                }
            }
        }

        public void Shutters(Vector3 foot, Color color)
        {
            foreach (var side in Spread.BothSides)
            {
                // The inner edge falls at 0.84 - 0.21 = 0.63, just outside the frame of a standard
                // window, which ends at 0.61.
                var hinge = foot + new Vector3(side * 0.84f, 0, 0.045f);
                plan.Shell.Panel(hinge, 0.42f, Height, color);
                plan.Paint.Panel(hinge + new Vector3(0, 0.1f, 0.012f), 0.26f, 0.58f, color.Darker(0.2f));
                plan.Paint.Panel(hinge + new Vector3(0, 0.82f, 0.012f), 0.26f, 0.58f, color.Darker(0.2f));
            }
        }

        public void FlowerBox(Vector3 foot)
        {
            // Picked once, so the three blooms in a box match.
            var bloom = plan.Dice.Pick(Greenery.Blooms);
            plan.Detail.Block(foot + new Vector3(0, 0, 0.2f), new(1.05f, 0.22f, 0.3f), Palette.Walnut);
            plan.Detail.Taper(foot + new Vector3(0, 0.22f, 0.22f), new(1.1f, 0.32f), new(0.9f, 0.15f), 0.16f, Palette.Leaf);
            foreach (var x in Spread.Across(0.95f, 3))
                plan.Detail.Sphere(foot + new Vector3(x, 0.4f, 0.26f), 0.12f, bloom, 4);
        }

        public void Balcony(Vector3 foot, Color color)
        {
            plan.Shell.Block(foot + new Vector3(0, 0, 0.45f), new(2, 0.14f, 0.9f), Palette.Chalk);
            plan.Shell.Block(foot + new Vector3(0, 0.14f, 0.43f), new(1.9f, 0.62f, 0.84f), color);
            // The rail tops out at 0.82. Adorn sets the balcony 0.45 below the window, so the rail
            // covers the lowest 0.37 of the glass.
            plan.Detail.Block(foot + new Vector3(0, 0.76f, 0.45f), new(2, 0.06f, 0.9f), Palette.Chalk);
        }
    }
}
