using System.Runtime.InteropServices;

namespace Quillmoor.Engine.UI;

/// <summary>All canvases together: what they show, and what lies under a point.</summary>
/// <remarks>Widgets are placed only when someone asks, so a frame without input or drawing costs nothing here.</remarks>
public sealed partial class UserInterface
{
    /// <summary>Pixels by which a cover may fall short through rounding.</summary>
    private const float Slack = 1;

    /// <summary>Room for the widgets of the busiest screens, so that a frame never has to grow the lists.</summary>
    private const int WidgetsExpected = 2048;

    private readonly Host host;
    private readonly List<Canvas> canvases = [];
    private readonly List<PlacedWidget> placed = new(WidgetsExpected);
    private readonly List<PlacedWidget> drawList = new(WidgetsExpected);
    private readonly List<Widget> foreseeing = [];

    internal UserInterface(Host host) => this.host = host;

    /// <summary>
    /// How many widgets that were ever made to free the pointer are active. Only an active widget is placed, so while there
    /// are none no screen frees it.
    /// </summary>
    internal int ActiveFreeing { get; set; }

    /// <summary>The widgets whose pictures and texts are made before they first show; see <see cref="Widget.Foresee"/>.</summary>
    public IReadOnlyList<Widget> Foreseeing => foreseeing;

    /// <summary>Counts the times a widget has asked to be foreseen, so that the painter knows when to make what it shows.</summary>
    public int ForeseeingChanges { get; private set; }

    /// <summary>Whether typed text has somewhere to go.</summary>
    public bool IsTyping => Focused is not null;

    /// <summary>The control under the free pointer when the draw list was last built.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>Whether a screen was freeing the pointer when the draw list was last built.</summary>
    public bool ShowsPointer { get; private set; }

    internal TextField? Focused
    {
        get => field = field is { ActiveInHierarchy: true } ? field : null;
        set;
    }

    /// <summary>
    /// Whether a screen is open that takes the player's input: it frees the pointer for itself, and whatever the player's
    /// body does behind it, turning the view or being caught, waits until it is closed.
    /// </summary>
    public bool TakesPlayerInput
    {
        get
        {
            // Asked many times a frame, and nearly always no such screen is open: that is known without placing anything.
            if (ActiveFreeing == 0)
                return false;

            foreach (ref readonly var each in Place())
            {
                if (FreesPointer(each))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Every <see cref="Image"/> and <see cref="Label"/> that shows, back to front; good until the next call.</summary>
    public ReadOnlySpan<PlacedWidget> BuildDrawList()
    {
        Hovered = host.Input is { Pointer: { } pointer, IsMouseCaptured: false } ? ControlOf(WidgetAt(pointer)) : null;
        ShowsPointer = false;
        drawList.Clear();
        foreach (ref readonly var each in Place())
        {
            ShowsPointer |= FreesPointer(each);
            if (each.Alpha > 0 && each.Widget is Image { HasLook: true } or Label { Text.Length: > 0 } && !each.Shown.IsEmpty)
                drawList.Add(each);
        }

        return CollectionsMarshal.AsSpan(drawList);
    }

    /// <summary>The topmost widget that would stop a touch at a point of the screen.</summary>
    public Widget? WidgetAt(Vector2 screenPoint, bool byMouse = true)
    {
        var all = Place();
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].Blocks && !(byMouse && all[i].Widget.FingersOnly) && all[i].Shown.Contains(screenPoint))
                return all[i].Widget;
        }

        return null;
    }

    /// <summary>Whether a finger could press it: it is on the screen and no other widget covers it.</summary>
    public bool CanReach(Widget widget)
    {
        var all = Place();
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Widget == widget)
                return CanReach(all, i);
        }

        return false;
    }

    /// <summary>
    /// Where a widget would stand if it and all above it were shown, as for a label whose texts are laid before it first
    /// shows; false for one that is on no canvas.
    /// </summary>
    public bool TryPlaceAsShown(Widget widget, out PlacedWidget placedAsShown)
    {
        if (widget is Canvas canvas)
        {
            var screen = new Rect(Vector2.Zero, host.Display.ScreenSize);
            placedAsShown = Within(canvas, new PlacedWidget(canvas, Matrix3x2.Identity, Vector2.Zero, 1, screen));
            return canvases.Contains(canvas);
        }

        if (widget.Parent is not Widget parent || !TryPlaceAsShown(parent, out var above))
        {
            placedAsShown = default;
            return false;
        }

        placedAsShown = Within(widget, parent.Clips ? above with { Clip = above.Shown } : above);
        return true;
    }

    internal void Foresee(Widget widget)
    {
        // One that has left its scene for good foresees nothing more.
        foreseeing.RemoveAll(each => !each.InScene);
        if (!foreseeing.Contains(widget))
            foreseeing.Add(widget);
        ForeseeingChanges++;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static bool FreesPointer(in PlacedWidget each) => each.Widget.FreesPointer && !each.IsInert && !each.Shown.IsEmpty;

    private static Widget? ControlOf(Widget? hit) => hit?.Nearest(static each => each.TakesPresses);

    private static bool CanReach(ReadOnlySpan<PlacedWidget> all, int index)
    {
        var shown = all[index].Shown;
        if (all[index].IsInert || shown.IsEmpty)
            return false;

        var slack = new Vector2(Slack);
        foreach (ref readonly var above in all[(index + 1)..])
        {
            if (above.Blocks && above.Shown.Contains(shown.Min + slack) && above.Shown.Contains(shown.Max - slack)
                && !above.Widget.IsWithin(all[index].Widget))
                return false;
        }

        return true;
    }

    private ReadOnlySpan<PlacedWidget> Place()
    {
        placed.Clear();
        var screen = new Rect(Vector2.Zero, host.Display.ScreenSize);
        foreach (var canvas in canvases)
        {
            if (canvas.HidesLower)
                placed.Clear();

            var isHeldStill = host.Paused && canvas.Scene == host.Scene;
            Place(canvas, new PlacedWidget(canvas, Matrix3x2.Identity, Vector2.Zero, 1, screen) { IsInert = isHeldStill });
        }

        return CollectionsMarshal.AsSpan(placed);
    }

    private static PlacedWidget Within(Widget widget, in PlacedWidget parent)
    {
        widget.Arrange();
        var size = widget is Canvas ? widget.Extent : parent.Size * (widget.AnchorMax - widget.AnchorMin) + widget.Size;
        var toScreen = widget.ToParent(parent.Size, size) * parent.ToScreen;
        return new PlacedWidget(widget, toScreen, size, parent.Alpha * widget.ShownAlpha, parent.Clip)
        {
            IsInert = parent.IsInert || widget.IsInert,
        };
    }

    private void Place(Widget widget, in PlacedWidget parent)
    {
        if (!widget.Active || (widget.FingersOnly && !host.Input.FingerSeen))
            return;

        var own = Within(widget, parent);
        placed.Add(own);

        if (widget.Clips)
            own = own with { Clip = own.Shown };
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget child and not Canvas)
                Place(child, own);
        }
    }
}
