using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Sorts a scene's meshes into the passes of one view, leaving out what is too far or out of sight.</summary>
internal sealed class VisibleMeshes
{
    /// <summary>What looks smaller than this share of its distance would cover about two pixels.</summary>
    private const float SmallestSeen = 0.004f;

    private readonly List<(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds)> casters = [];
    private List<MeshRenderer>? roomMadeFor;

    /// <summary>
    /// How many meshes every list of one view, and of a shadow map, has room for: as many as the scene held when it was first
    /// drawn, which no single view comes near.
    /// </summary>
    public int Room { get; private set; }

    public DrawList Solid { get; } = new();

    public DrawList SeeThrough { get; } = new();

    public DrawList SolidInFront { get; } = new();

    public DrawList SeeThroughInFront { get; } = new();

    /// <summary>All that is near enough to cast a shadow, in sight or not.</summary>
    /// <remarks>Each with the mesh that the view draws for it, so that its shadow falls from the very surface that is seen.</remarks>
    public ReadOnlySpan<(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds)> Casters => CollectionsMarshal.AsSpan(casters);

    /// <param name="unseen">How wide the cells of a coarser copy may be for a mesh a metre away; see <see cref="FarModels"/>.</param>
    public void Gather(List<MeshRenderer> meshes, Vector3 eye, in Frustum view, float viewDistance, float detailReach, float unseen)
    {
        if (meshes != roomMadeFor)
            MakeRoom(meshes);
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

            var mesh = renderer.Material.InFront || Facets.IsScenery(renderer) ? renderer.Mesh : FarModels.For(renderer.Mesh, distance * unseen);
            if (renderer.Material is { CastsShadow: true, Transparent: false, InFront: false })
                casters.Add((renderer, mesh, bounds));
            if (view.Touches(bounds))
                ListFor(renderer.Material).Add(renderer, mesh, bounds, (distance + bounds.Center.DistanceTo(eye)) / 2);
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

    /// <summary>
    /// Gives every list room for all of a new scene's meshes, so that none grows in the frame in which a view first holds more
    /// of a kind than any view before it. Meshes that the scene gains later are left to the lists' own growth: a view holds far
    /// fewer than the whole scene, and sizing the lists anew for each would cost more than it saves.
    /// </summary>
    private void MakeRoom(List<MeshRenderer> meshes)
    {
        (roomMadeFor, Room) = (meshes, Math.Max(Room, meshes.Count));
        casters.EnsureCapacity(Room);
        foreach (var list in (ReadOnlySpan<DrawList>)[Solid, SeeThrough, SolidInFront, SeeThroughInFront])
            list.EnsureCapacity(Room);
    }

    private DrawList ListFor(Material material) =>
        material.InFront ? (material.Transparent ? SeeThroughInFront : SolidInFront) : (material.Transparent ? SeeThrough : Solid);
}
