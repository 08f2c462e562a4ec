/*
 * Fills a scene with the menu's backdrop in one call to Build: light first, then the sea, the quay
 * with its lamps and boats, and last the camera. Lamps and boats are children of the quay, so
 * their positions count from it, while the sea and the camera are placed in the scene itself. All
 * motion comes from tweens that Build starts and that run back and forth.
 */
namespace Quillmoor.Content.Menu;

/// <summary>What lies behind the menu: the quay at sundown, with boats at their moorings and a slowly drifting camera.</summary>
public static class HarbourView
{
    private const float DriftSeconds = 24;

    private static readonly Pose Quay = new(new Vector3(19, 0, 6), 32);
    /// <summary>
    /// Built on first use, then shared by later calls to Build.
    /// </summary>
    private static readonly Lazy<Mesh> Shore = new(() => MeshBuilder.Make(HarbourModel.Shore));
    private static readonly Lazy<Mesh> Sea = new(() => MeshBuilder.Make(HarbourModel.Sea));

    public static void Build(Scene scene)
    {
        var daylight = scene.Visuals.Daylight;
        daylight.Sky = new Sky(Color.Hex(0x2B4177), Color.Hex(0xF0A878), Night: 0.6f);
        (daylight.SunRotation, daylight.SunColor) = (Maths.Euler(13, 78), Color.Hex(0xFFB877));
        daylight.Ambient = Color.Hex(0x8088B0);

        scene.Add("Sea").AddModel("Water", Sea.Value);
        var quay = scene.Add(new SceneObject("Quay") { Pose = Quay });
        quay.AddModel("Shore", Shore.Value);
        foreach (var lamp in HarbourModel.Lamps)
            quay.AddChild("Lamp", lamp).Add(new PointLight(Palette.Lamplight, 9));

        // The boats take different times to rock, so they do not sway in step.
        Moor(quay, new Vector3(5, 0, -10.5f), yaw: 96, Palette.Signal, seconds: 2.9f);
        Moor(quay, new Vector3(-9, 0, -9), yaw: 262, Palette.Teal, seconds: 2.3f);
        Moor(quay, new Vector3(3, 0, -27), yaw: 235, Palette.Navy, seconds: 3.4f);

        var eye = scene.Add("Camera", new Vector3(-3, 4.6f, -42));
        eye.LocalRotation = Maths.Euler(-2.5f, -3);
        eye.Add(new Camera { FieldOfView = 44 });
        eye.TweenLocalPosition(new Vector3(-1, 5.2f, -40.5f), DriftSeconds).Eased(Ease.InOutSine).PingPong();
    }

    private static void Moor(SceneObject quay, Vector3 position, float yaw, Color paint, float seconds)
    {
        // The paint is stored in the vertices, so each boat needs its own mesh.
        var boat = quay.AddModel("Boat", MeshBuilder.Make(mesh => HarbourModel.Boat(mesh, paint)), position).Object;
        // One end of the rocking; the tween runs to the opposite pitch and roll with the same yaw.
        boat.LocalRotation = Maths.Euler(-1, yaw, -2.5f);
        boat.TweenLocalRotation(Maths.Euler(1, yaw, 2.5f), seconds).Eased(Ease.InOutSine).PingPong();
    }
}
