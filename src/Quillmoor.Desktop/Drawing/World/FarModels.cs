using System.Runtime.CompilerServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>
/// Coarser copies of a mesh, for where it shows small: the corners that fall within one cell of a grid become one, at their
/// mean, and the triangles that that leaves without area are dropped. So no corner moves out of its cell.
/// </summary>
/// <remarks>
/// A software rasteriser shades every corner and sets up every triangle on the game's thread, and a grow room or a parked car
/// seen from sixty metres brings as many of them as it does from one.
/// </remarks>
internal sealed class FarModels
{
    /// <summary>Fewer than this, and a copy saves less than it costs to look it up.</summary>
    private const int FewestTriangles = 96;

    /// <summary>A copy is kept only where it has at most this share of the triangles of the next finer one.</summary>
    private const float MostKept = 0.85f;

    /// <summary>The least cosine between a face as modelled and as merged for it to be kept.</summary>
    private const float Upright = 0.5f;

    /// <summary>The cells, as shares of the mesh's longest side, from the finest.</summary>
    private static readonly float[] Cells = [1 / 64f, 1 / 48f, 1 / 32f, 1 / 24f, 1 / 16f, 1 / 12f];

    private static readonly ConditionalWeakTable<Mesh, FarModels> Known = [];

    [ThreadStatic]
    private static Scratch? scratch;

    private readonly (float Cell, Mesh Mesh)[] copies;

    private FarModels(Mesh mesh)
    {
        List<(float, Mesh)> made = [];
        var size = mesh.Bounds.Size;
        var longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var triangles = mesh.TriangleCount;
        foreach (var share in Cells)
        {
            var copy = Coarsen(mesh, share * longest);
            if (copy.TriangleCount > triangles * MostKept)
                continue;

            made.Add((share * longest, copy));
            triangles = copy.TriangleCount;
        }

        copies = [.. made];
    }

    /// <summary>The coarsest copy of the mesh whose cells are no wider than <paramref name="widest"/> metres, or the mesh itself.</summary>
    /// <remarks>Only the meshes of a scene's first picture have copies, made behind it, so that none is made in play.</remarks>
    public static Mesh For(Mesh mesh, float widest)
    {
        if (widest <= 0 || !Known.TryGetValue(mesh, out var models))
            return mesh;

        var chosen = mesh;
        foreach (var (cell, copy) in models.copies)
        {
            if (cell > widest)
                break;
            chosen = copy;
        }

        return chosen;
    }

    /// <summary>The copies made of a mesh, if any.</summary>
    public static IEnumerable<Mesh> CopiesOf(Mesh mesh) =>
        Known.TryGetValue(mesh, out var models) ? models.copies.Select(each => each.Mesh) : [];

    /// <summary>Makes the copies of all of a scene's meshes at once, but for its scenery, which the sieve thins out.</summary>
    public static void Prepare(Scene scene) =>
        Parallel.ForEach(
            scene.Visuals.Meshes.Where(renderer => renderer.Mesh.TriangleCount >= FewestTriangles && !Sifting.Facets.IsScenery(renderer))
                .Select(renderer => renderer.Mesh).Distinct().ToList(),
            mesh => Known.GetValue(mesh, static mesh => new FarModels(mesh)));

    /// <summary>Merges the corners within each cell into their mean, apart by the bones they follow, and drops what that flattens.</summary>
    internal static Mesh Coarsen(Mesh mesh, float cell)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var (places, placeOf, sums, corners, kept, keptVertices, keptIndices) = scratch ??= new();
        scratch.Clear();
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var at = (vertex.Position - mesh.Bounds.Min) / cell;
            var key = ((int)at.X, (int)at.Y, (int)at.Z, vertex.Bone, vertex.SecondBone, vertex.SecondBoneShare);
            if (!places.TryGetValue(key, out var place))
            {
                places[key] = place = sums.Count;
                sums.Add((Vector3.Zero, 0));
            }

            placeOf.Add(place);
            sums[place] = (sums[place].Sum + vertex.Position, sums[place].Count + 1);
        }

        Span<int> triangle = stackalloc int[3];
        for (var i = 0; i < indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
                triangle[corner] = placeOf[indices[i + corner]];
            if (triangle[0] == triangle[1] || triangle[1] == triangle[2] || triangle[2] == triangle[0])
                continue;

            // A face that the merging has tipped over, or stood on its edge, is dropped; one that it has tilted keeps its light.
            var (a, b, c) = (Mean(sums[triangle[0]]), Mean(sums[triangle[1]]), Mean(sums[triangle[2]]));
            var normal = vertices[indices[i]].Normal;
            var tilted = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(tilted, normal) < MathF.Sqrt(tilted.LengthSquared()) * Upright || !kept.Add(InOrder(triangle[0], triangle[1], triangle[2])))
                continue;

            for (var corner = 0; corner < 3; corner++)
            {
                var original = vertices[indices[i + corner]];
                var key = (triangle[corner], original.Color, original.Finish, original.Normal);
                if (!corners.TryGetValue(key, out var index))
                {
                    corners[key] = index = keptVertices.Count;
                    keptVertices.Add(original with { Position = Mean(sums[triangle[corner]]) });
                }

                keptIndices.Add(index);
            }
        }

        return new Mesh([.. keptVertices], [.. keptIndices]);
    }

    /// <summary>What one thread needs to coarsen a mesh, kept for the next, so that a scene's copies leave little garbage.</summary>
    private sealed record Scratch(
        Dictionary<(int X, int Y, int Z, byte Bone, byte SecondBone, byte Share), int> Places, List<int> PlaceOf,
        List<(Vector3 Sum, int Count)> Sums, Dictionary<(int Place, uint Color, Finish Finish, Vector3 Normal), int> Corners,
        HashSet<(int, int, int)> Kept, List<Vertex> Vertices, List<int> Indices)
    {
        public Scratch() : this([], [], [], [], [], [], [])
        {
        }

        public void Clear()
        {
            Places.Clear();
            PlaceOf.Clear();
            Sums.Clear();
            Corners.Clear();
            Kept.Clear();
            Vertices.Clear();
            Indices.Clear();
        }
    }

    private static Vector3 Mean((Vector3 Sum, int Count) places) => places.Sum / places.Count;

    /// <summary>The same triangle, facing the same way, whichever corner it starts from.</summary>
    private static (int, int, int) InOrder(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
}
