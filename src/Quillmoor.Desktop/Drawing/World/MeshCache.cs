using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Uploads a mesh when it is first drawn, and frees it when it has long gone unseen.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private long frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var copy))
            uploaded[mesh] = copy = new GpuMesh(gl, mesh);
        copy.LastUsed = frame;
        return copy;
    }

    public void EndFrame()
    {
        if (++frame % FramesKept == 0)
            FreeUnusedSince(frame - FramesKept);
    }

    public void Clear() => FreeUnusedSince(long.MaxValue);

    public void Dispose() => Clear();

    private void FreeUnusedSince(long limit)
    {
        foreach (var (mesh, copy) in uploaded)
        {
            if (copy.LastUsed >= limit)
                continue;

            copy.Dispose();
            uploaded.Remove(mesh);
        }
    }
}
