namespace Quillmoor.Content.Town.Kit;

/// <summary>The daylight that comes in at a room's windows, and fades with the sky.</summary>
internal sealed class WindowLight(PointLight light) : Component, IFrameStep
{
    private const float FullStrength = 1;

    public static void AddTo(SceneObject root, Bounds room)
    {
        var source = root.AddChild("Window light", room.Center);
        var light = source.Add(new PointLight(Palette.Chalk, 1.5f * room.Size.Length()) { Room = room });
        source.Add(new WindowLight(light));
    }

    public void Step() => light.Intensity = FullStrength * (1 - Scene.Visuals.Daylight.Sky.Night);
}
