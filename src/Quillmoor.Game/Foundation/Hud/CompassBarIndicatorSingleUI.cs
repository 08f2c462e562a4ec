namespace Quillmoor.Game.Foundation.Hud;

/// <summary>One marker on the compass, with the distance to what it marks.</summary>
public sealed class CompassBarIndicatorSingleUI(Widget marker, Image iconImage, Label distanceText) : Component
{
    /// <summary>Farther than anything in the town is from anywhere else in it.</summary>
    private const int MetresSpelt = 1500;

    /// <summary>The distances are spelt once, for a marker counts them off every step that the player takes.</summary>
    private static readonly string[] Distances = [.. Enumerable.Range(0, MetresSpelt).Select(metres => Spell(metres))];

    private float shownMetres = -1;

    public void SetIcon(Picture icon, Color color) => (iconImage.Picture, iconImage.Color) = (icon, color);

    public void SetPosition(Vector2 anchoredPosition) => marker.AnchoredPosition = anchoredPosition;

    public void SetDistance(float distance)
    {
        var metres = MathF.Round(distance, MidpointRounding.AwayFromZero);
        if (metres != shownMetres)
            distanceText.Text = FormatDistance(shownMetres = metres);
    }

    /// <summary>A distance in whole metres, as a marker shows it.</summary>
    public static string FormatDistance(float metres) =>
        metres >= 0 && metres < MetresSpelt ? Distances[(int)metres] : Spell(metres);

    private static string Spell(float metres) => Invariant.Format("{0:0}m", metres);
}
