using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Uploads a mesh when it is first drawn, and frees its upload when it has long gone unseen.</summary>
/// <remarks>
/// What it keeps of a mesh that a scene held when it was first drawn is small, and stays until the scene changes, uploaded or
/// not: so a mesh of the scene that comes into sight in play costs the graphics card its upload, but nothing that is collected
/// later. Of a mesh made since, such as one that a new object put together, nothing is kept once it has gone unseen.
/// </remarks>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Mesh, GpuMesh> known = [];
    private readonly HashSet<Mesh> expected = [];
    private long frame;

    public GpuMesh Get(Mesh mesh)
    {
        var copy = Known(mesh);
        copy.Upload();
        copy.LastUsed = frame;
        return copy;
    }

    /// <summary>Makes room now for meshes that a scene will show, so that showing one takes nothing from the heap.</summary>
    public void Expect(IReadOnlyCollection<Mesh> meshes)
    {
        known.EnsureCapacity(known.Count + meshes.Count);
        expected.UnionWith(meshes);
        foreach (var mesh in meshes)
            Known(mesh);
    }

    public void EndFrame()
    {
        if (++frame % FramesKept == 0)
            FreeUnusedSince(frame - FramesKept);
    }

    /// <summary>Frees every upload and forgets every mesh, for a scene that holds other meshes.</summary>
    public void Clear()
    {
        FreeUnusedSince(long.MaxValue);
        known.Clear();
        expected.Clear();
    }

    public void Dispose() => Clear();

    private GpuMesh Known(Mesh mesh)
    {
        if (!known.TryGetValue(mesh, out var copy))
            known[mesh] = copy = new GpuMesh(gl, mesh);
        return copy;
    }

    private void FreeUnusedSince(long limit)
    {
        foreach (var (mesh, copy) in known)
        {
            if (copy.LastUsed >= limit)
                continue;

            copy.Dispose();
            if (!expected.Contains(mesh))
                known.Remove(mesh);
        }
    }
}
