using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing;

/// <summary>A picture on the graphics card, smoothly sampled and clamped at its edges. It starts with undefined pixels.</summary>
public sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;

    public Texture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenTexture();
        Bind();
        var isDepth = format is InternalFormat.DepthComponent16 or InternalFormat.DepthComponent24 or InternalFormat.DepthComponent32f;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            isDepth ? PixelFormat.DepthComponent : PixelFormat.Bgra, isDepth ? PixelType.Float : PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Replaces a rectangle with tightly packed pixels; their first row lands at <paramref name="y"/>.</summary>
    /// <param name="rowLength">The pixels in a row of <paramref name="pixels"/>, where they hold more than the width.</param>
    public void Upload(
        int x, int y, int width, int height, ReadOnlySpan<byte> pixels, PixelFormat format = PixelFormat.Rgba, int level = 0, int rowLength = 0)
    {
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        gl.TexSubImage2D(TextureTarget.Texture2D, level, x, y, (uint)width, (uint)height, format, PixelType.UnsignedByte, pixels);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Makes the smaller copies that keep it smooth when it is drawn much smaller than it is.</summary>
    public void BuildMipmaps()
    {
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Set(TextureParameterName parameter, GLEnum value)
    {
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
