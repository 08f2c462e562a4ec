namespace Quillmoor.Desktop.Drawing;

/// <summary>The work of one frame: for the view itself, and apart from that for the sun's shadows.</summary>
public sealed class DrawCounts
{
    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    public int ShadowDraws { get; private set; }

    public int ShadowTriangles { get; private set; }

    internal void Reset() => Draws = Triangles = ShadowDraws = ShadowTriangles = 0;

    internal void Add(int triangles) => (Draws, Triangles) = (Draws + 1, Triangles + triangles);

    /// <summary>Books all that has been drawn so far to the shadows.</summary>
    internal void EndShadows() => (ShadowDraws, ShadowTriangles, Draws, Triangles) = (Draws, Triangles, 0, 0);
}
