using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing;

/// <summary>Something to draw into other than the window. It owns its textures.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly List<uint> renderbuffers = [];

    private RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        framebuffer = gl.GenFramebuffer();
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public Texture? Color { get; private init; }

    public Texture? Depth { get; private init; }

    /// <summary>A target whose colour, depth or both can be read by a shader afterwards.</summary>
    public static RenderTarget Readable(GL gl, int width, int height, bool color = true, bool depth = false)
    {
        var target = new RenderTarget(gl, width, height)
        {
            // Left to choose, the driver takes the window's own layout, which a software rasteriser copies faster.
            Color = color ? new Texture(gl, width, height, InternalFormat.Rgba) : null,
            Depth = depth ? new Texture(gl, width, height, InternalFormat.DepthComponent24) : null,
        };
        target.Attach(FramebufferAttachment.ColorAttachment0, target.Color);
        target.Attach(FramebufferAttachment.DepthAttachment, target.Depth);
        if (!color)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        return target;
    }

    /// <summary>A target with smooth edges, which is read by copying it to a readable one.</summary>
    public static RenderTarget Multisampled(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, width, height);
        target.AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.AttachSamples(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;
    }

    /// <summary>Directs drawing to the whole window.</summary>
    public static void BindWindow(GL gl, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies to a target of the same size.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what) =>
        Blit(other.framebuffer, Width, Height, what, BlitFramebufferFilter.Nearest);

    /// <summary>
    /// Copies the depth of the upright strip <paramref name="width"/> texels wide from <paramref name="from"/> texels from the left,
    /// a texel to a texel, into <paramref name="other"/>, <paramref name="across"/> texels further right.
    /// </summary>
    /// <remarks>A software rasteriser copies the memory itself, which takes a thread a fraction of what drawing it takes all of them.</remarks>
    public void CopyDepthTo(RenderTarget other, int from, int width, int across)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            from, 0, from + width, Height, across + from, 0, across + from + width, Height, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Color?.Dispose();
        Depth?.Dispose();
    }

    private void Blit(uint destination, int width, int height, ClearBufferMask what, BlitFramebufferFilter filter)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, what, filter);
    }

    private void Attach(FramebufferAttachment attachment, Texture? texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture?.Handle ?? 0, 0);

    private void AttachSamples(FramebufferAttachment attachment, InternalFormat format)
    {
        const int Samples = 4;
        var renderbuffer = gl.GenRenderbuffer();
        renderbuffers.Add(renderbuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
    }
}
