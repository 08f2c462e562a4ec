using SkiaSharp;

namespace Quillmoor.Desktop.Text;

/// <summary>Finds the system font for each character: a family we know to look right, else whichever one has it.</summary>
internal sealed class FontSet : IDisposable
{
    private static readonly string[] Families =
    [
        "Noto Sans", "Noto Sans Arabic", "Noto Sans Thai", "Noto Sans Devanagari",
        "Segoe UI", "Leelawadee UI", "Nirmala UI",
        "Helvetica Neue", "Geeza Pro", "Thonburi", "Kohinoor Devanagari",
        "DejaVu Sans", "Noto Sans Symbols2", "Segoe UI Symbol", "Apple Symbols",
    ];

    private readonly Dictionary<(string Family, bool Bold), Face?> faces = [];
    private readonly Dictionary<(int CodePoint, bool Bold), Face?> choices = [];
    private Face? lastResort;

    /// <summary>The font that draws an empty box for a character that no font has.</summary>
    public Face LastResort => Find('a', bold: false) ?? (lastResort ??= OpenDefault());

    public Face? Find(int codePoint, bool bold)
    {
        if (!choices.TryGetValue((codePoint, bold), out var face))
            choices[(codePoint, bold)] = face = Search(codePoint, bold);
        return face;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face?.Dispose();
        lastResort?.Dispose();
    }

    private static Face OpenDefault() => SKTypeface.Default.GlyphCount > 0
        ? new Face(SKTypeface.Default)
        : throw new InvalidOperationException("This system has no fonts. On Debian, install fonts-noto-core.");

    private Face? Search(int codePoint, bool bold)
    {
        foreach (var family in Families)
        {
            if (Open(family, bold) is { } face && face.Has(codePoint))
                return face;
        }

        return SKFontManager.Default.MatchCharacter(codePoint) is { } other ? Open(other.FamilyName, bold) : null;
    }

    private Face? Open(string family, bool bold)
    {
        if (faces.TryGetValue((family, bold), out var face))
            return face;

        // Asked for a family that it lacks, a system may answer with another.
        var typeface = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return faces[(family, bold)] = typeface?.FamilyName == family ? new Face(typeface) : null;
    }
}
