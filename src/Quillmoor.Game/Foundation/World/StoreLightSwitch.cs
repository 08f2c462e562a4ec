/*
 * Flips each lamp's own switch, leaving the lamp to weigh that against its culling.
 */
namespace Quillmoor.Game.Foundation.World;

/// <summary>A shop's ceiling lights.</summary>
public sealed class StoreLightSwitch(IReadOnlyList<CeilingLight> ceilingLightList) : EveningSwitch
{
    protected override void Switch(bool on)
    {
        foreach (var light in ceilingLightList)
            light.IsLightOn = on;
    }
}
