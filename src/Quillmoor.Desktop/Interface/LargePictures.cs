using Quillmoor.Desktop.Text;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Quillmoor.Desktop.Drawing.Texture;

namespace Quillmoor.Desktop.Interface;

/// <summary>Pictures with a texture to themselves, because they are large or repeat. One not shown for a while is let go.</summary>
internal sealed class LargePictures(GL gl, Typesetter typesetter) : IDisposable
{
    private const float LongestSide = 4096;
    private const int FramesKept = 600;

    /// <summary>
    /// Sizes go up in steps, so that zooming a map or dragging the window's edge does not redraw it in every frame.
    /// </summary>
    private const float StepsPerDoubling = 4;

    private readonly Dictionary<(VectorPicture, float Side, bool Repeats), (Texture Texture, long LastShown)> kept = [];
    private long frame;

    public Sprite Get(VectorPicture picture, Vector2 pixels, bool repeats)
    {
        var step = MathF.Ceiling(MathF.Log2(MathF.Max(pixels.X, pixels.Y)) * StepsPerDoubling);
        var side = MathF.Min(MathF.Pow(2, step / StepsPerDoubling), LongestSide);
        var texture = kept.TryGetValue((picture, side, repeats), out var entry) ? entry.Texture : Rasterise(picture, side, repeats);
        kept[(picture, side, repeats)] = (texture, frame);
        return new Sprite(texture);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, (texture, lastShown)) in kept)
        {
            if (frame - lastShown > FramesKept && kept.Remove(key))
                texture.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in kept.Values)
            texture.Dispose();
    }

    private Texture Rasterise(VectorPicture picture, float side, bool repeats)
    {
        var size = Vector2.Max(picture.Size * side / MathF.Max(picture.Size.X, picture.Size.Y), Vector2.One);
        using var sheet = new Sheet((int)size.X, (int)size.Y);
        sheet.Draw(picture, SKRect.Create(sheet.Width, sheet.Height), typesetter);
        var texture = new Texture(gl, sheet.Width, sheet.Height);
        sheet.CopyTo(texture, 0, 0);
        if (repeats)
        {
            texture.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            texture.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }

        return texture;
    }
}
