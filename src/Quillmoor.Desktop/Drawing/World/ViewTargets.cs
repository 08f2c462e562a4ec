using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The pictures that the world is drawn into on its way to the window, for one size of view.</summary>
internal sealed class ViewTargets(GL gl, QualityProfile quality, int width, int height) : IDisposable
{
    private readonly RenderTarget? samples = quality.Edges == EdgeSmoothing.Multisampled ? RenderTarget.Multisampled(gl, width, height) : null;

    public RenderTarget Picture { get; } = RenderTarget.Readable(gl, width, height, depth: true);

    /// <summary>For the outline's mask.</summary>
    public RenderTarget Scratch { get; } = RenderTarget.Readable(gl, width, height);

    public RenderTarget HalfSize { get; } = RenderTarget.Readable(gl, (width + 1) / 2, (height + 1) / 2);

    public Vector2 Size => new(Picture.Width, Picture.Height);

    /// <summary>The rows and columns in which the world is sampled; each of a pixel's four samples has its own.</summary>
    public Vector2 SamplesAcross => samples is null ? Size : Size * 4;

    /// <summary>Directs drawing to where the world goes.</summary>
    public void BindWorld() => (samples ?? Picture).Bind();

    /// <summary>Brings <see cref="Picture"/> up to date with what has been drawn.</summary>
    public void Resolve(ClearBufferMask what) => samples?.CopyTo(Picture, what);

    public void Dispose()
    {
        samples?.Dispose();
        Picture.Dispose();
        Scratch.Dispose();
        HalfSize.Dispose();
    }
}
