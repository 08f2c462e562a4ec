namespace Quillmoor.Engine.Rendering;

/// <summary>Merges scenery that never changes into one mesh for each area, material and draw distance.</summary>
public static class StaticBatching
{
    /// <summary>The side of an area, in metres: large enough for few draws, small enough for culling to bite.</summary>
    private const float AreaSize = 48;

    /// <summary>Replaces the meshes below an object by merged ones.</summary>
    /// <remarks>
    /// Left alone is whatever is hidden, skinned or see-through, and all that is on or below an object that may move or change:
    /// one with an <see cref="Outline"/> or a step.
    /// </remarks>
    public static void Combine(SceneObject root)
    {
        var batches = root.Children.SelectMany(StillMeshes)
            .GroupBy(each => (Area: AreaOf(each), each.Material, each.DrawDistance))
            .Where(batch => batch.Count() > 1)
            .ToList();
        Matrix4x4.Invert(root.WorldMatrix, out var worldToRoot);
        foreach (var batch in batches)
        {
            root.AddChild("Merged scenery")
                .Add(new MeshRenderer(Merge(batch, worldToRoot)) { Material = batch.Key.Material, DrawDistance = batch.Key.DrawDistance });
            foreach (var renderer in batch)
                renderer.Enabled = false;
        }
    }

    private static IEnumerable<MeshRenderer> StillMeshes(SceneObject each) =>
        !each.Active || each.Components.Any(MayChange)
            ? []
            : each.Components.OfType<MeshRenderer>()
                .Where(renderer => renderer is { Enabled: true, Skin: null, Material.Transparent: false, Mesh.TriangleCount: > 0 })
                .Concat(each.Children.SelectMany(StillMeshes));

    private static bool MayChange(Component component) =>
        component is Outline or IFrameStep or ILateStep or IPhysicsStep;

    private static (int X, int Z) AreaOf(MeshRenderer renderer)
    {
        var center = renderer.Object.ToWorld(renderer.Mesh.Bounds.Center) / AreaSize;
        return ((int)MathF.Floor(center.X), (int)MathF.Floor(center.Z));
    }

    private static Mesh Merge(IEnumerable<MeshRenderer> renderers, Matrix4x4 worldToRoot)
    {
        var vertices = new Vertex[renderers.Sum(each => each.Mesh.Vertices.Length)];
        var indices = new int[renderers.Sum(each => each.Mesh.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var renderer in renderers)
        {
            var transform = renderer.Object.WorldMatrix * worldToRoot;
            Matrix4x4.Invert(transform, out var inverse);
            var normalTransform = Matrix4x4.Transpose(inverse);
            foreach (var index in renderer.Mesh.Indices)
                indices[indexCount++] = vertexCount + index;
            if (transform.GetDeterminant() < 0)
                indices.AsSpan((indexCount - renderer.Mesh.Indices.Length)..indexCount).Reverse();
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, transform),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalTransform).Normalized,
                };
            }
        }

        return new Mesh(vertices, indices);
    }
}
