using Quillmoor.Desktop.Text;

namespace Quillmoor.Desktop.Interface;

/// <summary>Sets the text of labels in their boxes, as they are drawn; it needs fonts but no window.</summary>
public sealed class LabelLayouts(Typesetter typesetter)
{
    private const int LayoutsKept = 1024;
    private const float SmallestShare = 0.55f;

    private readonly RecentCache<TextBox, TextLayout> layouts = new(LayoutsKept, typesetter.Lay);
    private readonly FigureLayouts figures = new(typesetter);

    public TextLayout Lay(Label label, Vector2 room) => Lay(label, label.Text, room);

    /// <summary>Lays a text as the label would lay it.</summary>
    public TextLayout Lay(Label label, string text, Vector2 room)
    {
        var box = new TextBox(text, label.FontSize, room)
        {
            MinSize = label.FontSize * SmallestShare,
            Bold = label.Bold,
            Wraps = label.Wraps,
            HasMarkup = label.UsesMarkup,
            Alignment = new Vector2(label.Align.X, 1 - label.Align.Y),
        };
        return figures.TryLay(box, out var figured) ? figured : layouts[box];
    }

    /// <summary>The pixels that its text covers, which a box wider than its words does not wholly fill.</summary>
    public Rect InkOf(Label label, PlacedWidget placed)
    {
        var extent = Vector2.Min(Lay(label, placed.Size).Extent, placed.Size);
        var corner = (placed.Size - extent) * label.Align;
        return Rect.Around(extent, Matrix3x2.CreateTranslation(corner) * placed.ToScreen);
    }
}
