using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Windowing;
using Quillmoor.Game.Shell;

namespace Quillmoor.Tools.Tour;

/// <summary>Takes one chapter's pictures of whichever game is running on this thread. Nothing is drawn between them.</summary>
/// <param name="keep">Is given the name of each picture while it is still in the window.</param>
public sealed class Photographer(GameWindow window, FramePainter painter, Action<string> keep)
{
    public int Language { get; init; }

    /// <summary>Overrules the game's own setting.</summary>
    public int? Quality { get; init; }

    /// <summary>Pictures whose name does not contain this are skipped.</summary>
    public string Only { get; init; } = "";

    /// <summary>Where the faults of the interface in its pictures are told and counted.</summary>
    public TourFindings? Findings { get; init; }

    private static Host Host => Host.Current;

    /// <summary>What the player sees now.</summary>
    public void Take(string name)
    {
        if (!Prepare(name))
            return;

        painter.Draw(Host);
        keep(name);
        Findings?.Add(painter.Interface.Check, Host);
    }

    /// <summary>The world, without the interface, from anywhere.</summary>
    public void TakeView(string name, Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (!Prepare(name))
            return;

        var camera = Host.Scene.Visuals.Camera ?? Host.Scene.Add("Camera").Add(new Camera());
        var former = (camera.Object.Pose, camera.FieldOfView);
        var tripod = Host.Scene.Add(new SceneObject("Tripod") { Pose = Pose.Looking(from, at) });
        tripod.Add(new VirtualCamera { Priority = int.MaxValue, FieldOfView = fieldOfView, BlendTime = 0 });

        // Frames of no length let what is culled by distance wake up around the new place.
        Host.RunFrame(0);
        Host.RunFrame(0);
        painter.DrawWorld(Host);
        keep(name);

        tripod.Destroy();
        (camera.Object.Pose, camera.FieldOfView) = former;
        Host.RunFrame(0);
    }

    /// <summary>An object with all that is below it, filling the picture, seen by a camera with this yaw and pitch.</summary>
    public void TakeModel(string name, SceneObject subject, float yaw = 205, float pitch = 18)
    {
        const float FieldOfView = 30;
        var rotation = Maths.Euler(pitch, yaw);
        var points = subject.GetAll<MeshRenderer>().Where(renderer => renderer.IsRunning)
            .SelectMany(renderer => renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Object.ToWorld(vertex.Position)))
            .Select(point => Quaternion.Conjugate(rotation).Rotate(point)).ToList();
        var center = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Center;
        var (width, height) = window.PixelSize;
        var slope = 0.9f * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var distance = points.Select(point => point - center)
            .Max(offset => MathF.Max(MathF.Abs(offset.X) * height / width, MathF.Abs(offset.Y)) / slope - offset.Z);
        TakeView(name, rotation.Rotate(center - Vector3.UnitZ * distance), rotation.Rotate(center), FieldOfView);
    }

    private bool Prepare(string name)
    {
        if (!name.Contains(Only, StringComparison.OrdinalIgnoreCase))
            return false;

        var (width, height) = window.PixelSize;
        Host.Display.ScreenSize = new Vector2(width, height);
        Host.Display.Quality = Quality ?? Host.Display.Quality;
        if (Language != 0)
            SelectLanguage();

        // A frame of no length lets whatever follows the screen's size or the language catch up.
        Host.RunFrame(0);
        return true;
    }

    /// <summary>Goes through the chooser where the scene has one, so that its mark and the settings agree with the picture.</summary>
    private void SelectLanguage()
    {
        Host.Scene.Objects.SelectMany(each => each.Components).OfType<LanguageUI>().FirstOrDefault()?.SetLocale(Language);
        Host.Localiser.Select(Language);
    }
}
