using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

// Rays, sweeps and overlaps. None of them allocates.
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<ColliderProxy> near = [];
    private readonly List<Collider> found = [];
    private readonly List<float> foundDistances = [];

    /// <summary>The first collider along a ray, leaving out those that it starts in.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask layers, bool triggers = true) =>
        SphereCast(ray, 0, out hit, maxDistance, layers, triggers);

    /// <summary>The first collider that a sphere meets along a ray, leaving out those that it starts in.</summary>
    public bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance, LayerMask layers, bool triggers = true)
    {
        hit = default;
        var end = ray.At(maxDistance);
        var reach = new Vector3(radius);
        foreach (var proxy in Near(new Bounds(Vector3.Min(ray.Origin, end) - reach, Vector3.Max(ray.Origin, end) + reach)))
        {
            if (!Counts(proxy, layers, triggers) || !proxy.Hull.SphereCast(ray, radius, out var distance, out var normal))
                continue;
            if (distance > maxDistance)
                continue;

            maxDistance = distance;
            hit = new RaycastHit(proxy.Collider, ray.At(distance) - normal * radius, normal, distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The object of the first collider along a ray, if there is one.</summary>
    public SceneObject? ObjectAlong(Ray ray, float maxDistance, LayerMask layers, bool triggers = true) =>
        Raycast(ray, out var hit, maxDistance, layers, triggers) ? hit.Object : null;

    /// <summary>The furthest point on a straight way to which a sphere gets before it meets a solid.</summary>
    public Vector3 FurthestClear(Vector3 from, Vector3 to, float radius, LayerMask layers)
    {
        var way = new Ray(from, (to - from).Normalized);
        return SphereCast(way, radius, out var hit, from.DistanceTo(to), layers, triggers: false) ? way.At(hit.Distance) : to;
    }

    public bool CheckSphere(Vector3 center, float radius, LayerMask layers, bool triggers = true) =>
        !Overlapping(Hull.Sphere(center, radius), layers, triggers).IsEmpty;

    public bool CheckBox(Pose center, Vector3 size, LayerMask layers, bool triggers = true) =>
        !Overlapping(new Hull(center, size / 2), layers, triggers).IsEmpty;

    /// <summary>Fills a buffer with the colliders in a sphere, nearest first, and returns how many it holds.</summary>
    public int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask layers, bool triggers = true) =>
        Fill(results, Overlapping(Hull.Sphere(center, radius), layers, triggers));

    /// <summary>Fills a buffer with the colliders in a box, nearest first, and returns how many it holds.</summary>
    public int OverlapBox(Pose center, Vector3 size, Span<Collider> results, LayerMask layers, bool triggers = true) =>
        Fill(results, Overlapping(new Hull(center, size / 2), layers, triggers));

    /// <summary>The collider in a sphere that is nearest to its centre.</summary>
    public Collider? Nearest(Vector3 center, float radius, LayerMask layers, bool triggers = true) =>
        Overlapping(Hull.Sphere(center, radius), layers, triggers) is [var first, ..] ? first : null;

    /// <summary>Appends every collider whose bounds reach into a region.</summary>
    public void CollidersIn(Bounds region, List<Collider> results, LayerMask layers, bool triggers = false)
    {
        foreach (var proxy in Near(region))
        {
            if (Counts(proxy, layers, triggers))
                results.Add(proxy.Collider);
        }
    }

    /// <summary>The proxies whose bounds reach into a region; the list lasts until the next query.</summary>
    internal List<ColliderProxy> Near(Bounds region)
    {
        Refresh();
        candidates.Clear();
        near.Clear();
        tree.Query(candidates, new JBoundingBox(region.Min, region.Max));
        foreach (var candidate in candidates)
        {
            var proxy = (ColliderProxy)candidate;
            if (proxy.Bounds.Overlaps(region))
                near.Add(proxy);
        }

        return near;
    }

    /// <summary>
    /// Those of <see cref="Near"/> that hear of overlaps or contacts, found without searching the tree. The list lasts until
    /// the next query.
    /// </summary>
    internal List<ColliderProxy> ListenersNear(Bounds region)
    {
        Refresh();
        near.Clear();
        foreach (var listener in listeners)
        {
            if (listener.Bounds.Overlaps(region))
                near.Add(listener);
        }

        return near;
    }

    private static bool Counts(ColliderProxy proxy, LayerMask layers, bool triggers) =>
        layers.Contains(proxy.Collider.Layer) && (triggers || !proxy.Collider.IsTrigger);

    private static int Fill(Span<Collider> results, ReadOnlySpan<Collider> colliders)
    {
        var count = Math.Min(results.Length, colliders.Length);
        colliders[..count].CopyTo(results);
        return count;
    }

    private ReadOnlySpan<Collider> Overlapping(in Hull hull, LayerMask layers, bool triggers)
    {
        found.Clear();
        foundDistances.Clear();
        foreach (var proxy in Near(hull.Bounds))
        {
            if (!Counts(proxy, layers, triggers) || !hull.Overlaps(proxy.Hull))
                continue;

            found.Add(proxy.Collider);
            foundDistances.Add(proxy.Hull.DistanceTo(hull.Pose.Position));
        }

        CollectionsMarshal.AsSpan(foundDistances).Sort(CollectionsMarshal.AsSpan(found));
        return CollectionsMarshal.AsSpan(found);
    }
}
