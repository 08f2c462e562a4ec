/*
 * Keeps a list of the pairs that overlap or touch, and queues a piece of news whenever one begins
 * or ends. Detect first drops pairs that no longer last, then searches around the changed proxies,
 * so a pair that ends and begins anew is told in that order. Announce then raises the queued news
 * and empties it.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>Tracks which colliders overlap or touch, and tells those who listen. Only what changed is tested.</summary>
internal sealed class Encounters(PhysicsWorld world)
{
    /// <summary>Solids nearer than this are in contact.</summary>
    private const float ContactGap = 0.03f;

    private readonly List<Encounter> current = [];
    private readonly List<(Encounter Encounter, bool Began)> news = [];

    public void Detect(List<ColliderProxy> changed)
    {
        for (var i = current.Count - 1; i >= 0; i--)
        {
            if (Lasts(current[i]))
                continue;

            news.Add((current[i], false));
            current.RemoveAt(i);
        }

        foreach (var proxy in changed)
        {
            if (proxy.InTree)
                FindNew(proxy);
        }
    }

    public void Announce()
    {
        foreach (var (encounter, began) in news)
        {
            Tell(encounter.A, encounter.B, encounter, began);
            Tell(encounter.B, encounter.A, encounter, began);
        }

        news.Clear();
    }

    /// <summary>
    /// An end is told even when the other collider is gone; a beginning only while neither has left
    /// the world.
    /// </summary>
    private static void Tell(ColliderProxy listener, ColliderProxy other, Encounter encounter, bool began)
    {
        // An earlier listener may have destroyed either of the two.
        if (began ? encounter.BothLive : listener.Collider.IsCreated)
            listener.Collider.Announce(other.Collider, encounter.IsTrigger, began);
    }

    private static bool IsHeard(Collider a, Collider b) =>
        a.IsTrigger || b.IsTrigger ? a.HearsTriggers || b.HearsTriggers : a.HearsContacts || b.HearsContacts;

    /// <summary>
    /// A pair in which neither has changed lasts without a hull test. Comparing with a fresh
    /// encounter ends one whose trigger state has switched, so that it can begin again as the other
    /// kind.
    /// </summary>
    private bool Lasts(Encounter encounter)
    {
        var (a, b) = (encounter.A, encounter.B);
        return encounter.BothLive && (!(a.HasChanged || b.HasChanged) || (encounter == new Encounter(a, b) && Meet(encounter)));
    }

    private void FindNew(ColliderProxy proxy)
    {
        var bounds = proxy.Bounds;
        var reach = Vector3.Abs(proxy.Travel) + new Vector3(ContactGap);
        var region = new Bounds(bounds.Min - reach, bounds.Max + reach);

        // An encounter is heard only if one of the two listens, so one that hears nothing need look only at those who do.
        foreach (var other in proxy.Collider.Hears ? world.Near(region) : world.ListenersNear(region))
        {
            if (other == proxy || !IsHeard(proxy.Collider, other.Collider))
                continue;

            var encounter = new Encounter(proxy, other);
            if (current.Contains(encounter) || current.Contains(new Encounter(other, proxy)) || !Meet(encounter))
                continue;

            current.Add(encounter);
            news.Add((encounter, true));
        }
    }

    private bool Meet(Encounter encounter)
    {
        var (a, b) = (encounter.A, encounter.B);
        if (!world.Layers.Meet(a.Collider.Layer, b.Collider.Layer) || a.Collider.Object == b.Collider.Object)
            return false;
        if (a.Collider.Body is { } body && body == b.Collider.Body)
            return false;

        // Triggers must truly overlap, but solids meet ahead of the step: with a gap of 0.12 and
        // an approach of 0.1, the smear covers 0.1 and ContactGap the remaining 0.02.
        var hull = encounter.IsTrigger ? a.Hull : a.Hull with { Radius = a.Hull.Radius + ContactGap, Smear = a.Travel - b.Travel };
        return hull.Overlaps(b.Hull);
    }

    private readonly record struct Encounter(ColliderProxy A, ColliderProxy B)
    {
        /// <summary>
        /// Life only counts up, so the sum stays equal only while neither has left: 2 + 0 becomes 3
        /// once either does, even if it returns at once.
        /// </summary>
        private readonly int lives = A.Life + B.Life;

        public bool IsTrigger { get; } = A.Collider.IsTrigger || B.Collider.IsTrigger;

        public bool BothLive => lives == A.Life + B.Life;
    }
}
