/*
 * Turns each Image into fans of corners for the shared QuadBatch, which shows them only when
 * flushed. Paint goes one of two ways: without a picture the image becomes a rounded rectangle
 * that the batch's shader cuts out, and with one it becomes a sprite from the atlas, LargePictures
 * or the icon callback. Both ways take their shape from FilledPart, in shares of a unit square
 * with y upward, and their place on the screen from PixelFrame. Foresee stops once the sprite is
 * chosen, so it adds no corners.
 */
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Text;

namespace Quillmoor.Desktop.Interface;

/// <summary>Turns an <see cref="Image"/> into triangles: a rounded rectangle, a vector picture or a model's icon.</summary>
internal sealed class ImagePainter(
    QuadBatch batch, Atlas atlas, LargePictures largePictures, Typesetter typesetter, Func<ModelIcon, Texture> icons)
{
    /// <summary>The middle, twelve o'clock, four corners and the end of the sweep.</summary>
    private const int MostCorners = 7;

    /// <summary>
    /// In pixels. The shader fades an edge over half a pixel to either side, so the triangles must
    /// reach past the rectangle or the outer half of the fade would be lost.
    /// </summary>
    private const float EdgeMargin = 1;
    /// <summary>
    /// In pixels, the least shorter side of the inner part for which a separate plain fan is drawn.
    /// </summary>
    private const float LargeSide = 160;

    public void Paint(Image image, in PlacedWidget placed)
    {
        if (placed.Size.X <= 0 || placed.Size.Y <= 0)
            return;

        if (image.Picture is { } picture)
            PaintPicture(image, picture, placed);
        else
            PaintRectangle(image, placed);
    }

    /// <summary>The corners of the part of a unit square that a fill leaves.</summary>
    private static Span<Vector2> FilledPart(FillMode mode, float amount, Span<Vector2> corners)
    {
        // A full sweep needs no centre point, so it shares the four-corner path with the straight
        // fills.
        if (mode != FillMode.Radial || amount >= 1)
        {
            var end = EndOfFill(mode, amount);
            (corners[0], corners[1], corners[2], corners[3]) = (Vector2.Zero, end * Vector2.UnitX, end, end * Vector2.UnitY);
            return corners[..4];
        }

        // The centre comes first because QuadBatch fans its triangles around the first corner. An
        // amount of 0.5 sweeps 180 degrees: centre, top middle, the corners at 45 and 135, then
        // bottom middle, five points in all. Above 0.875 all four corners are passed, which makes
        // the seven of MostCorners.
        var count = 0;
        corners[count++] = Anchor.Center;
        corners[count++] = OnEdge(0);
        for (var degrees = 45; degrees < 360 * amount; degrees += 90)
            corners[count++] = OnEdge(degrees);
        corners[count++] = OnEdge(360 * amount);
        return corners[..count];
    }

    /// <summary>
    /// Straight fills start at the left or the bottom, as y points up; the other axis stays whole.
    /// </summary>
    private static Vector2 EndOfFill(FillMode mode, float amount) =>
        new(mode == FillMode.Horizontal ? amount : 1, mode == FillMode.Vertical ? amount : 1);

    /// <summary>
    /// Clockwise from the top. Dividing by twice the larger component makes that component 0.5,
    /// which puts the point on the square's edge: 45 degrees gives the corner (1, 1), and 108
    /// degrees gives about (1, 0.34).
    /// </summary>
    private static Vector2 OnEdge(float degrees)
    {
        var direction = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        return Anchor.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    /// <summary>
    /// A vertical gradient begins at the top, hence 1 - share.Y.
    /// </summary>
    private static uint FillAt(Image image, Vector2 share, float alpha) => QuadVertex.Pack(
        image.Gradient is { } gradient
            ? Color.Lerp(image.ShownColor, gradient.To, gradient.IsHorizontal ? share.X : 1 - share.Y)
            : image.ShownColor,
        alpha);

    private void PaintRectangle(Image image, in PlacedWidget placed)
    {
        // A bar is shortened rather than cut, so that it keeps its round end.
        var frame = PixelFrame.Of(
            new Rect(Vector2.Zero, placed.Size * EndOfFill(image.FillMode, image.FillAmount)), placed.ToScreen);
        var size = frame.Size;
        var scale = new Vector2(placed.ToScreen.M11, placed.ToScreen.M12).Length();
        // Limited to half the shorter side, where the ends become half circles; a larger radius
        // would break the shader's distance sum.
        var radius = MathF.Min(image.CornerRadius * scale, MathF.Min(size.X, size.Y) / 2);
        var outline = new Vector4(
            size / 2, radius, image.BorderWidth > 0 ? MathF.Max(1, MathF.Round(image.BorderWidth * scale)) : 0);
        var border = QuadVertex.Pack(image.BorderColor, placed.Alpha);
        var alpha = placed.Alpha;

        // Straight fills have already shortened the frame, so only a radial one may cut the shape
        // here.
        var sweep = image.FillMode == FillMode.Radial ? image.FillAmount : 1;
        var shares = FilledPart(FillMode.Radial, sweep, stackalloc Vector2[MostCorners]);
        Span<QuadVertex> outer = stackalloc QuadVertex[shares.Length];
        for (var i = 0; i < shares.Length; i++)
            outer[i] = Corner(shares[i], inset: -EdgeMargin);

        var rim = radius + outline.W;
        // A partial sweep has a cut edge running to the centre, so it cannot be split into rim and
        // middle. A 400 by 300 panel with radius 10 and border 2 has a rim of 12 and leaves 276
        // pixels, so it is split.
        if (sweep < 1 || MathF.Min(size.X, size.Y) - 2 * rim < LargeSide)
        {
            batch.Add(atlas.Solid.Texture, placed.Clip, outer);
            return;
        }

        // Only the rim of a large panel needs its outline worked out, which matters where there is no graphics card.
        Span<QuadVertex> inner = stackalloc QuadVertex[shares.Length];
        // Inset by radius plus border, this part holds neither curve nor border and can be plain
        // colour.
        for (var i = 0; i < shares.Length; i++)
            inner[i] = Corner(shares[i], inset: rim);
        batch.Add(texture: null, placed.Clip, inner);
        // Starting with the last corner as the one before closes the ring; each side becomes one
        // quad between outer and inner corners.
        for (int i = 0, before = shares.Length - 1; i < shares.Length; before = i++)
            batch.Add(atlas.Solid.Texture, placed.Clip, outer[before], outer[i], inner[i], inner[before]);

        QuadVertex Corner(Vector2 share, float inset)
        {
            // Distances are in pixels from the middle, as the shader measures them. The tint is
            // taken at the moved point, not at the share, so that a gradient runs on unbroken from
            // rim to middle.
            var fromCenter = (share - Anchor.Center) * (size - new Vector2(2 * inset));
            var at = Anchor.Center + fromCenter / size;
            return new QuadVertex(frame.At(at), atlas.Solid.TopRight, fromCenter, outline, FillAt(image, at, alpha), border);
        }
    }

    /// <summary>Makes its picture as it would be drawn there, drawing nothing.</summary>
    public void Foresee(Image image, in PlacedWidget placed)
    {
        if (image.Picture is { } picture && placed.Size is { X: > 0, Y: > 0 })
            _ = SpriteOf(image, picture, placed, out _, out _);
    }

    private void PaintPicture(Image image, Picture picture, in PlacedWidget placed)
    {
        var sprite = SpriteOf(image, picture, placed, out var frame, out var region);

        var shares = FilledPart(image.FillMode, image.FillAmount, stackalloc Vector2[MostCorners]);
        Span<QuadVertex> corners = stackalloc QuadVertex[shares.Length];
        for (var i = 0; i < shares.Length; i++)
        {
            // The same share picks the point on the screen and in the sprite, so a fill crops the
            // picture instead of squeezing it.
            var tint = FillAt(image, shares[i], placed.Alpha);
            corners[i] = new QuadVertex(frame.At(shares[i]), sprite.At(region.Min + region.Size * shares[i]), tint);
        }

        batch.Add(sprite.Texture, placed.Clip, corners);
    }

    private Sprite SpriteOf(Image image, Picture picture, in PlacedWidget placed, out PixelFrame frame, out Rect region)
    {
        // Without a TextureRect the picture keeps its aspect and is centred: a square one in a 200
        // by 100 widget covers x from 50 to 150. With one, it is stretched over the whole widget.
        var height = MathF.Min(placed.Size.Y, placed.Size.X / picture.Aspect);
        var size = image.TextureRect is null ? new Vector2(height * picture.Aspect, height) : placed.Size;
        frame = PixelFrame.Of(new Rect((placed.Size - size) / 2, (placed.Size + size) / 2), placed.ToScreen);
        region = image.TextureRect ?? new Rect(Vector2.Zero, Vector2.One);
        // The size of one whole picture, not of the part shown: a region two wide over 100 units
        // asks for 50 units a picture. Abs allows for a region that runs backwards.
        var pixels = size / Vector2.Abs(region.Size) * InterfacePainter.RasterScale(placed.ToScreen);
        return SpriteOf(picture, Vector2.Max(Vector2.Round(pixels), Vector2.One), repeats: image.TextureRect is not null);
    }

    /// <summary>
    /// The order of the cases matters: a repeating picture needs a texture of its own even when
    /// small, since wrapping acts on a whole texture.
    /// </summary>
    private Sprite SpriteOf(Picture picture, Vector2 pixels, bool repeats) => picture switch
    {
        VectorPicture shapes when repeats || MathF.Max(pixels.X, pixels.Y) > Atlas.LargestPicture =>
            largePictures.Get(shapes, pixels, repeats),
        VectorPicture shapes => atlas.Picture(shapes, pixels, typesetter),
        _ => new Sprite(icons((ModelIcon)picture)),
    };
}
