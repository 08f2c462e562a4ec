namespace Quillmoor.Engine.UI;

// Which of the widgets on the screen are drawn over each other where they should not be.
public sealed partial class UserInterface
{
    /// <summary>Canvas units by which two widgets may touch, since edges are shared and borders meet.</summary>
    private const float OverlapTolerance = 3;

    /// <summary>
    /// Every pair of shown widgets that are drawn over each other where they are not meant to be, back to front.
    /// What is meant: a widget inside another of its own tree (a label on its button), the pictures of one panel among
    /// themselves, a text on a surface or under a veil of its own panel, anything over a backdrop that covers the screen,
    /// and whatever lies under a modal backdrop that dims it.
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
            if (backdrops[lower] || IsHidden(drawn, ink, lower, tolerance))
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
                if (common.Size.X > tolerance && common.Size.Y > tolerance
                    && !IsMeant(drawn[lower], ink[lower], drawn[upper], ink[upper], tolerance))
                    overlaps.Add(new Overlap(drawn[lower].Widget, drawn[upper].Widget));
            }
        }

        return overlaps;
    }

    private static bool IsMeant(in PlacedWidget lower, Rect lowerInk, in PlacedWidget upper, Rect upperInk, float tolerance)
    {
        if (lower.Widget.IsWithin(upper.Widget) || upper.Widget.IsWithin(lower.Widget) || IsLaidOn(upper.Widget, lower.Widget))
            return true;

        // Whatever comes from another screen or panel must keep clear; within one panel only its texts must.
        if (!SharePanel(lower.Widget, upper.Widget))
            return false;

        // Pictures of one panel are composed together, such as a key cap on a corner of its slot or a badge on its icon.
        if (lower.Widget is Image && upper.Widget is Image)
            return true;

        // A text on a picture that is itself laid over the other, as the number on a key cap over the corner of an icon.
        if (lower.Widget is Image && upper.Widget is Label && upper.Widget.Parent is Image surface
            && Covers(surface.ScreenRect, upperInk, tolerance))
            return true;

        // A text laid on a surface of its panel, or under a veil or a rim that covers it all, as on a locked card.
        return (lower.Widget is Image && Covers(lowerInk, upperInk, tolerance))
            || (upper.Widget is Image && Covers(upperInk, lowerInk, tolerance));
    }

    /// <summary>Whether it, or a widget that holds it, was laid on purpose on what lies beneath, or on a child of that.</summary>
    private static bool IsLaidOn(Widget upper, Widget lower)
    {
        for (var each = upper; each is not null; each = each.Parent as Widget)
        {
            if (each.LiesOn is { } surface && surface.IsWithin(lower))
                return true;
        }

        return false;
    }

    /// <summary>Whether they have a parent in common below their canvas, rather than only the canvas or nothing.</summary>
    private static bool SharePanel(Widget one, Widget other)
    {
        for (var each = one.Parent as Widget; each is not null and not Canvas; each = each.Parent as Widget)
        {
            if (other.IsWithin(each))
                return true;
        }

        return false;
    }

    /// <summary>Whether a plain opaque surface drawn later, of another tree, covers it wholly, so that nobody sees it.</summary>
    private static bool IsHidden(PlacedWidget[] drawn, Rect[] ink, int index, float tolerance)
    {
        for (var i = index + 1; i < drawn.Length; i++)
        {
            if (drawn[i].Widget is Image { Picture: null, Gradient: null, FillAmount: 1 } cover && cover.ShownColor.A >= 1
                && drawn[i].Alpha >= 1 && Covers(ink[i], ink[index], tolerance))
                return true;
        }

        return false;
    }

    private static bool Covers(Rect outer, Rect inner, float tolerance) =>
        inner.Min.X >= outer.Min.X - tolerance && inner.Min.Y >= outer.Min.Y - tolerance
        && inner.Max.X <= outer.Max.X + tolerance && inner.Max.Y <= outer.Max.Y + tolerance;
}
