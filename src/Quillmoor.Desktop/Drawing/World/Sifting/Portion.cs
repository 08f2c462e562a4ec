namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>The visible triangles of a mesh that need the same shader.</summary>
/// <remarks>
/// Its corners lie in a list that portions of the same kind share, one after another, so that a thread sifting many meshes
/// fills the same few lists from frame to frame and needs no more room once they have grown.
/// </remarks>
internal sealed class Portion(bool isWater, bool facesAway = false)
{
    /// <summary>The kinds of portion in a <see cref="Set"/>: the plain, the lamplit and the water, then the plain and the lamplit turned away.</summary>
    public const int Kinds = 5;

    private Corners corners = new(room: 0);
    private int[] sealedCorners = [];
    private int start;
    private int count;

    public bool IsWater => isWater;

    /// <summary>Every corner is turned from the sun or moon, so no shadow of theirs can change how it looks.</summary>
    public bool FacesAway => facesAway;

    /// <summary>The lamps that reach any of them; see <see cref="World.Lamps.Touching"/>.</summary>
    public uint Lamps { get; private set; }

    /// <summary>Its corners, once <see cref="Seal"/> has been called.</summary>
    public ReadOnlySpan<int> Indices => sealedCorners.AsSpan(start, count);

    /// <summary>One portion of each kind, for what shows of a mesh.</summary>
    public static Portion[] Set() =>
        [new(isWater: false), new(isWater: false), new(isWater: true), new(isWater: false, facesAway: true), new(isWater: false, facesAway: true)];

    /// <summary>Lists, one for each kind, that portions can share.</summary>
    public static Corners[] Lists(int room) => [.. Enumerable.Range(0, Kinds).Select(_ => new Corners(room))];

    /// <summary>Starts each portion of a set empty, at the end of the list of its kind.</summary>
    public static void Begin(Portion[] set, Corners[] lists)
    {
        for (var kind = 0; kind < Kinds; kind++)
            (set[kind].corners, set[kind].start, set[kind].count, set[kind].Lamps) = (lists[kind], lists[kind].Count, 0, 0);
    }

    /// <summary>Ends each portion of a set, by the thread that filled them, so that another may read them.</summary>
    public static void Seal(Portion[] set)
    {
        foreach (var portion in set)
            portion.sealedCorners = portion.corners.Items;
    }

    public void Add(ReadOnlySpan<int> triangle, uint lamps)
    {
        corners.Add(triangle);
        count += triangle.Length;
        Lamps |= lamps;
    }
}
