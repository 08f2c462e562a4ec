/*
 * Lays out a widget's placeable children in a grid, first counting them and taking the cell size,
 * then offsetting each within the block they fill.
 */
namespace Quillmoor.Engine.UI;

/// <summary>Equal cells, filled row by row.</summary>
internal sealed record GridLayout(int Columns, float Spacing) : Layout
{
    internal override void Apply(Widget parent)
    {
        var (count, cell) = Measure(parent);
        var pitch = cell + new Vector2(Spacing);
        var rows = (count + Columns - 1) / Columns;
        // The last column and row carry no spacing after them; with no children that subtraction
        // would go negative, hence the floor of zero.
        var block = Vector2.Max(new Vector2(Math.Min(count, Columns), rows) * pitch - new Vector2(Spacing), Vector2.Zero);
        if (FitsChildren)
            parent.Size = parent.Size with { Y = block.Y };

        var index = 0;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (Placeable(parent.Children[i]) is not { } child)
                continue;

            var (row, column) = Math.DivRem(index++, Columns);
            Place(child, 0, Align.X, column * pitch.X - block.X * Align.X);
            // Later rows get smaller offsets: two rows of height 100, spaced 10, make a block of
            // 210 and, at Align.Y 0, sit at 110 and 0.
            Place(child, 1, Align.Y, block.Y * (1 - Align.Y) - row * pitch.Y - cell.Y);
        }
    }

    private static (int Count, Vector2 Cell) Measure(Widget parent)
    {
        var (count, cell) = (0, Vector2.Zero);
        for (var i = 0; i < parent.Children.Count; i++)
        {
            // The first placeable child sets the cell size for all; later ones only add to the
            // count.
            if (Placeable(parent.Children[i]) is { } child && count++ == 0)
                cell = child.Size;
        }

        return (count, cell);
    }
}
