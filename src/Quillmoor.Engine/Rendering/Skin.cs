namespace Quillmoor.Engine.Rendering;

/// <summary>The bones that a mesh's vertices follow.</summary>
public sealed class Skin
{
    public const int MostBones = 24;

    private readonly SceneObject[] bones;
    private readonly Matrix4x4[] meshToBone;

    /// <summary>Binds a mesh, modelled around its object, to the bones as they stand now.</summary>
    public Skin(SceneObject meshObject, IReadOnlyList<SceneObject> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MostBones);
        this.bones = [.. bones];
        meshToBone = Array.ConvertAll(this.bones, bone =>
        {
            Matrix4x4.Invert(bone.WorldMatrix, out var worldToBone);
            return meshObject.WorldMatrix * worldToBone;
        });
    }

    /// <summary>The first is the root, which tells where the mesh is when the bones have left their object.</summary>
    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>What takes a vertex of a bone from the mesh to the world.</summary>
    public Matrix4x4 MeshToWorld(int bone) => meshToBone[bone] * bones[bone].WorldMatrix;
}
