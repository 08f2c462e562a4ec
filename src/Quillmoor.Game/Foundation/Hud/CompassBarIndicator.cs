namespace Quillmoor.Game.Foundation.Hud;

/// <summary>Puts its object on the compass for as long as it is active.</summary>
public sealed class CompassBarIndicator(Picture iconSprite, Color iconColor) : Component
{
    public Picture IconSprite => iconSprite;

    public Color IconColor => iconColor;

    protected override void OnEnabled() => CompassBarManager.Instance.AddCompassBarIndicator(this);

    protected override void OnDisabled() => CompassBarManager.InstanceOrNull?.RemoveCompassBarIndicator(this);
}
