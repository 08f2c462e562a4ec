using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>A mesh's copy on the graphics card, which can be let go while the mesh is out of sight and uploaded again.</summary>
/// <remarks>Let go, it can become the copy of another mesh (<see cref="For"/>).</remarks>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 4;

    private Mesh? mesh;
    private uint vertexArray;
    private uint vertexBuffer;
    private uint indexBuffer;

    /// <summary>Whether it is on the graphics card.</summary>
    public bool IsUploaded => vertexArray != 0;

    public int Triangles { get; private set; }

    public bool HasWater { get; private set; }

    /// <summary>The frame of its last draw.</summary>
    public long LastUsed { get; set; }

    /// <summary>Draws copies at a run of the <see cref="Instance"/>s in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        Bind(firstInstance, indexBuffer);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)Triangles * 3, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    /// <summary>Draws some of the triangles of one copy, by way of a buffer whose contents are lost.</summary>
    public void DrawPortion(int instance, ReadOnlySpan<int> indices, uint spareBuffer)
    {
        Bind(instance, spareBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null, instancecount: 1);
    }

    /// <summary>Makes it the copy of a mesh, not yet uploaded and never drawn.</summary>
    public GpuMesh For(Mesh shown)
    {
        Dispose();
        (mesh, Triangles, HasWater, LastUsed) = (shown, shown.TriangleCount, false, 0);
        foreach (ref readonly var vertex in shown.Vertices)
            HasWater |= vertex.Finish == Finish.Water;
        return this;
    }

    public void Upload()
    {
        if (IsUploaded)
            return;

        var held = mesh ?? throw new InvalidOperationException("It is the copy of no mesh yet.");
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, held.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(held.Vertices), BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, normalized: false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, normalized: false, stride, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, normalized: true, stride, 24);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, normalized: false, stride, 28);
        for (var attribute = 0u; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
        }
    }

    /// <summary>Frees its copy on the graphics card; the next <see cref="Upload"/> makes it again.</summary>
    public void Dispose()
    {
        if (!IsUploaded)
            return;

        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        (vertexArray, vertexBuffer, indexBuffer) = (0, 0, 0);
    }

    private void Bind(int firstInstance, uint indices)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = (nint)(firstInstance * sizeof(Instance) + i * sizeof(Vector4));
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }
    }
}
