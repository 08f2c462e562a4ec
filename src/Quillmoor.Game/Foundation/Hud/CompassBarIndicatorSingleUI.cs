namespace Quillmoor.Game.Foundation.Hud;

/// <summary>One marker on the compass, with the distance to what it marks.</summary>
public sealed class CompassBarIndicatorSingleUI(Widget marker, Image iconImage, Label distanceText) : Component
{
    private float shownMetres = -1;

    public void SetIcon(Picture icon, Color color) => (iconImage.Picture, iconImage.Color) = (icon, color);

    public void SetPosition(Vector2 anchoredPosition) => marker.AnchoredPosition = anchoredPosition;

    public void SetDistance(float distance)
    {
        var metres = MathF.Round(distance, MidpointRounding.AwayFromZero);
        if (metres != shownMetres)
            distanceText.Format("{0:0}m", shownMetres = metres);
    }
}
