using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Sorts a scene's meshes into the passes of one view, leaving out what is too far or out of sight.</summary>
internal sealed class VisibleMeshes
{
    /// <summary>What looks smaller than this share of its distance would cover about two pixels.</summary>
    private const float SmallestSeen = 0.004f;

    /// <summary>How many frames something must have stood still to stand with the scenery; see <see cref="Casters"/>.</summary>
    private const int FramesStill = 300;

    /// <summary>How often, in frames, what has left the scene is forgotten.</summary>
    private const int FramesBetweenSweeps = 4096;

    private readonly List<(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, bool Stands)> casters = [];

    /// <summary>For each mesh of the scene, its place's version when last seen, and the gathering since which it has not changed.</summary>
    private readonly Dictionary<MeshRenderer, (int PoseVersion, int Since)> standing = [];
    private int gathered;
    private List<MeshRenderer>? roomMadeFor;

    /// <summary>
    /// How many meshes every list of one view, and of a shadow map, has room for: as many as the scene held when it was first
    /// drawn, which no single view comes near.
    /// </summary>
    public int Room { get; private set; }

    /// <summary>How many of those are scenery, which the sieve thins out.</summary>
    public int SceneryRoom { get; private set; }

    public DrawList Solid { get; } = new();

    public DrawList SeeThrough { get; } = new();

    public DrawList SolidInFront { get; } = new();

    public DrawList SeeThroughInFront { get; } = new();

    /// <summary>Whether shadows are drawn, and so whether it follows what stands still.</summary>
    public bool CastsShadows { get; init; }

    /// <summary>All that is near enough to cast a shadow, in sight or not.</summary>
    /// <remarks>
    /// Each with the mesh that the view draws for it, so that its shadow falls from the very surface that is seen. What is not
    /// skinned and has not moved since the scene's first picture, or for a while, such as a parked car, a bin or a shelf, stands
    /// with the scenery, which a shadow map keeps from frame to frame; it has its own mesh, so that it stays the same however
    /// near the eye comes.
    /// </remarks>
    public ReadOnlySpan<(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, bool Stands)> Casters => CollectionsMarshal.AsSpan(casters);

    /// <param name="unseen">How wide the cells of a coarser copy may be for a mesh a metre away; see <see cref="FarModels"/>.</param>
    public void Gather(List<MeshRenderer> meshes, Vector3 eye, in Frustum view, float viewDistance, float detailReach, float unseen)
    {
        if (meshes != roomMadeFor)
            MakeRoom(meshes);
        if (++gathered % FramesBetweenSweeps == 0)
            Sweep();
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

            var isScenery = Facets.IsScenery(renderer);
            var mesh = renderer.Material.InFront || isScenery ? renderer.Mesh : FarModels.For(renderer.Mesh, distance * unseen);
            if (CastsShadows && renderer.Material is { CastsShadow: true, Transparent: false, InFront: false })
            {
                var stands = !isScenery && renderer.Skin is null && Stands(renderer);
                casters.Add((renderer, stands ? renderer.Mesh : mesh, bounds, stands));
            }

            if (view.Touches(bounds))
                ListFor(renderer.Material).Add(renderer, mesh, bounds, (distance + bounds.Center.DistanceTo(eye)) / 2);
        }
    }

    /// <summary>Whether the renderer's object has not moved for <see cref="FramesStill"/> frames, or since the scene's first picture.</summary>
    private bool Stands(MeshRenderer renderer)
    {
        var version = renderer.Object.PoseVersion;
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(standing, renderer, out var known);
        if (!known || seen.PoseVersion != version)
            seen = (version, gathered);
        return gathered - seen.Since >= FramesStill;
    }

    /// <summary>Forgets what has left the scene; removing entries makes no garbage.</summary>
    private void Sweep()
    {
        foreach (var renderer in standing.Keys)
        {
            if (!renderer.IsRunning)
                standing.Remove(renderer);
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
        SceneryRoom = Math.Max(SceneryRoom, meshes.Count(Facets.IsScenery));
        casters.EnsureCapacity(Room);
        standing.Clear();
        standing.EnsureCapacity(2 * Room);
        foreach (var renderer in meshes)
            standing[renderer] = (renderer.Object.PoseVersion, gathered - FramesStill);
        foreach (var list in (ReadOnlySpan<DrawList>)[Solid, SeeThrough, SolidInFront, SeeThroughInFront])
            list.EnsureCapacity(Room, SceneryRoom);
    }

    private DrawList ListFor(Material material) =>
        material.InFront ? (material.Transparent ? SeeThroughInFront : SolidInFront) : (material.Transparent ? SeeThrough : Solid);
}
