namespace Quillmoor.Engine.Rendering;

/// <summary>Coloured triangles that never change. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        Bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }

    public int TriangleCount => indices.Length / 3;
}
