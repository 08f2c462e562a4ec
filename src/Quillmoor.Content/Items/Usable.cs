using Quillmoor.Game;

namespace Quillmoor.Content.Items;

/// <summary>Gives an object what it needs to be looked at and used.</summary>
public static class Usable
{
    private const float DrawDistance = 70;

    /// <summary>Adds its model, a solid box that stands on its origin, and the outline that its component switches.</summary>
    public static Outline MakeUsable(this SceneObject thing, Mesh mesh, Vector3 size)
    {
        thing.Layer = Layers.Interactable;
        thing.Add(new MeshRenderer(mesh) { DrawDistance = DrawDistance });
        thing.Add(BoxCollider.Standing(size));
        return thing.Add(new Outline());
    }
}
