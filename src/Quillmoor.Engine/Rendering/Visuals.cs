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

    /// <summary>
    /// Gives each list room for every visual of its kind that the scene holds, running or not, so that none grows when more of a
    /// kind run at once than ever before, as when a worker first waters.
    /// </summary>
    internal void MakeRoom(IEnumerable<SceneObject> objects)
    {
        var (meshes, lights, outlines, texts, emitters, spheres) = (0, 0, 0, 0, 0, 0);
        foreach (var each in objects)
        {
            foreach (var component in each.Components)
            {
                switch (component)
                {
                    case MeshRenderer:
                        meshes++;
                        break;
                    case PointLight:
                        lights++;
                        break;
                    case Outline:
                        outlines++;
                        break;
                    case WorldText:
                        texts++;
                        break;
                    case ParticleEmitter:
                        emitters++;
                        break;
                    case CullingSphere:
                        spheres++;
                        break;
                }
            }
        }

        Meshes.EnsureCapacity(meshes);
        Lights.EnsureCapacity(lights);
        Outlines.EnsureCapacity(outlines);
        Texts.EnsureCapacity(texts);
        Emitters.EnsureCapacity(emitters);
        CullingSpheres.EnsureCapacity(spheres);
        toJudge.EnsureCapacity(spheres);
    }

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
