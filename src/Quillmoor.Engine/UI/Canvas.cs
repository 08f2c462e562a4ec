namespace Quillmoor.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It covers the screen and is at least 1920 by 1080 units, whatever the window's shape.
/// </summary>
public sealed class Canvas : Widget
{
    public Canvas(string name, int order) : base(name)
    {
        Order = order;
        Add(new Registration(this));
    }

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>
    /// The smallest screen, in pixels, on which the smallest text (the legends of the key caps) can still be read. A
    /// window is kept from shrinking below it; where a drawable is smaller all the same, as a tiling window manager or a
    /// tiny display may make it, the interface keeps this size's scale rather than shrink its letters to a blur.
    /// </summary>
    public static Vector2 SmallestScreen => new(1024, 576);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale
    {
        get
        {
            var ratio = Vector2.Max(Host.Current.Display.ScreenSize, SmallestScreen) / ReferenceSize;
            return MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>A higher one lies over a lower one; among equals, the one shown last is on top.</summary>
    public int Order { get; }

    /// <summary>While it is active, the canvases beneath it are neither drawn nor touched.</summary>
    public bool HidesLower { get; init; }

    public override Vector2 Extent => Host.Current.Display.ScreenSize / Scale;

    internal override Matrix3x2 ToParent(Vector2 parentExtent, Vector2 extent) => Matrix3x2.CreateScale(Scale);

    private sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnabled() => Host.Interface.Add(canvas);

        protected override void OnDisabled() => Host.Interface.Remove(canvas);
    }
}
