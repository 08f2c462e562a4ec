namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>
/// A list of triangles' corners that only grows. It grows into a new array, so what an array held up to then stays in it: another
/// thread may read a stretch while this one goes on adding.
/// </summary>
internal sealed class Corners(int room)
{
    private int[] items = new int[room];

    public int Count { get; private set; }

    /// <summary>The array as it is now, which holds the first <see cref="Count"/> corners for good.</summary>
    public int[] Items => items;

    public void Clear() => Count = 0;

    public void Add(ReadOnlySpan<int> triangle)
    {
        if (Count + triangle.Length > items.Length)
            Array.Resize(ref items, Math.Max(items.Length * 2, Count + triangle.Length));
        triangle.CopyTo(items.AsSpan(Count));
        Count += triangle.Length;
    }
}
