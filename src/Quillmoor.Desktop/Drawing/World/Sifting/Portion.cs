using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>The visible triangles of a mesh that need the same shader.</summary>
internal sealed class Portion(bool isWater, bool facesAway = false, int room = 1 << 15)
{
    private readonly List<int> indices = new(room);

    public bool IsWater => isWater;

    /// <summary>Every corner is turned from the sun or moon, so no shadow of theirs can change how it looks.</summary>
    public bool FacesAway => facesAway;

    /// <summary>The lamps that reach any of them; see <see cref="World.Lamps.Touching"/>.</summary>
    public uint Lamps { get; private set; }

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Room for what shows of a mesh: see <see cref="Sieve.Sift(Mesh, Lamps?, Portion[])"/>.</summary>
    /// <param name="room">How many corners each may take before its list grows.</param>
    public static Portion[] Set(int room = 1 << 15) =>
    [
        new(isWater: false, room: room), new(isWater: false, room: room), new(isWater: true, room: room),
        new(isWater: false, facesAway: true, room: room), new(isWater: false, facesAway: true, room: room),
    ];

    public void Clear()
    {
        indices.Clear();
        Lamps = 0;
    }

    public void Add(ReadOnlySpan<int> corners, uint lamps)
    {
        indices.Add(corners[0]);
        indices.Add(corners[1]);
        indices.Add(corners[2]);
        Lamps |= lamps;
    }
}
