/*
 * Sets each lamp's active state directly when the evening or morning signal arrives.
 */
namespace Quillmoor.Game.Foundation.World;

/// <summary>The street lamps.</summary>
public sealed class NightLight(IReadOnlyList<SceneObject> lights) : EveningSwitch
{
    protected override void Switch(bool on)
    {
        foreach (var light in lights)
            light.Active = on;
    }
}
