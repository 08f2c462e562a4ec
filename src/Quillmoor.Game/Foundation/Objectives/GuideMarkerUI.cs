namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>
/// Stands in for the guiding arrow while its place in the world lies under the HUD, at the nearest edge of what hides
/// it and pointing in: the arrow is the one thing of the HUD that a player is told to look for.
/// </summary>
/// <param name="marker">An arrow drawn pointing right, which the marker turns.</param>
/// <param name="covers">The parts of the HUD that could hide the arrow, such as the objective's card and the Phone button.</param>
/// <param name="arrowHeight">From the arrow's point, where it has its origin, to its top, at its own scale.</param>
public sealed class GuideMarkerUI(Widget marker, IReadOnlyList<Widget> covers, float arrowHeight) : Component, ILateStep
{
    /// <summary>Screen pixels between the marker and the edge of what hides the arrow.</summary>
    private const float Gap = 6;

    public Widget Marker => marker;

    public bool IsShowing => marker.Active;

    /// <summary>Where it stands on the screen while it shows, in pixels.</summary>
    public Vector2 ShownAt { get; private set; }

    /// <summary>The middle of the guiding arrow in the world, while there is one.</summary>
    public Vector3? ArrowMiddle => ObjectiveManager.Instance.Arrow is { } arrow
        ? arrow.Position + Vector3.UnitY * (arrowHeight * arrow.LocalScale.Y / 2)
        : null;

    public void LateStep()
    {
        marker.Active = false;
        if (ArrowMiddle is not { } middle || Camera.InstanceOrNull is not { } camera || Host.Interface.ShowsPointer)
            return;

        // Its middle stands for it: an arrow with its middle covered is hard to make out, however far its ends stick out.
        if (camera.WorldToScreenPoint(middle) is not { } point || CoverAt(point) is not { } cover)
            return;

        marker.Active = true;
        var room = marker.ScreenRect.Size.Length() / 2 + Gap;
        var screen = Host.Display.ScreenSize;
        var best = point;
        var bestDistance = float.MaxValue;
        Span<Vector2> sides =
        [
            point with { X = cover.Min.X - room }, point with { X = cover.Max.X + room },
            point with { Y = cover.Min.Y - room }, point with { Y = cover.Max.Y + room },
        ];
        foreach (var side in sides)
        {
            var distance = Vector2.Distance(side, point);
            var onScreen = side.X >= room && side.Y >= room && side.X <= screen.X - room && side.Y <= screen.Y - room;
            if (onScreen && distance < bestDistance && CoverAt(side) is null)
                (best, bestDistance) = (side, distance);
        }

        marker.Active = bestDistance < float.MaxValue;
        ShownAt = best;
        marker.ScreenPosition = best;
        var pointing = point - best;
        marker.Angle = float.RadiansToDegrees(MathF.Atan2(pointing.Y, pointing.X));
    }

    private Rect? CoverAt(Vector2 point)
    {
        foreach (var cover in covers)
        {
            if (cover.ActiveInHierarchy && cover.ScreenRect is var rect && rect.Contains(point))
                return rect;
        }

        return null;
    }
}
