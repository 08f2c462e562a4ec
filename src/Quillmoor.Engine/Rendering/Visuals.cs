namespace Quillmoor.Engine.Rendering;

/// <summary>All that a renderer needs to know to draw a scene's world.</summary>
public sealed class Visuals
{
    private readonly List<CullingSphere> toJudge = [];

    /// <summary>The camera that the world is seen through; none in a scene that shows no world.</summary>
    public Camera? Camera { get; internal set; }

    public CameraDirector Director { get; } = new();

    public Daylight Daylight { get; } = new();

    public List<MeshRenderer> Meshes { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<Outline> Outlines { get; } = [];

    public List<WorldText> Texts { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    internal List<CullingSphere> CullingSpheres { get; } = [];

    /// <summary>The end of a frame: the camera takes its place, and then the spheres are judged from there.</summary>
    internal void Settle(float delta)
    {
        if (Camera is not { } camera)
            return;

        Director.Drive(camera, delta);
        var (view, eye) = (camera.Frustum, camera.Object.Position);

        // A copy, since a listener may add or remove spheres.
        toJudge.AddRange(CullingSpheres);
        foreach (var sphere in toJudge)
        {
            if (sphere.IsRunning && sphere.HasRun)
                sphere.Judge(view, eye);
        }

        toJudge.Clear();
    }
}
