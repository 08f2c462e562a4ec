namespace Quillmoor.Desktop.Text;

/// <summary>
/// Painted text: one byte of coverage a pixel, top row first. The pixels are only lent, until the next text is painted.
/// </summary>
public readonly record struct TextImage(int Width, int Height, Memory<byte> Coverage)
{
    /// <summary>The sides are multiples of this, so that it can be halved four times.</summary>
    public const int Block = 16;

    /// <summary>Shrinks it to half its width and height, in the same memory.</summary>
    public TextImage Halve()
    {
        var pixels = Coverage.Span;
        var (width, height) = (Width / 2, Height / 2);
        for (var i = 0; i < width * height; i++)
        {
            var from = 2 * (i / width * Width + i % width);
            pixels[i] = (byte)((pixels[from] + pixels[from + 1] + pixels[from + Width] + pixels[from + Width + 1] + 2) / 4);
        }

        return new TextImage(width, height, Coverage[..(width * height)]);
    }
}
