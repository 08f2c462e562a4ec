/*
 * Keeps one uniform buffer, refilled whole by each publish, at binding point 0 for shader blocks.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Hands the <see cref="FrameValues"/> to all shaders at once.</summary>
internal sealed class FrameBlock(GL gl) : IDisposable
{
    private readonly uint buffer = gl.GenBuffer();

    public void Publish(in FrameValues values)
    {
        // Also sets the general uniform buffer binding, through which BufferData finds its target.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameValues>(in values), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
