using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>Finds the few triangles of a view that can show: facing it, inside it, covering a pixel and not behind a wall.</summary>
/// <remarks>A software rasteriser takes ten times as long to find that out. A graphics card does not, and is spared this.</remarks>
internal sealed class Sieve
{
    /// <summary>The rasteriser rounds corners to a fraction of a pixel.</summary>
    private const float Rounding = 0.01f;

    /// <summary>A triangle that fills a smaller solid angle than this hides too little to be worth sketching.</summary>
    private const float SmallestScreen = 0.0002f;

    private const int Plain = 0, Lamplit = 1, Water = 2, TurnedAway = 3;

    /// <summary>From clip space to X and Y from 0 to 1, and nearness in place of depth.</summary>
    private static readonly Matrix4x4 ClipToView = new(0.5f, 0, 0, 0, 0, 0.5f, 0, 0, 0, 0, -1, 0, 0.5f, 0.5f, 1, 1);

    private readonly DepthSketch sketch = new();
    private readonly Portion[] portions = Portion.Set();
    private readonly Corners[] lists = Portion.Lists(room: 1 << 15);
    private Matrix4x4 worldToView;
    private Vector4 eye;
    private Vector2 samples;
    private Vector3? toLight;

    /// <param name="from">The eye with a W of 1 or, for the sun's view, the direction to it with a W of 0.</param>
    /// <param name="samplesAcross">The size of the target, in samples.</param>
    public void Begin(Matrix4x4 worldToClip, Vector4 from, Vector2 samplesAcross)
    {
        (worldToView, eye, samples, toLight) = (worldToClip * ClipToView, from, samplesAcross, null);
        sketch.Clear();
    }

    /// <summary>Sets apart, until the next <see cref="Begin"/>, what faces away from a light whose shadows are looked up.</summary>
    public void SetApartFromLight(Vector3 direction) => toLight = direction;

    /// <summary>Lets the large surfaces of a solid mesh, given in world space, hide what is behind them. Nearest first is quickest.</summary>
    public void AddScreens(Mesh mesh)
    {
        foreach (ref readonly var group in Facets.Of(mesh).Groups.AsSpan())
        {
            if (group.Screens.Length > 0 && Shows(group.Bounds))
                Sketch(group.Screens);
        }
    }

    public bool Shows(in Bounds box)
    {
        var (start, size) = (Project(box.Min), box.Size);
        var (x, y, z) = (worldToView.X * size.X, worldToView.Y * size.Y, worldToView.Z * size.Z);
        ReadOnlySpan<Vector4> corners = [start, start + x, start + y, start + x + y];
        var (allOutside, nearestW) = (~0, float.MaxValue);
        var (low, high) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        foreach (var corner in corners)
        {
            var opposite = corner + z;
            allOutside &= Outside(corner) & Outside(opposite);
            nearestW = float.MinNative(nearestW, float.MinNative(corner.W, opposite.W));
            var (one, other) = (corner / corner.W, opposite / opposite.W);
            (low, high) = (Vector4.MinNative(low, Vector4.MinNative(one, other)), Vector4.MaxNative(high, Vector4.MaxNative(one, other)));
        }

        return allOutside == 0 && (nearestW <= 0 || CanShow(low, high));
    }

    /// <summary>
    /// What shows of a mesh given in world space: the plain, the lamplit and the water, then the plain and the lamplit that face
    /// away from the light. They last until the next call.
    /// </summary>
    public ReadOnlySpan<Portion> Sift(Mesh mesh, Lamps? lamps)
    {
        foreach (var list in lists)
            list.Clear();
        Portion.Begin(portions, lists);
        Sift(mesh, lamps, portions);
        Portion.Seal(portions);
        return portions;
    }

    /// <summary>
    /// The same into a set of portions that the caller begins and seals (<see cref="Portion.Begin"/>, <see cref="Portion.Seal"/>),
    /// so that several threads can sift at once.
    /// </summary>
    public void Sift(Mesh mesh, Lamps? lamps, Portion[] portions)
    {
        var facets = Facets.Of(mesh);
        foreach (ref readonly var group in facets.Groups.AsSpan())
        {
            if (!Shows(group.Bounds))
                continue;

            var lampsNear = lamps?.Touching(group.Bounds) ?? 0;
            foreach (ref readonly var run in group.Runs.AsSpan())
            {
                if (Shows(run.Bounds))
                    Sift(run, facets.All, mesh.Indices, lamps, lampsNear, portions);
            }
        }
    }

    /// <summary>A bit for each side of the view that a corner lies beyond.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Outside(Vector4 corner) =>
        (int)(corner.AsVector128().ExtractMostSignificantBits() | (new Vector4(corner.W) - corner).AsVector128().ExtractMostSignificantBits() << 4);

    private void Sketch(ReadOnlySpan<Facet> screens)
    {
        foreach (ref readonly var facet in screens)
        {
            var facing = Vector4.Dot(facet.Plane, eye) / 2;
            var range = Vector3.Distance(facet.A, eye.AsVector3()) * eye.W;
            if (facing <= SmallestScreen * range * range * range)
                continue;

            var (a, b, c) = (Project(facet.A), Project(facet.B), Project(facet.C));
            if ((Outside(a) & Outside(b) & Outside(c)) == 0)
                sketch.Draw(a, b, c);
        }
    }

    private void Sift(in FacetRun run, Facet[] facets, ReadOnlySpan<int> indices, Lamps? lamps, uint lampsNear, Portion[] portions)
    {
        for (var i = run.First; i < run.First + run.Count; i++)
        {
            if (!Shows(facets[i]))
                continue;

            var lit = lampsNear == 0 ? 0 : lamps!.Touching(facets[i].Bounds, among: lampsNear);
            var kind = run.IsWater ? Water : lit == 0 ? Plain : Lamplit;
            if (kind != Water && toLight is { } light && Vector3.Dot(facets[i].Plane.AsVector3(), light) < -facets[i].Leaning)
                kind += TurnedAway;
            portions[kind].Add(indices.Slice(3 * i, 3), lit);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Project(Vector3 point) => Vector4.Transform(point, worldToView);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Shows(in Facet facet)
    {
        if (Vector4.Dot(facet.Plane, eye) <= 0)
            return false;

        var (a, b, c) = (Project(facet.A), Project(facet.B), Project(facet.C));
        if ((Outside(a) & Outside(b) & Outside(c)) != 0)
            return false;
        if (a.W <= 0 || b.W <= 0 || c.W <= 0)
            return true;

        (a, b, c) = (a / a.W, b / b.W, c / c.W);
        return CanShow(Vector4.MinNative(a, Vector4.MinNative(b, c)), Vector4.MaxNative(a, Vector4.MaxNative(b, c)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool CanShow(Vector4 low, Vector4 high)
    {
        // Samples lie half way between whole numbers, so two edges that round alike have none between them.
        var first = Vector2.Round(low.AsVector2() * samples - new Vector2(Rounding));
        var last = Vector2.Round(high.AsVector2() * samples + new Vector2(Rounding));
        return !Vector2.EqualsAny(first, last) && !sketch.Hides(low, high);
    }
}
