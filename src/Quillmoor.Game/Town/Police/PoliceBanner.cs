namespace Quillmoor.Game.Town.Police;

/// <summary>The banner that names the player's standing with the police and shows how long it will last.</summary>
public sealed class PoliceBanner(Widget root, Label infoText, Image fillBarImage, Image badge)
{
    public required Color WaryColor { get; init; }

    public required Color UrgentColor { get; init; }

    public void Show(string key, bool isUrgent)
    {
        infoText.Localise(key);
        badge.Color = fillBarImage.Color = isUrgent ? UrgentColor : WaryColor;
        ShowTimeLeft(1);
        root.Active = true;
    }

    public void ShowTimeLeft(float share) => fillBarImage.FillAmount = share;

    public void Hide() => root.Active = false;
}
