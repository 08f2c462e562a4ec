using Quillmoor.Content.Modelling;

namespace Quillmoor.Tools.Tour;

/// <summary>A neutral floor in daylight, with no game on it, for looking at models. The sun falls on what faces +Z.</summary>
public sealed class Studio : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private const float FloorWidth = 1400;

    /// <param name="floor">False for scenery that brings its own ground.</param>
    public Studio(bool floor = true)
    {
        Host.Start(_ => { }, scene => scene.Add("Camera").Add(new Camera()));
        SetDay();
        if (floor)
            Put(MeshBuilder.Make(mesh => mesh.Box(-Vector3.UnitY / 2, new(FloorWidth, 1, FloorWidth), Color.Hex(0xA9A7A2))));
    }

    public Host Host { get; } = new(seed: 1);

    public Scene Scene => Host.Scene;

    public SceneObject Put(Mesh mesh, Vector3 position = default, float yaw = 0) =>
        Scene.Add("Model", position, yaw).Add(new MeshRenderer(mesh)).Object;

    /// <summary>
    /// Stands objects that are in no scene yet in rows, which read from left to right seen from +Z, and returns their parent.
    /// </summary>
    public SceneObject PutInRows(IEnumerable<SceneObject> objects, float spacing, int columns = 8)
    {
        var group = Scene.Add("Rows");
        foreach (var (index, each) in objects.Index())
        {
            each.LocalPosition = new Vector3(-(index % columns), 0, index / columns) * spacing;
            group.AddChild(each);
        }

        return group;
    }

    public void Wait(float seconds)
    {
        for (var left = seconds; left > 0; left -= FrameSeconds)
            Host.RunFrame(FrameSeconds);
    }

    public void SetDay() => Light(new Daylight { SunRotation = Maths.Euler(44, 150) });

    public void SetNight() => Light(new Daylight
    {
        SunRotation = Maths.Euler(-25, 150),
        Ambient = Color.Hex(0x45527A),
        Sky = new Sky(Color.Hex(0x0A1128), Color.Hex(0x25335A), Night: 1),
    });

    public void Dispose() => Host.Dispose();

    private void Light(Daylight wanted)
    {
        var daylight = Scene.Visuals.Daylight;
        (daylight.SunRotation, daylight.Ambient, daylight.Sky) = (wanted.SunRotation, wanted.Ambient, wanted.Sky);
    }
}
