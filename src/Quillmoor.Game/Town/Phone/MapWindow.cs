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

    public required Button ZoomInButton { get; init; }

    public required Button ZoomOutButton { get; init; }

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

    private Rect AreaOf(Widget pinned)
    {
        var middle = ((Widget)pinned.Parent!).AnchoredPosition * Scale + pinned.AnchoredPosition;
        return new Rect(middle - pinned.Size / 2, middle + pinned.Size / 2);
    }
}
