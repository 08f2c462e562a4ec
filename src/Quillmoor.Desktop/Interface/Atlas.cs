using Quillmoor.Desktop.Text;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Quillmoor.Desktop.Drawing.Texture;

namespace Quillmoor.Desktop.Interface;

/// <summary>
/// One texture that holds glyphs and small pictures in rows. When it is full it starts afresh, so it never grows.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The side of the largest picture worth keeping here.</summary>
    public const int LargestPicture = 192;

    /// <summary>How many places across a pixel a glyph is drawn for.</summary>
    public const int Phases = 3;

    private const int Side = 2048;
    private const int SolidSide = 4;
    private const float ShadowBlur = 0.035f;
    private const float LeastBlur = 0.7f;

    /// <summary>The side of the sheet on which glyphs are drawn, to begin with: room for most of the interface's.</summary>
    private const int FirstScratch = 256;

    private readonly Texture texture;
    private readonly Action beforeClearing;

    /// <summary>Where each new glyph is drawn before it is copied in, kept so that a glyph seen for the first time makes nothing.</summary>
    private Sheet? scratch;
    private readonly Dictionary<(Face, ushort, float Size, int Phase, bool IsShadow), (Sprite, Rect)> glyphs = new(capacity: 2048);
    private readonly Dictionary<(VectorPicture, Vector2 Pixels), Sprite> pictures = [];
    private int rowTop;
    private int rowHeight = SolidSide;
    private int rowUsed = SolidSide;

    /// <param name="beforeClearing">Must draw whatever still refers to the old contents.</param>
    public Atlas(GL gl, Action beforeClearing)
    {
        this.beforeClearing = beforeClearing;
        texture = new Texture(gl, Side, Side);
        texture.Upload(0, 0, SolidSide, SolidSide, [.. Enumerable.Repeat(byte.MaxValue, 4 * SolidSide * SolidSide)]);
        var middle = new Vector2(SolidSide / 2f / Side);
        Solid = new Sprite(texture, middle, middle);
    }

    /// <summary>Plain white, for what has no picture.</summary>
    public Sprite Solid { get; }

    /// <summary>A glyph and the pixels that it covers, counted from its origin with Y up.</summary>
    /// <param name="inFigure">Whether it is part of a text with digits in it, which may shift by any part of a pixel.</param>
    /// <remarks>
    /// The first digit of a face at a size brings all ten at every phase: a figure that counts, such as a distance that
    /// shrinks as the player walks, shows each of them in every place sooner or later, and then finds them here. The other
    /// glyphs of such a text, such as the unit after a distance, move as its digits grow fewer, so each comes at every phase.
    /// </remarks>
    public (Sprite Sprite, Rect Pixels) Glyph(Face face, ushort id, float size, int phase, bool isShadow, bool inFigure = false)
    {
        if (glyphs.TryGetValue((face, id, size, phase, isShadow), out var glyph))
            return glyph;

        // Before the glyph asked for, so that if the sheet fills and starts afresh meanwhile, that glyph is on the new one.
        if (id != 0 && IsDigit(face, id))
            AddFigures(face, size, isShadow);
        else if (inFigure)
            AddPhases(face, id, size, isShadow);
        return Find(face, id, size, phase, isShadow);
    }

    public Sprite Picture(VectorPicture picture, Vector2 pixels, Typesetter typesetter)
    {
        if (pictures.TryGetValue((picture, pixels), out var sprite))
            return sprite;

        using var sheet = new Sheet((int)pixels.X + 2, (int)pixels.Y + 2);
        sheet.Draw(picture, SKRect.Create(1, 1, pixels.X, pixels.Y), typesetter);
        return pictures[(picture, pixels)] = Add(sheet);
    }

    public void Dispose()
    {
        scratch?.Dispose();
        texture.Dispose();
    }

    private static bool IsDigit(Face face, ushort id)
    {
        for (var digit = '0'; digit <= '9'; digit++)
        {
            if (face.GlyphOf(digit) == id)
                return true;
        }

        return false;
    }

    private (Sprite, Rect) Find(Face face, ushort id, float size, int phase, bool isShadow)
    {
        var key = (face, id, size, phase, isShadow);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = AddGlyph(face, id, size, (float)phase / Phases, isShadow ? LeastBlur + ShadowBlur * size : 0);
        return glyph;
    }

    private void AddFigures(Face face, float size, bool isShadow)
    {
        for (var digit = '0'; digit <= '9'; digit++)
            AddPhases(face, face.GlyphOf(digit), size, isShadow);
    }

    private void AddPhases(Face face, ushort id, float size, bool isShadow)
    {
        for (var phase = 0; phase < Phases; phase++)
            Find(face, id, size, phase, isShadow);
    }

    private (Sprite, Rect) AddGlyph(Face face, ushort id, float size, float shift, float blur)
    {
        if (face.Bounds(id, size) is not { IsEmpty: false } bounds)
            return default;

        var spread = (int)MathF.Ceiling(3 * blur);
        bounds.Inflate(spread, spread);
        var (width, height) = (bounds.Width + 2, bounds.Height + 2);
        if (scratch is null || scratch.Width < width || scratch.Height < height)
        {
            var (across, down) = (Math.Max(width, scratch?.Width ?? FirstScratch), Math.Max(height, scratch?.Height ?? FirstScratch));
            scratch?.Dispose();
            scratch = new Sheet(across, down);
        }

        scratch.ClearCorner(width, height);
        face.Draw(scratch.Canvas, id, size, new Vector2(1 + shift - bounds.Left, 1 - bounds.Top), blur);
        return (Add(scratch, width, height), new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }

    /// <summary>Takes a sheet with a clear margin of one pixel, which keeps its neighbours from bleeding into it.</summary>
    private Sprite Add(Sheet sheet) => Add(sheet, sheet.Width, sheet.Height);

    /// <summary>Takes the corner of a sheet that holds a picture, with a clear margin of one pixel.</summary>
    private Sprite Add(Sheet sheet, int width, int height)
    {
        if (rowUsed + width > Side)
            (rowTop, rowHeight, rowUsed) = (rowTop + rowHeight, 0, 0);
        if (rowTop + height > Side)
        {
            beforeClearing();
            glyphs.Clear();
            pictures.Clear();
            (rowTop, rowHeight, rowUsed) = (0, SolidSide, SolidSide);
        }

        sheet.CopyTo(texture, rowUsed, rowTop, width, height);
        var bottomLeft = new Vector2(rowUsed + 1, rowTop + height - 1);
        var topRight = new Vector2(rowUsed + width - 1, rowTop + 1);
        rowUsed += width;
        rowHeight = Math.Max(rowHeight, height);
        return new Sprite(texture, bottomLeft / Side, topRight / Side);
    }
}
