/*
 * Cuts a mesh's triangles, in index order, into runs and the runs into groups, so that whole
 * stretches can be tested by their bounds. The constructor fills All and grows the runs in one
 * pass, then Gather joins neighbouring runs and picks out their large triangles. Of keeps one
 * result per mesh, which Prepare fills in from several threads. A layout is built once, so later
 * changes to a mesh's triangles would not show in it.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>A mesh's triangles, laid out for the <see cref="Sieve"/>.</summary>
internal sealed class Facets
{
    private const int LongestRun = 48;
    private const float WidestRun = 7;
    private const float WidestGroup = 20;

    /// <summary>In square metres.</summary>
    private const float SmallestScreen = 0.6f;

    private static readonly ConditionalWeakTable<Mesh, Facets> Known = [];

    private Facets(Mesh mesh)
    {
        All = new Facet[mesh.TriangleCount];
        List<FacetRun> runs = [];
        var vertices = mesh.Vertices;
        for (var i = 0; i < All.Length; i++)
        {
            var corners = mesh.Indices.Slice(3 * i, 3);
            var facet = All[i] = Facet.Of(vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            Append(runs, new FacetRun(i, 1, facet.Bounds, vertices[corners[0]].Finish == Finish.Water));
        }

        Groups = [.. Gather(runs)];
    }

    public Facet[] All { get; }

    public FacetGroup[] Groups { get; }

    /// <summary>
    /// The table holds its meshes weakly, so a layout goes with its mesh. Threads that race may
    /// each build one, but all get the one that was stored.
    /// </summary>
    public static Facets Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new Facets(mesh));

    /// <summary>Whether a mesh stands as it was modelled, in world space. Only such can be sifted.</summary>
    public static bool IsScenery(MeshRenderer renderer) => renderer.Skin is null && renderer.Object.WorldMatrix.IsIdentity;

    /// <summary>Lays out all of a scene's scenery at once, so that no frame stumbles over a street that comes into view.</summary>
    public static void Prepare(Scene scene) =>
        Parallel.ForEach(scene.Visuals.Meshes.Where(IsScenery).Select(renderer => renderer.Mesh).ToList(), mesh => Of(mesh));

    private static Bounds Around(Bounds one, Bounds other) => new(Vector3.MinNative(one.Min, other.Min), Vector3.MaxNative(one.Max, other.Max));

    private static void Append(List<FacetRun> runs, FacetRun next)
    {
        // Only the last run may grow, which keeps each run an unbroken stretch of All, and water
        // never shares a run with the rest.
        if (runs is [.., { Count: < LongestRun } last] && last.IsWater == next.IsWater)
        {
            var both = Around(last.Bounds, next.Bounds);
            if (both.Size.LengthSquared() < WidestRun * WidestRun)
            {
                runs[^1] = last with { Count = last.Count + 1, Bounds = both };
                return;
            }
        }

        runs.Add(next);
    }

    private IEnumerable<FacetGroup> Gather(List<FacetRun> runs)
    {
        for (int first = 0, end; first < runs.Count; first = end)
        {
            var bounds = runs[first].Bounds;
            // Starting past the first run gives each group at least one, even one wider than
            // WidestGroup, so the outer loop always advances.
            for (end = first + 1; end < runs.Count && Around(bounds, runs[end].Bounds).Size.Length() < WidestGroup; end++)
                bounds = Around(bounds, runs[end].Bounds);

            // Runs leave no gaps, so runs (0, 48) and (48, 10) give facets 0 to 57.
            var facets = new ArraySegment<Facet>(All)[runs[first].First..(runs[end - 1].First + runs[end - 1].Count)];
            yield return new FacetGroup(bounds, [.. runs[first..end]], [.. facets.Where(facet => facet.Area >= SmallestScreen)]);
        }
    }
}
