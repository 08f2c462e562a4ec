namespace Quillmoor.Engine.UI;

// Which of the widgets on the screen are drawn over each other where they should not be.
public sealed partial class UserInterface
{
    /// <summary>Canvas units by which two widgets may touch, since edges are shared and borders meet.</summary>
    private const float OverlapTolerance = 3;

    /// <summary>Below this opacity a widget is faded out, and a player sees nothing of it to be covered or to cover.</summary>
    private const float Unseen = 0.02f;

    /// <summary>
    /// Every pair of shown widgets that are drawn over each other where they are not meant to be, back to front.
    /// What is meant: a widget over one that holds it (a label on its button, a card on its panel), a widget over the one
    /// it was declared to lie on (<see cref="Widget.LiesOn"/>: a badge on its icon, a veil over a locked card and all
    /// on it), anything on the ground of its panel (<see cref="Widget.Underlies"/>), whatever a modal backdrop dims, and whatever a screen covers wholly on purpose with a panel as large as
    /// the screen. Two widgets side by side in one panel are no more meant to overlap than two panels are.
    /// </summary>
    /// <param name="inkOf">Where a label's text stands on the screen, which is often less than its box.</param>
    public List<Overlap> FindOverlaps(Func<Label, PlacedWidget, Rect> inkOf)
    {
        var drawn = BuildDrawList().ToArray();
        var ink = new Rect[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
            ink[i] = drawn[i].Widget is Label label ? inkOf(label, drawn[i]).Intersect(drawn[i].Shown) : drawn[i].Shown;

        var screen = new Rect(Vector2.Zero, host.Display.ScreenSize);
        var tolerance = OverlapTolerance * Canvas.Scale;
        var backdrops = new bool[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
            backdrops[i] = drawn[i].Widget is Image && Covers(ink[i], screen, tolerance);

        var overlaps = new List<Overlap>();
        for (var lower = 0; lower < drawn.Length; lower++)
        {
            if (backdrops[lower] || drawn[lower].Alpha < Unseen || IsHidden(drawn, backdrops, lower))
                continue;

            for (var upper = lower + 1; upper < drawn.Length; upper++)
            {
                if (backdrops[upper])
                {
                    // What lies beneath a modal backdrop is dimmed on purpose, and nothing above it competes with it.
                    if (drawn[upper].Widget.BlocksPointer)
                        break;

                    continue;
                }

                var common = ink[lower].Intersect(ink[upper]);
                if (drawn[upper].Alpha >= Unseen && common.Size.X > tolerance && common.Size.Y > tolerance && !IsMeant(drawn[lower].Widget, drawn[upper].Widget))
                    overlaps.Add(new Overlap(drawn[lower].Widget, drawn[upper].Widget));
            }
        }

        return overlaps;
    }

    private static bool IsMeant(Widget lower, Widget upper) =>
        lower.IsWithin(upper) || upper.IsWithin(lower) || IsLaidOn(upper, lower) || IsLaidOn(lower, upper)
        || IsGroundOf(lower, upper) || IsGroundOf(upper, lower);

    private static bool IsGroundOf(Widget ground, Widget other) =>
        ground.Underlies && ground.Parent is Widget parent && other.IsWithin(parent);

    /// <summary>
    /// Whether it, or a widget that holds it, was declared to lie on the other: on it, on a widget that holds it, or on a
    /// widget that it holds, as a veil over a card covers the card's price.
    /// </summary>
    private static bool IsLaidOn(Widget laid, Widget beneath)
    {
        for (var each = laid; each is not null; each = each.Parent as Widget)
        {
            if (each.LiesOn is { } surface && (surface.IsWithin(beneath) || beneath.IsWithin(surface)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a screen hides it on purpose under an opaque plain surface as large as the screen, drawn later. Anything
    /// less is a surface that a player would see cover something, and so an overlap.
    /// </summary>
    private static bool IsHidden(PlacedWidget[] drawn, bool[] backdrops, int index)
    {
        for (var i = index + 1; i < drawn.Length; i++)
        {
            if (backdrops[i] && drawn[i].Widget is Image { Picture: null, Gradient: null, FillAmount: 1 } cover
                && cover.ShownColor.A >= 1 && drawn[i].Alpha >= 1)
                return true;
        }

        return false;
    }

    private static bool Covers(Rect outer, Rect inner, float tolerance) =>
        inner.Min.X >= outer.Min.X - tolerance && inner.Min.Y >= outer.Min.Y - tolerance
        && inner.Max.X <= outer.Max.X + tolerance && inner.Max.Y <= outer.Max.Y + tolerance;
}
