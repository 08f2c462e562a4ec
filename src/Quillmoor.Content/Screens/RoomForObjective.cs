using Quillmoor.Game.Foundation.Objectives;

namespace Quillmoor.Content.Screens;

/// <summary>
/// Keeps a shop's panel clear of the objective's card at the left, which often lists what to buy: where the screen is too
/// narrow for both, the panel moves right and is drawn smaller.
/// </summary>
public sealed class RoomForObjective(Widget panel) : Component, ILateStep
{
    public void LateStep()
    {
        if (!panel.ActiveInHierarchy)
            return;

        var screen = Host.Display.ScreenSize.X / Canvas.Scale;
        var clear = ObjectiveUI.InstanceOrNull is { IsShown: true } objective
            ? objective.Root.ScreenRect.Max.X / Canvas.Scale + Theme.Gap
            : 0;
        var scale = MathF.Min(1, (screen - clear - HudScreen.Inset) / panel.Size.X);
        panel.LocalScale = new Vector3(scale, scale, 1);
        var centredLeft = (screen - panel.Size.X * scale) / 2;
        panel.AnchoredPosition = new Vector2(MathF.Max(0, clear - centredLeft), 0);
    }
}
