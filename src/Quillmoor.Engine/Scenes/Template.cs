namespace Quillmoor.Engine.Scenes;

/// <summary>The recipe for an object that is spawned during play, and the key of its pool.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>Builds a fresh object that is in no scene and no pool.</summary>
    public SceneObject Build() => build();
}

/// <summary>A template whose root carries a known component, which spawning hands back.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object) where T : Component;
