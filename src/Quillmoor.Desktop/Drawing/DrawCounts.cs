namespace Quillmoor.Desktop.Drawing;

/// <summary>The work of one frame: for the view itself, and apart from that for the sun's shadows.</summary>
public sealed class DrawCounts
{
    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Those in view that were kept from a software rasteriser. A graphics card would be given them too.</summary>
    public int SiftedOut { get; private set; }

    public int ShadowDraws { get; private set; }

    public int ShadowTriangles { get; private set; }

    /// <summary>Each takes a software rasteriser's driver some tens of milliseconds.</summary>
    public int ShadersCompiled { get; private set; }

    /// <summary>Draws of nothing that compile for a software rasteriser what a later frame would otherwise wait for.</summary>
    public int Rehearsed { get; private set; }

    /// <summary>Each wipe of the lettering's sheet takes a software rasteriser about a tenth of a second.</summary>
    public int SheetsWiped { get; private set; }

    internal void Reset() => Draws = Triangles = SiftedOut = ShadowDraws = ShadowTriangles = ShadersCompiled = SheetsWiped = Rehearsed = 0;

    internal void Compiled() => ShadersCompiled++;

    internal void Wiped() => SheetsWiped++;

    internal void Rehearse() => Rehearsed++;

    internal void Add(int triangles) => (Draws, Triangles) = (Draws + 1, Triangles + triangles);

    internal void SiftOut(int triangles) => SiftedOut += triangles;

    /// <summary>Where the view's counts stand, for <see cref="BookToShadows"/>.</summary>
    internal (int Draws, int Triangles, int SiftedOut) Mark() => (Draws, Triangles, SiftedOut);

    /// <summary>Books to the shadows what has been drawn since the mark, for a map drawn in the midst of the view.</summary>
    internal void BookToShadows((int Draws, int Triangles, int SiftedOut) since) =>
        (ShadowDraws, ShadowTriangles, Draws, Triangles, SiftedOut) =
        (ShadowDraws + Draws - since.Draws, ShadowTriangles + Triangles - since.Triangles, since.Draws, since.Triangles, since.SiftedOut);

    /// <summary>Books all that has been drawn so far to the shadows.</summary>
    internal void EndShadows() => (ShadowDraws, ShadowTriangles, Draws, Triangles, SiftedOut) = (Draws, Triangles, 0, 0, 0);
}
