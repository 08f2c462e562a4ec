namespace Quillmoor.Content.Modelling;

/// <summary>Hangs meshes on objects.</summary>
public static class Models
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a child that shows the mesh, so that it can be moved or hidden by itself.</summary>
        public MeshRenderer AddModel(string name, Mesh mesh, Vector3 localPosition = default, float yaw = 0) =>
            parent.AddChild(name, localPosition, yaw).Add(new MeshRenderer(mesh));
    }
}
