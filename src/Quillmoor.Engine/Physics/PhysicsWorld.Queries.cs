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

    /// <summary>The rays whose answers are kept, each to be forgotten once a collider comes, goes or changes in its reach.</summary>
    private readonly List<RepeatedRay> repeatedRays = [];

    /// <summary>Every layer that a repeated ray has looked for, and whether one has looked for triggers.</summary>
    private LayerMask repeatedLayers;
    private bool repeatedTriggers;

    /// <summary>The first collider along a ray, leaving out those that it starts in.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask layers, bool triggers = true) =>
        SphereCast(ray, 0, out hit, maxDistance, layers, triggers);

    /// <summary>The first collider that a sphere meets along a ray, leaving out those that it starts in.</summary>
    public bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance, LayerMask layers, bool triggers = true)
    {
        var region = Swept(ray, radius, maxDistance);
        return SphereCast(Near(region), region, ray, radius, out hit, maxDistance, layers, triggers, out _);
    }

    /// <summary>
    /// What <see cref="Raycast"/> finds along each of a few rays of one length, with one search of the tree for them all.
    /// </summary>
    /// <returns>How many of the rays met a collider.</returns>
    public int Raycasts(ReadOnlySpan<Ray> rays, Span<RaycastHit> hits, float maxDistance, LayerMask layers, bool triggers = true)
    {
        var all = Swept(rays[0], 0, maxDistance);
        foreach (var ray in rays[1..])
        {
            var region = Swept(ray, 0, maxDistance);
            all = new Bounds(Vector3.Min(all.Min, region.Min), Vector3.Max(all.Max, region.Max));
        }

        // The tree lists what a larger region holds in the same order, so each ray meets what it would have met alone.
        var candidates = Near(all);
        var met = 0;
        for (var i = 0; i < rays.Length; i++)
        {
            if (SphereCast(candidates, Swept(rays[i], 0, maxDistance), rays[i], 0, out hits[i], maxDistance, layers, triggers, out _))
                met++;
        }

        return met;
    }

    /// <summary>
    /// What <see cref="Raycast"/> finds, answered as the last time if the ray is the same and nothing within its reach changed.
    /// </summary>
    internal bool Raycast(RepeatedRay repeated, Ray ray, out RaycastHit hit, float maxDistance, LayerMask layers, bool triggers)
    {
        Refresh();
        if (repeated.Answers(ray, maxDistance, layers, triggers))
        {
            hit = repeated.Hit;
            return hit.Collider is not null;
        }

        var region = Swept(ray, 0, maxDistance);
        var met = SphereCast(Near(region), region, ray, 0, out hit, maxDistance, layers, triggers, out var isTied);
        if (!repeated.IsWatched)
            repeatedRays.Add(repeated);
        repeated.IsWatched = true;
        (repeatedLayers, repeatedTriggers) = (repeatedLayers | layers, repeatedTriggers || triggers);
        repeated.Remember(ray, maxDistance, layers, triggers, region, hit, isOrderFree: !isTied);
        return met;
    }

    /// <summary>Stops watching a ray that will not be cast for a while.</summary>
    internal void Forget(RepeatedRay repeated)
    {
        if (repeated.IsWatched)
            repeatedRays.Remove(repeated);
        repeated.IsWatched = repeated.IsKnown = false;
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

    private static Bounds Swept(Ray ray, float radius, float distance)
    {
        var (end, reach) = (ray.At(distance), new Vector3(radius));
        return new Bounds(Vector3.Min(ray.Origin, end) - reach, Vector3.Max(ray.Origin, end) + reach);
    }

    /// <summary>Among candidates, those whose bounds reach into the region swept.</summary>
    /// <param name="isTied">Another collider was met as near as the one found, so the order of the candidates chose it.</param>
    private static bool SphereCast(
        List<ColliderProxy> candidates, Bounds region, Ray ray, float radius, out RaycastHit hit, float maxDistance, LayerMask layers,
        bool triggers, out bool isTied)
    {
        (hit, isTied) = (default, false);
        foreach (var proxy in candidates)
        {
            if (!proxy.Bounds.Overlaps(region) || !Counts(proxy, layers, triggers)
                || !proxy.Hull.SphereCast(ray, radius, out var distance, out var normal))
                continue;
            if (distance > maxDistance)
                continue;

            isTied = hit.Collider is not null && !(distance < maxDistance);
            maxDistance = distance;
            hit = new RaycastHit(proxy.Collider, ray.At(distance) - normal * radius, normal, distance);
        }

        return hit.Collider is not null;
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
