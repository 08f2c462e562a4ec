namespace Quillmoor.Engine.Navigation;

/// <summary>
/// A level rectangle of walkable cells that all cost the same. Searches go from patch to patch, not cell to cell.
/// </summary>
internal sealed class Patch
{
    private const float Inset = 0.05f;

    public CellRange Cells { get; set; }

    public float Height { get; set; }

    public float Cost { get; set; }

    public List<Portal> Portals { get; } = [];

    /// <summary>Two patches share this number when one can be reached from the other.</summary>
    public int Island { get; set; }

    /// <summary>What the latest search to come here has noted.</summary>
    public PathSearch.Visit Visit;

    public float Area => (Cells.EndX - Cells.X) * (Cells.EndZ - Cells.Z) * CellRange.CellSize * CellRange.CellSize;

    public Vector3 NearestTo(Vector3 point)
    {
        var (min, max) = Cells.ToBounds(Height, Height);
        var inset = new Vector3(Inset, 0, Inset);
        return Vector3.Clamp(point, min + inset, max - inset);
    }
}
