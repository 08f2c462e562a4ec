using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Collects blended rectangles in the world and draws them in one go.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<Corner> corners = new(capacity: 8192);
    private readonly Rehearsal? rehearsal;

    public QuadBatch(GL gl, string fragmentFile, Rehearsal? rehearsal = null)
    {
        (this.gl, this.rehearsal) = (gl, rehearsal);
        program = Shaders.Load(gl, "Quad.vert", fragmentFile);
        (vertexArray, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, attribute < 2 ? 3 : 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner),
                (nint)(attribute * sizeof(Vector3)));
        }
    }

    /// <param name="right">From the centre to the right edge.</param>
    /// <param name="up">From the centre to the top edge.</param>
    /// <param name="area">The texture's left, top, right and bottom.</param>
    /// <param name="color">Premultiplied; with less alpha than colour it adds light.</param>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Vector4 area, Vector4 color, float softness = 0)
    {
        var topLeft = new Corner(center - right + up, new(area.X, area.Y, softness), color);
        var topRight = new Corner(center + right + up, new(area.Z, area.Y, softness), color);
        var bottomRight = new Corner(center + right - up, new(area.Z, area.W, softness), color);
        var bottomLeft = new Corner(center - right - up, new(area.X, area.W, softness), color);
        corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    public void Flush(Matrix4x4 worldToClip, DrawCounts counts)
    {
        var rehearses = corners.Count == 0 && rehearsal is { IsDue: true } && rehearsal.Takes(this, 0);
        if (corners.Count == 0 && !rehearses)
            return;

        // With nothing to draw, a quad of no size, as the passes rehearse their states.
        if (rehearses)
            corners.AddRange(default(Corner), default, default);
        program.Use();
        program.Set("worldToClip", worldToClip.ForOpenGl);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        if (rehearses)
            rehearsal!.Took();
        else
            counts.Add(corners.Count / 3);
        corners.Clear();
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector3 PlaceAndSoftness, Vector4 Color);
}
