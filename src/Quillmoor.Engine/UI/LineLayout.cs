/*
 * Places the children in two passes: Measure settles the size of nested fitting layouts and adds
 * up the line, then Apply walks the same children and puts each one after the length already used.
 */
namespace Quillmoor.Engine.UI;

/// <summary>A row along axis 0 or a column along axis 1. A child that stretches across the line stays stretched.</summary>
internal sealed record LineLayout(int Axis, float Spacing) : Layout
{
    internal override void Apply(Widget parent)
    {
        var length = Measure(parent);
        if (FitsChildren)
            parent.Size = parent.Size.WithElement(Axis, length);

        var across = 1 - Axis;
        var used = 0f;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (Placeable(parent.Children[i]) is not { } child)
                continue;

            // Y points up, so a column counts down from its top: children 40 and 60 high with
            // spacing 10 make 110, and their low edges are 70 and 0.
            var lowEdge = Axis == 0 ? used : length - used - child.Size.Y;
            Place(child, Axis, Align[Axis], lowEdge - length * Align[Axis]);
            if (child.AnchorMin[across] == child.AnchorMax[across])
                Place(child, across, Align[across], -child.Size[across] * Align[across]);
            used += child.Size[Axis] + Spacing;
        }
    }

    private float Measure(Widget parent)
    {
        // Starts one spacing short, as n children have n - 1 gaps; with no children the sum is
        // raised to 0 below.
        var length = -Spacing;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (Placeable(parent.Children[i]) is not { } child)
                continue;

            // Must come first, since it sets the child's size that is added next.
            if (child.Layout is { FitsChildren: true } inner)
                inner.Apply(child);
            length += child.Size[Axis] + Spacing;
        }

        return MathF.Max(length, 0);
    }
}
