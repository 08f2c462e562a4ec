/*
 * Wraps a Skia bitmap and a canvas over it, on which vector pictures are rasterised before CopyTo
 * uploads the pixels to a texture. A sheet can serve one picture, as in LargePictures, or be
 * reused by clearing its corner between pictures. Draw changes the canvas's clip and transform and
 * leaves them so, which means that a caller who reuses the sheet must save and restore around it.
 */
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Text;
using SkiaSharp;

namespace Quillmoor.Desktop.Interface;

/// <summary>Clear pixels to rasterise something on, on its way to a texture.</summary>
internal sealed class Sheet : IDisposable
{
    private readonly SKBitmap bitmap;

    public Sheet(int width, int height)
    {
        // Premultiplied, to suit the blending in QuadBatch.
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
    }

    public SKCanvas Canvas { get; }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public void Draw(VectorPicture picture, SKRect into, Typesetter typesetter)
    {
        Canvas.ClipRect(into);
        Canvas.Translate(into.Location);
        // Each axis has its own scale, so a picture of 24 by 24 drawn into 96 by 48 is stretched
        // by 4 and 2, strokes included.
        Canvas.Scale(into.Width / picture.Size.X, into.Height / picture.Size.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach (var shape in picture.Shapes)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"\"{shape.Path}\" is not a path.");
            // With even-odd filling, a contour inside another cuts a hole whichever way it winds.
            path.FillType = SKPathFillType.EvenOdd;
            (paint.ColorF, paint.IsStroke, paint.StrokeWidth) = (ToSkia(shape.Color), shape.StrokeWidth > 0, shape.StrokeWidth);
            Canvas.DrawPath(path, paint);
        }

        foreach (var (text, center, size, color) in picture.Letterings)
        {
            // Centred in a box without room, so glyph origins are offsets from the lettering's
            // centre.
            var layout = typesetter.Lay(new TextBox(text, size, Vector2.Zero) { Bold = true, Alignment = Anchor.Center });
            foreach (var glyph in layout.Glyphs)
                glyph.Face.Draw(Canvas, glyph.Id, size, center + glyph.Origin, color: (SKColor)ToSkia(color));
        }
    }

    public void CopyTo(Texture texture, int x, int y) => texture.Upload(x, y, Width, Height, bitmap.GetPixelSpan());

    /// <summary>Copies the corner of so many pixels at the top left.</summary>
    public void CopyTo(Texture texture, int x, int y, int width, int height) =>
        texture.Upload(x, y, width, height, bitmap.GetPixelSpan(), rowLength: Width);

    /// <summary>Clears the corner of so many pixels at the top left, for the next picture to be drawn there.</summary>
    public void ClearCorner(int width, int height)
    {
        // Clear respects the clip, so only the corner is wiped; without Restore, later pictures
        // would stay confined to it.
        Canvas.Save();
        Canvas.ClipRect(SKRect.Create(width, height), SKClipOperation.Intersect);
        Canvas.Clear();
        Canvas.Restore();
    }

    public void Dispose()
    {
        // The canvas goes first because it draws into the bitmap.
        Canvas.Dispose();
        bitmap.Dispose();
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
