using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Sorts a scene's meshes into the passes of one view, leaving out what is too far or out of sight.</summary>
internal sealed class VisibleMeshes
{
    /// <summary>What looks smaller than this share of its distance would cover about two pixels.</summary>
    private const float SmallestSeen = 0.004f;

    private readonly List<(MeshRenderer Renderer, Bounds Bounds)> casters = [];

    public DrawList Solid { get; } = new();

    public DrawList SeeThrough { get; } = new();

    public DrawList SolidInFront { get; } = new();

    public DrawList SeeThroughInFront { get; } = new();

    /// <summary>All that is near enough to cast a shadow, in sight or not.</summary>
    public ReadOnlySpan<(MeshRenderer Renderer, Bounds Bounds)> Casters => CollectionsMarshal.AsSpan(casters);

    public void Gather(List<MeshRenderer> meshes, Vector3 eye, in Frustum view, float viewDistance, float detailReach)
    {
        casters.Clear();
        Solid.Clear();
        SeeThrough.Clear();
        SolidInFront.Clear();
        SeeThroughInFront.Clear();
        foreach (var renderer in meshes)
        {
            if (renderer.Mesh.TriangleCount == 0)
                continue;

            var bounds = renderer.WorldBounds;
            var distance = bounds.DistanceTo(eye);
            var reach = MathF.Min(renderer.DrawDistance, bounds.Size.Length() / SmallestSeen) * detailReach;
            if (distance > MathF.Min(reach, viewDistance))
                continue;

            if (renderer.Material is { CastsShadow: true, Transparent: false, InFront: false })
                casters.Add((renderer, bounds));
            if (view.Touches(bounds))
                ListFor(renderer.Material).Add(renderer, bounds, (distance + bounds.Center.DistanceTo(eye)) / 2);
        }
    }

    /// <summary>Drops what the scenery hides, and tells how many triangles that was.</summary>
    public int Sift(Sieve sieve)
    {
        Solid.AddScreensTo(sieve);
        return Solid.KeepShown(sieve) + SeeThrough.KeepShown(sieve);
    }

    public void Arrange()
    {
        Solid.ArrangeNearestFirst();
        SeeThrough.ArrangeFarthestFirst();
        SolidInFront.ArrangeNearestFirst();
        SeeThroughInFront.ArrangeFarthestFirst();
    }

    private DrawList ListFor(Material material) =>
        material.InFront ? (material.Transparent ? SeeThroughInFront : SolidInFront) : (material.Transparent ? SeeThrough : Solid);
}
