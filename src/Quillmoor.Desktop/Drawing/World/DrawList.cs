using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The meshes of one pass, put in the order of drawing and grouped so that copies of a mesh share a draw.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private readonly List<long> keys = [];
    private readonly Dictionary<Mesh, (float Nearest, int Number)> groups = [];
    private readonly List<Instance> instances = [];
    private readonly List<Batch> batches = [];

    public bool IsEmpty => entries.Count == 0;

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear() => entries.Clear();

    /// <summary>How many batches of scenery it may come to hold, as far as is known: those that its painter makes room for.</summary>
    public int SceneryRoom { get; private set; }

    /// <summary>Makes room for so many meshes at once, of which so many may be scenery.</summary>
    public void EnsureCapacity(int meshes, int scenery)
    {
        // Each on its own, for the entries may have grown by themselves before, and the groups not with them.
        SceneryRoom = Math.Max(SceneryRoom, scenery);
        entries.EnsureCapacity(meshes);
        keys.EnsureCapacity(meshes);
        groups.EnsureCapacity(meshes);
        instances.EnsureCapacity(meshes);
        batches.EnsureCapacity(meshes);
    }

    public void Add(MeshRenderer renderer, Bounds bounds, float distance) => Add(renderer, renderer.Mesh, bounds, distance);

    /// <param name="mesh">What is drawn for it: its own mesh, or a coarser copy (<see cref="FarModels"/>).</param>
    public void Add(MeshRenderer renderer, Mesh mesh, Bounds bounds, float distance) => entries.Add(new Entry(renderer, mesh, bounds, distance));

    /// <summary>
    /// Adds to <paramref name="squares"/>, for each mesh in it, the square in clip space's x and y that holds its bounds as seen
    /// through <paramref name="worldToClip"/>, which must keep lines parallel, as a shadow map's does.
    /// </summary>
    public void AddExtents(Matrix4x4 worldToClip, List<(Vector2 Least, Vector2 Greatest)> squares)
    {
        var across = Vector3.Abs(new Vector3(worldToClip.M11, worldToClip.M21, worldToClip.M31));
        var up = Vector3.Abs(new Vector3(worldToClip.M12, worldToClip.M22, worldToClip.M32));
        foreach (var entry in entries)
        {
            var center = Vector3.Transform((entry.Bounds.Min + entry.Bounds.Max) / 2, worldToClip);
            var half = (entry.Bounds.Max - entry.Bounds.Min) / 2;
            var reach = new Vector2(Vector3.Dot(across, half), Vector3.Dot(up, half));
            squares.Add((new Vector2(center.X, center.Y) - reach, new Vector2(center.X, center.Y) + reach));
        }
    }

    /// <summary>Lets the scenery in it hide things from a sieve.</summary>
    public void AddScreensTo(Sieve sieve)
    {
        foreach (var entry in entries)
            keys.Add(BitConverter.SingleToInt32Bits(entry.Distance));

        SortByKeys();
        foreach (var entry in entries)
        {
            if (Facets.IsScenery(entry.Renderer))
                sieve.AddScreens(entry.Renderer.Mesh);
        }
    }

    /// <summary>Drops the meshes that cannot show at all, and tells how many triangles they had.</summary>
    public int KeepShown(Sieve sieve)
    {
        var (kept, dropped) = (0, 0);
        for (var i = 0; i < entries.Count; i++)
        {
            if (sieve.Shows(entries[i].Bounds))
                entries[kept++] = entries[i];
            else
                dropped += entries[i].Mesh.TriangleCount;
        }

        CollectionsMarshal.SetCount(entries, kept);
        return dropped;
    }

    /// <summary>For what is solid: the nearer hides the farther before that is shaded.</summary>
    public void ArrangeNearestFirst()
    {
        foreach (var entry in entries)
        {
            var group = groups.GetValueOrDefault(entry.Mesh, (Nearest: entry.Distance, Number: groups.Count));
            groups[entry.Mesh] = (MathF.Min(group.Nearest, entry.Distance), group.Number);
        }

        foreach (var entry in entries)
        {
            var (nearest, number) = groups[entry.Mesh];
            keys.Add(((long)BitConverter.SingleToInt32Bits(nearest) << 32) | (uint)number);
        }

        groups.Clear();
        GroupInOrderOfKeys();
    }

    /// <summary>For what is blended.</summary>
    public void ArrangeFarthestFirst()
    {
        foreach (var entry in entries)
            keys.Add(-BitConverter.SingleToInt32Bits(entry.Distance));
        GroupInOrderOfKeys();
    }

    private void SortByKeys()
    {
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(entries));
        keys.Clear();
    }

    private void GroupInOrderOfKeys()
    {
        SortByKeys();
        instances.Clear();
        batches.Clear();
        foreach (var (renderer, mesh, bounds, _) in entries)
        {
            var mirrored = renderer.Object.WorldMatrix.GetDeterminant() < 0;
            var alone = new Batch(mesh, renderer.Skin, renderer.Material.Unlit, mirrored, instances.Count, 1, bounds)
            {
                IsScenery = Facets.IsScenery(renderer),
            };
            instances.Add(Instance.Of(renderer));
            if (batches.Count > 0 && batches[^1].CanShareWith(alone))
                batches[^1] = batches[^1].WithOneMore(bounds);
            else
                batches.Add(alone);
        }
    }

    private readonly record struct Entry(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, float Distance);
}
