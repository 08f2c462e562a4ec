/*
 * Goes through the components of a scene's objects and keeps those of the wanted type, which may
 * be an interface.
 */
namespace Quillmoor.Tools.Soak;

/// <summary>Finds things anywhere in a scene.</summary>
internal static class SceneSearch
{
    extension(Scene scene)
    {
        public IEnumerable<T> All<T>() => scene.Objects.SelectMany(each => each.Components).OfType<T>();

        // Copied into a list, so the result stays valid to loop over while frames change the
        // scene.
        public List<T> AllActive<T>() =>
            [.. scene.Objects.Where(each => each.ActiveInHierarchy).SelectMany(each => each.Components).OfType<T>()];
    }
}
