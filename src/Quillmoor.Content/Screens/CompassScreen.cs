namespace Quillmoor.Content.Screens;

/// <summary>The compass along the top of the screen, and the markers that ride on it.</summary>
internal static class CompassScreen
{
    private const float Width = 720;
    private const float Height = 48;
    private const int DegreesToATick = 15;

    private static readonly Template<CompassBarIndicatorSingleUI> Marker = new(BuildMarker);

    public static void Add(Widget hud)
    {
        var bar = hud.AddPlate(Width, Height).At(Anchor.Top, 0, -HudScreen.Inset);
        // The marks of the places lie on the scale, and so does the mark of where the player looks.
        var scale = bar.AddIcon(null, Height).Fill();
        scale.Underlies = true;
        bar.Add(new CompassLetters(scale, DrawScale));
        // The markers pass over it as over the rest of the scale: a marker on it is the place straight ahead.
        bar.AddBox(Theme.Accent, 2).At(Anchor.Bottom).Sized(4, 10).Underlies = true;
        bar.Add(new CompassBarUI(scale));
        bar.Add(new CompassBarManager(bar, Marker));
    }

    /// <param name="letter">The letters of a point of the compass, such as "NE", in the language of the picture.</param>
    private static VectorPicture DrawScale(Func<string, string> letter)
    {
        static float X(int degrees) => degrees * Width / 360;

        // North is on the seam, so it is drawn at both ends.
        string[] points = [.. new[] { "N", "NE", "E", "SE", "S", "SW", "W", "NW", "N" }.Select(letter)];
        var ticks = Enumerable.Range(0, 360 / DegreesToATick)
            .Select(tick => tick * DegreesToATick).Where(degrees => degrees % 45 != 0);
        return new VectorPicture(
            Width, Height, [.. ticks.Select(degrees => Shape.Rectangle(X(degrees) - 1, 18, 2, 12, Theme.Muted))])
        {
            Letterings =
            [
                .. points.Select((name, i) => i % 2 == 0
                    ? new Lettering(name, new Vector2(X(i * 45), Height / 2), 26, Theme.Text)
                    : new Lettering(name, new Vector2(X(i * 45), Height / 2), 18, Theme.Muted)),
            ],
        };
    }

    private static CompassBarIndicatorSingleUI BuildMarker()
    {
        var marker = new Image("Compass marker") { Color = Theme.Well, CornerRadius = Theme.Round }.Sized(Height - 2, Height - 2);
        var distance = marker.AddLabel(Theme.Small - 2).InBold().Shadowed().At(Anchor.Bottom, 0, -34).Sized(110, 32);
        return marker.Add(new CompassBarIndicatorSingleUI(marker, marker.AddIcon(null, 30), distance));
    }
}
