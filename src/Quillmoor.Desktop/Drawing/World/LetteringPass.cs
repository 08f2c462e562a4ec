using Quillmoor.Desktop.Text;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Draws all the lettering in the world in one go, from a sheet on which each text is painted once.</summary>
internal sealed class LetteringPass : IDisposable
{
    private const int SheetSize = 2048;
    private const int SmallerCopies = 4;
    private const float LetterPixels = 48;

    /// <summary>Letters smaller than this share of their distance are a blur.</summary>
    private const float SmallestSeen = 0.003f;

    /// <summary>The share of its distance by which a text floats toward the eye, so that it never flickers against its board.</summary>
    private const float Lift = 0.0008f;

    /// <summary>The share of the sheet that a new scene's texts may take before they are seen; the rest waits for changed ones.</summary>
    private const float ShareAhead = 0.75f;

    private readonly Typesetter typesetter;
    private readonly DrawCounts counts;
    private readonly QuadBatch quads;
    private readonly Texture sheet;
    private readonly Dictionary<string, (Vector4 Area, Vector2 Letters)> painted = new(capacity: 512);
    private (int X, int Y, int RowHeight) pen;
    private bool isFull = true;

    public LetteringPass(GL gl, Typesetter typesetter, DrawCounts counts, Rehearsal rehearsal)
    {
        this.typesetter = typesetter;
        this.counts = counts;
        quads = new QuadBatch(gl, "Lettering.frag", rehearsal);
        sheet = new Texture(gl, SheetSize, SheetSize, InternalFormat.R8);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallerCopies);
    }

    public void Draw(List<WorldText> texts, in View view, Lamps lamps)
    {
        // A sheet that has filled up with texts long left behind is wiped, and those in sight are painted again.
        if (!TryPaintAll(texts, view))
        {
            Wipe();
            TryPaintAll(texts, view);
        }

        foreach (var text in texts)
        {
            if (IsSeen(text, view) && painted.TryGetValue(text.Text, out var patch))
                Add(text, patch.Area, patch.Letters, view, lamps);
        }

        sheet.Bind();
        quads.Flush(view.WorldToClip, counts);
    }

    /// <summary>Paints a new scene's texts before its first picture, so that a sign costs nothing when it comes into view.</summary>
    public void PaintAhead(List<WorldText> texts)
    {
        // A scene without lettering, such as the menu, leaves the sheet as it is: without a graphics card a wipe takes a tenth
        // of a second, and what the sheet holds is still right.
        if (!texts.Exists(static text => text.Text.Length > 0))
            return;

        Wipe();
        foreach (var text in texts)
        {
            if (pen.Y > SheetSize * ShareAhead || isFull)
                return;
            if (text.Text.Length > 0 && !painted.ContainsKey(text.Text))
                Paint(text.Text, LetterPixels);
        }
    }

    public void Dispose()
    {
        quads.Dispose();
        sheet.Dispose();
    }

    private static bool IsSeen(WorldText text, in View view)
    {
        var toEye = view.Frame.Eye - text.Object.Position;
        return text.Text.Length > 0
            && toEye.Length() < MathF.Min(text.LetterHeight / SmallestSeen, view.Frame.ViewDistance)
            && Vector3.Dot(toEye, text.Object.Forward) > 0
            && view.Frustum.Touches(text.Object.Position, text.LetterHeight * text.Text.Length / 2);
    }

    private void Add(WorldText text, Vector4 area, Vector2 letters, in View view, Lamps lamps)
    {
        var toWorld = text.Object.WorldMatrix;
        var (right, up) = (-toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        var half = letters * MathF.Min(text.LetterHeight, text.MaxWidth / letters.X) / 2;

        var position = text.Object.Position;
        var glow = text.Finish == Finish.Glowing ? 1 : text.Finish is Finish.GlowsAtNight or Finish.LitWindow ? view.Frame.Night : 0;
        var light = Vector3.Lerp(view.Brightness(position, text.Object.Forward, lamps), Vector3.One, glow);
        var color = Vector3.Lerp(text.Color.Rgb * light, view.Frame.Horizon, view.Frame.HazeAt(position.DistanceTo(view.Frame.Eye)));
        quads.Add(Vector3.Lerp(position, view.Frame.Eye, Lift), right * half.X, up * half.Y, area, new Vector4(color, 1) * text.Color.A);
    }

    private bool TryPaintAll(List<WorldText> texts, in View view)
    {
        // A full sheet is wiped only for a text that it lacks.
        foreach (var text in texts)
        {
            if (IsSeen(text, view) && !painted.ContainsKey(text.Text))
            {
                if (!isFull)
                    Paint(text.Text, LetterPixels);
                if (isFull)
                    return false;
            }
        }

        return true;
    }

    private void Paint(string text, float letterPixels)
    {
        var image = typesetter.Paint(text, letterPixels);
        if (Math.Max(image.Width, image.Height) > SheetSize)
        {
            Paint(text, letterPixels / 2);
            return;
        }

        if (pen.X + image.Width > SheetSize)
            pen = (0, pen.Y + pen.RowHeight, 0);
        isFull = pen.Y + image.Height > SheetSize;
        if (isFull)
            return;

        UploadAtPen(image);
        var area = new Vector4(pen.X, pen.Y, pen.X + image.Width, pen.Y + image.Height) / SheetSize;
        painted[text] = (area, new Vector2(image.Width, image.Height) / letterPixels);
        pen = (pen.X + image.Width, pen.Y, Math.Max(pen.RowHeight, image.Height));
    }

    /// <summary>With its smaller copies: making those of the whole sheet anew would stall a frame at every new sign.</summary>
    private void UploadAtPen(TextImage image)
    {
        for (var level = 0; level <= SmallerCopies; level++, image = image.Halve())
            sheet.Upload(pen.X >> level, pen.Y >> level, image.Width, image.Height, image.Coverage.Span, PixelFormat.Red, level);
    }

    private void Wipe()
    {
        counts.Wiped();
        sheet.Upload(0, 0, SheetSize, SheetSize, new byte[SheetSize * SheetSize], PixelFormat.Red);
        sheet.BuildMipmaps();
        painted.Clear();
        (pen, isFull) = (default, false);
    }
}
