namespace Quillmoor.Game.Town.Phone;

/// <summary>The window on the map: a drag moves the picture behind it, and the wheel or two buttons zoom.</summary>
public sealed class MapWindow : View, IFrameStep
{
    private int level;
    private Vector2 centre;
    private int? draggingFinger;

    /// <summary>The picture, with all that is pinned to it.</summary>
    public required Widget ContentRT { get; init; }

    /// <summary>The scales that it can have, from the smallest up.</summary>
    public required IReadOnlyList<float> ZoomLevels { get; init; }

    public required int StartingLevel { get; init; }

    /// <summary>What keeps its size on the screen at any zoom.</summary>
    public required IReadOnlyList<Widget> Pins { get; init; }

    /// <summary>Names that there is room for only from some zoom level on.</summary>
    public required IReadOnlyList<(Widget Name, int FromLevel)> Names { get; init; }

    /// <summary>The parts of pins that come, go or move. A name that one of them would cover gives way.</summary>
    public required IReadOnlyList<Widget> Markers { get; init; }

    /// <summary>The pins of somewhere to go, which lean away from the heads of places where they would cover one.</summary>
    public required IReadOnlyList<MapErrand> Errands { get; init; }

    /// <summary>The heads of the places' pins, which stay where they are.</summary>
    public required IReadOnlyList<Widget> Heads { get; init; }

    public required Button ZoomInButton { get; init; }

    public required Button ZoomOutButton { get; init; }

    /// <summary>
    /// The ways that a pin of somewhere to go may lean from its spot, the upright first. Where a place stands close by
    /// and the map is zoomed out, the upright pin would stand over the place's head.
    /// </summary>
    private static readonly Vector2[] Leanings = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY];

    /// <summary>The room kept between a pin's head and its name, and around what may not be covered.</summary>
    private const float PinGap = 4;

    /// <summary>From a pin's point to its head, where nothing stands in the way.</summary>
    private const float ShortestNeedle = 10;

    /// <summary>By how much a needle grows, a step at a time, to carry its head past a place that stands in the way.</summary>
    private const float NeedleStep = 24;

    /// <summary>The most steps that a needle grows by, beyond which its head would stand far from its spot.</summary>
    private const int LongestNeedle = 5;

    private const float NeedleWidth = 3;

    /// <summary>How far a point or a needle may reach over the rim of a head, as two borders that touch do.</summary>
    private const float Graze = 2;

    private float Scale => ZoomLevels[level];

    /// <summary>Brings a point to the middle, as far as the picture still fills the window.</summary>
    public void CentreOn(Vector2 mapPosition)
    {
        var reach = Vector2.Max(ContentRT.Size - Root.Extent / Scale, Vector2.Zero) / 2;
        centre = Vector2.Clamp(mapPosition, -reach, reach);
        ContentRT.AnchoredPosition = -centre * Scale;
    }

    public void Step()
    {
        if (Host.Input.Wheel != 0)
            Zoom(level + MathF.Sign(Host.Input.Wheel));

        foreach (var touch in Host.Input.Touches)
        {
            if (touch.FingerId == draggingFinger)
                CentreOn(centre - touch.Delta / (Canvas.Scale * Scale));
        }

        LeanErrands();
        ShowNames();
    }

    protected override void OnCreated()
    {
        Follow(Root.PointerDown, touch => draggingFinger = touch.FingerId);
        Follow(Root.PointerUp, _ => draggingFinger = null);
        OnClick(ZoomInButton, () => Zoom(level + 1));
        OnClick(ZoomOutButton, () => Zoom(level - 1));
        Zoom(StartingLevel);
    }

    private void Zoom(int to)
    {
        level = Math.Clamp(to, 0, ZoomLevels.Count - 1);
        (ZoomOutButton.Pressable, ZoomInButton.Pressable) = (level > 0, level < ZoomLevels.Count - 1);
        ContentRT.LocalScale = new Vector3(Scale);
        foreach (var pin in Pins)
            pin.LocalScale = new Vector3(1 / Scale);
        ShowNames();

        // Farthest out, the whole town is in view.
        CentreOn(level == 0 ? Vector2.Zero : centre);
    }

    private void ShowNames()
    {
        for (var i = 0; i < Names.Count; i++)
            Names[i].Name.Active = level >= Names[i].FromLevel && !IsCovered(Names[i].Name);
    }

    /// <summary>
    /// Each pin of somewhere to go takes the first leaning, and the shortest needle, at which its needle, head and name
    /// leave clear the heads of the places and the pins placed before it, so that every head and name on the map can
    /// be read. Its point stays on its spot.
    /// </summary>
    private void LeanErrands()
    {
        for (var i = 0; i < Errands.Count; i++)
        {
            var errand = Errands[i];
            if (!errand.Pin.Active)
                continue;

            if (!TryLean(i))
                Lean(errand, Leanings[0], 0);
        }
    }

    private bool TryLean(int index)
    {
        for (var length = 0; length < LongestNeedle; length++)
        {
            foreach (var leaning in Leanings)
            {
                Lean(Errands[index], leaning, length * NeedleStep);
                if (IsClear(index))
                    return true;
            }
        }

        return false;
    }

    private static void Lean(MapErrand errand, Vector2 leaning, float longer)
    {
        var needle = ShortestNeedle + longer;
        errand.Needle.AnchoredPosition = leaning * needle / 2;
        errand.Needle.Size = new Vector2(MathF.Abs(leaning.Y), MathF.Abs(leaning.X)) * NeedleWidth
            + new Vector2(MathF.Abs(leaning.X), MathF.Abs(leaning.Y)) * needle;
        var head = errand.Head.Size.Y / 2;
        errand.Head.AnchoredPosition = leaning * (needle + head);
        var plate = errand.Plate.Size / 2;
        var beyond = MathF.Abs(leaning.X) * plate.X + MathF.Abs(leaning.Y) * plate.Y;
        errand.Plate.AnchoredPosition = errand.Head.AnchoredPosition + leaning * (head + PinGap + beyond);
    }

    /// <summary>Whether the errand at this index, as it leans now, covers no place's head nor an errand placed before it.</summary>
    private bool IsClear(int index)
    {
        var errand = Errands[index];
        for (var i = 0; i < Heads.Count; i++)
        {
            if (Heads[i].Parent is Widget { Active: true } && Covers(errand, AreaOf(Heads[i])))
                return false;
        }

        for (var i = 0; i < index; i++)
        {
            var other = Errands[i];
            if (other.Pin.Active && (Covers(errand, AreaOf(other.Point)) || Covers(errand, AreaOf(other.Needle))
                || Covers(errand, AreaOf(other.Head)) || Covers(errand, AreaOf(other.Plate))))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether it covers the area: its head and name with room to spare, and its point and needle, which are fixed to
    /// the spot and thin, only where they would pass over it rather than graze its rim.
    /// </summary>
    private bool Covers(MapErrand errand, Rect area)
    {
        var kept = new Rect(area.Min - new Vector2(PinGap), area.Max + new Vector2(PinGap));
        var grazed = new Rect(area.Min + new Vector2(Graze), area.Max - new Vector2(Graze));
        return !grazed.Intersect(AreaOf(errand.Point)).IsEmpty || !grazed.Intersect(AreaOf(errand.Needle)).IsEmpty
            || !kept.Intersect(AreaOf(errand.Head)).IsEmpty || !kept.Intersect(AreaOf(errand.Plate)).IsEmpty;
    }

    private bool IsCovered(Widget name)
    {
        for (var i = 0; i < Markers.Count; i++)
        {
            if (Markers[i] is { Active: true, Parent.Active: true } marker && marker.Parent != name.Parent
                && !AreaOf(marker).Intersect(AreaOf(name)).IsEmpty)
                return true;
        }

        return false;
    }

    /// <summary>Where a part of a pin stands, in the map's units at this zoom.</summary>
    private Rect AreaOf(Widget pinned)
    {
        var middle = ((Widget)pinned.Parent!).AnchoredPosition * Scale + pinned.AnchoredPosition;
        return new Rect(middle - pinned.Size / 2, middle + pinned.Size / 2);
    }
}
