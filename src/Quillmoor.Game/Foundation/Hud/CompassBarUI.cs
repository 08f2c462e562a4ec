namespace Quillmoor.Game.Foundation.Hud;

/// <summary>Scrolls the compass's scale one full width for each turn of the view.</summary>
public sealed class CompassBarUI(Image compassBarImage) : Component, ILateStep
{
    public void LateStep() => compassBarImage.TextureRect = new Rect(Camera.Instance.Object.Forward.Yaw / 360 + 0.5f, 0, 1, 1);
}
