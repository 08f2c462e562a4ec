namespace Quillmoor.Engine.UI;

/// <summary>A rectangle of the interface, placed within its parent in canvas units with Y up. By itself it only groups.</summary>
/// <remarks>
/// Place it with <see cref="Placing"/>, not with the positions of <see cref="SceneObject"/>; <c>LocalScale</c> does apply.
/// Later children are drawn over earlier ones.
/// </remarks>
public partial class Widget(string name = "Widget") : SceneObject(name)
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point that it is placed by, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Its size; along an axis on which the anchors lie apart, what is added to their distance.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Fades it with all that is below it. Even at 0 it answers the pointer: deactivate what is gone.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts its children off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Has the painter make the pictures of it and of all below it, and lay the texts that their labels foresee, before they
    /// first show, and again when the screen or the language changes: so that the first sight of them costs its frame
    /// nothing.
    /// </summary>
    public void Foresee() => Host.Current.Interface.Foresee(this);

    /// <summary>
    /// A window on content that moves under it, as a scrolled list or a panned map: what its edge cuts off is out of
    /// view for now, not cut short.
    /// </summary>
    public bool Scrolls { get; set; }

    /// <summary>Places its active children, which then need only a size.</summary>
    public Layout? Layout { get; set; }

    /// <summary>
    /// A widget that it is laid on by design and not by its place in the tree: a notice in the room that a screen keeps
    /// for it, a badge on the corner of its icon, a veil over a locked card. It may cover that one, whatever holds it and
    /// whatever that one holds, but nothing else.
    /// </summary>
    public Widget? LiesOn { get; set; }

    /// <summary>
    /// The ground that everything else of its parent is laid on, as a phone's wallpaper or the shade behind a menu: the
    /// others may lie over it and over each other's share of it, but not over each other.
    /// </summary>
    public bool Underlies { get; set; }

    /// <summary>Keeps its own place in a parent that has a <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The size that it has in the end.</summary>
    public virtual Vector2 Extent => ParentExtent * (AnchorMax - AnchorMin) + Size;

    /// <summary>Where its pivot is on the screen, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Pivot * Extent, ToScreen);
        set
        {
            if (Parent is Widget parent)
                AnchoredPosition = parent.FromScreen(value) - AnchorPoint(parent.Extent);
        }
    }

    /// <summary>The pixels that it covers.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toScreen = ToScreen;
            return Rect.Around(Extent, toScreen);
        }
    }

    internal virtual float ShownAlpha => Alpha;

    private Vector2 ParentExtent => (Parent as Widget)?.Extent ?? Vector2.Zero;

    private Matrix3x2 ToScreen
    {
        get
        {
            if (this is Canvas || Parent is not Widget parent)
                return ToParent(Vector2.Zero, Extent);

            var above = parent.ToScreen;
            parent.Arrange();
            return ToParent(parent.Extent, Extent) * above;
        }
    }

    /// <summary>A point of the screen in its own units, from its bottom left corner.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    internal virtual Matrix3x2 ToParent(Vector2 parentExtent, Vector2 extent)
    {
        var transform = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (Angle != 0)
            transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        transform.Translation = AnchorPoint(parentExtent) + AnchoredPosition - Vector2.TransformNormal(Pivot * extent, transform);
        return transform;
    }

    /// <summary>Brings its children up to date, just before they are drawn or searched.</summary>
    protected internal virtual void Arrange() => Layout?.Apply(this);

    private Vector2 AnchorPoint(Vector2 parentExtent) => parentExtent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
