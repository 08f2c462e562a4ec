namespace Quillmoor.Engine.Scenes;

/// <summary>
/// The idle objects of one template. Each comes back active, with the local pose and scale that it was built with.
/// </summary>
internal sealed class Pool(Template template)
{
    private readonly Stack<SceneObject> idle = new();
    private Pose builtPose;
    private Vector3 builtScale;

    public SceneObject Take()
    {
        if (idle.TryPop(out var used))
        {
            (used.LocalPose, used.LocalScale, used.Active) = (builtPose, builtScale, true);
            return used;
        }

        return Build();
    }

    /// <summary>Builds idle objects until there are as many, each with the subscriptions that every life of it makes.</summary>
    public void Stock(int count)
    {
        while (idle.Count < count)
        {
            var built = Build();
            built.FollowAhead();
            idle.Push(built);
        }
    }

    public void Return(SceneObject used) => idle.Push(used);

    private SceneObject Build()
    {
        var built = template.Build();
        (builtPose, builtScale) = (built.LocalPose, built.LocalScale);
        built.Pool = this;
        return built;
    }
}
