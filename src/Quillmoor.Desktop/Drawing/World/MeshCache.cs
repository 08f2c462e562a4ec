using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Uploads a mesh when it is first drawn, and frees its upload when it has long gone unseen.</summary>
/// <remarks>
/// What it keeps of a mesh that a scene held when it was first drawn is small, and stays until the scene changes, uploaded or
/// not: so a mesh of the scene that comes into sight in play costs the graphics card its upload, but nothing that is collected
/// later. A mesh met since, such as one that a new object put together or one of what the scene keeps in stock to spawn,
/// which waits outside it, takes a spare copy made ahead, and gives it back once it has gone unseen.
/// </remarks>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesKept = 3600;

    /// <summary>
    /// Copies of no mesh, made ahead. Each is a few dozen bytes, so there are enough for all the kinds of litter and of goods
    /// that a scene may first show in play.
    /// </summary>
    private const int Spares = 32;

    private readonly Dictionary<Mesh, GpuMesh> known = [];
    private readonly HashSet<Mesh> expected = [];
    private readonly Stack<GpuMesh> spares = new(Spares);
    private long frame;

    public GpuMesh Get(Mesh mesh)
    {
        var copy = Known(mesh);
        copy.Upload();
        copy.LastUsed = frame;
        return copy;
    }

    /// <summary>
    /// Makes room now for meshes that a scene will show, and for a few that it may come to, so that showing one takes nothing
    /// from the heap.
    /// </summary>
    public void Expect(IReadOnlyCollection<Mesh> meshes)
    {
        known.EnsureCapacity(known.Count + meshes.Count + Spares);
        expected.UnionWith(meshes);
        foreach (var mesh in meshes)
            Known(mesh);
        while (spares.Count < Spares)
            spares.Push(new GpuMesh(gl));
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
            known[mesh] = copy = (spares.TryPop(out var spare) ? spare : new GpuMesh(gl)).For(mesh);
        return copy;
    }

    private void FreeUnusedSince(long limit)
    {
        foreach (var (mesh, copy) in known)
        {
            if (copy.LastUsed >= limit)
                continue;

            copy.Dispose();
            if (expected.Contains(mesh))
                continue;

            known.Remove(mesh);
            if (spares.Count < Spares)
                spares.Push(copy);
        }
    }
}
