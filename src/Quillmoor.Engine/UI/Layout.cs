namespace Quillmoor.Engine.UI;

/// <summary>A rule that places the active children of a widget in their order.</summary>
public abstract record Layout
{
    /// <summary>The <see cref="Anchor"/> of the parent at which the children gather.</summary>
    public Vector2 Align { get; init; }

    /// <summary>Makes the parent as long as its children need.</summary>
    public bool FitsChildren { get; init; }

    /// <summary>Left to right; centred unless told otherwise.</summary>
    public static Layout Row(float spacing, Vector2? align = null) => new LineLayout(0, spacing) { Align = align ?? Anchor.Center };

    /// <summary>Top to bottom; from the top unless told otherwise.</summary>
    public static Layout Column(float spacing, Vector2? align = null) => new LineLayout(1, spacing) { Align = align ?? Anchor.Top };

    /// <summary>Rows of cells as large as the first child; from the top unless told otherwise.</summary>
    public static Layout Grid(int columns, float spacing, Vector2? align = null) =>
        new GridLayout(columns, spacing) { Align = align ?? Anchor.Top };

    internal abstract void Apply(Widget parent);

    private protected static Widget? Placeable(SceneObject child) =>
        child is Widget { Active: true, IgnoresLayout: false } widget ? widget : null;

    /// <summary>Puts a child's low edge at a distance from the parent's anchor, along one axis.</summary>
    private protected static void Place(Widget child, int axis, float anchor, float lowEdge)
    {
        child.AnchorMin = child.AnchorMin.WithElement(axis, anchor);
        child.AnchorMax = child.AnchorMax.WithElement(axis, anchor);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, lowEdge + child.Pivot[axis] * child.Size[axis]);
    }
}
