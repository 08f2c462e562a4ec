namespace Quillmoor.Engine.Rendering;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh) : Visual<MeshRenderer>
{
    private const float SkinReach = 1.3f;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Default;

    public Color Tint
    {
        get => Material.Tint;
        set => Material = Material with { Tint = value };
    }

    /// <summary>Beyond this distance from the camera it is too small to matter and is left out.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Bends the mesh with a skeleton; none for a rigid mesh.</summary>
    public Skin? Skin { get; init; }

    /// <summary>A box that holds it; for a skinned mesh a generous one around the root bone, whatever its pose.</summary>
    public Bounds WorldBounds => Skin is null
        ? Mesh.Bounds.Transformed(Object.WorldMatrix)
        : Bounds.Around(Mesh.Bounds.Center, new Vector3(Mesh.Bounds.Size.Length() * SkinReach)).Transformed(Skin.MeshToWorld(0));

    private protected override List<MeshRenderer> Register => Scene.Visuals.Meshes;
}
