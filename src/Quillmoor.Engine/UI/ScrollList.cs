namespace Quillmoor.Engine.UI;

/// <summary>A window on a longer <see cref="Content"/>, moved by dragging or with the wheel.</summary>
public sealed class ScrollList : Widget
{
    private const float UnitsPerNotch = 90;

    private readonly int axis;
    private float offset;

    /// <param name="layout">Places the entries; a row scrolls sideways, anything else up and down.</param>
    public ScrollList(Layout layout) : base("Scroll list")
    {
        axis = layout is LineLayout { Axis: 0 } ? 0 : 1;
        (Clips, Scrolls) = (true, true);
        Content = new Widget("Content") { Layout = layout with { FitsChildren = true }, Pivot = Anchor.TopLeft }.In(this);
        (Content.AnchorMin, Content.AnchorMax) =
            axis == 0 ? (Anchor.BottomLeft, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
    }

    /// <summary>The parent of the entries.</summary>
    public Widget Content { get; }

    /// <summary>A child that shows which share of the content is in view.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>How far it is scrolled from its start.</summary>
    public float Offset
    {
        get => offset = Math.Clamp(offset, 0, MathF.Max(ContentLength - Extent[axis], 0));
        set => offset = value;
    }

    internal override bool TakesPresses => true;

    private float ContentLength
    {
        get
        {
            Content.Arrange();
            return Content.Size[axis];
        }
    }

    /// <summary>Scrolls just far enough to bring a widget of the content into view.</summary>
    public void Reveal(Widget entry)
    {
        var rect = entry.ScreenRect;
        var beyond = MathF.Min(FromScreen(rect.Min)[axis], 0) + MathF.Max(FromScreen(rect.Max)[axis] - Extent[axis], 0);
        Offset += axis == 0 ? beyond : -beyond;
    }

    internal void Scroll(float notches) => Offset -= notches * UnitsPerNotch;

    internal override void OnDrag(Touch touch) => Offset += (axis == 0 ? -touch.Delta.X : touch.Delta.Y) / Canvas.Scale;

    protected internal override void Arrange()
    {
        Content.AnchoredPosition = axis == 0 ? new Vector2(-Offset, 0) : new Vector2(0, Offset);
        if (Thumb is null)
            return;

        var length = Content.Size[axis];
        Thumb.Active = length > Extent[axis];
        if (!Thumb.Active)
            return;

        var (from, to) = (offset / length, (offset + Extent[axis]) / length);
        (Thumb.AnchorMin, Thumb.AnchorMax) =
            axis == 0 ? (new Vector2(from, 0), new Vector2(to, 0)) : (new Vector2(1, 1 - to), new Vector2(1, 1 - from));
    }
}
