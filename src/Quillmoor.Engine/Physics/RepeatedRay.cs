namespace Quillmoor.Engine.Physics;

/// <summary>
/// A ray that is cast again and again from one place, such as a wheel's at rest. The world keeps its answer until a collider
/// comes, goes or changes within its reach.
/// </summary>
internal sealed class RepeatedRay
{
    private Ray ray;
    private float maxDistance;
    private LayerMask layers;
    private bool triggers;

    /// <summary>The world watches its reach.</summary>
    public bool IsWatched { get; set; }

    /// <summary>Its answer still holds: nothing within its reach has changed since.</summary>
    public bool IsKnown { get; set; }

    /// <summary>What the ray swept, within which a change may alter its answer.</summary>
    public Bounds Region { get; private set; }

    /// <summary>The last answer; no collider if the ray met none.</summary>
    public RaycastHit Hit { get; private set; }

    public bool Answers(Ray asked, float askedDistance, LayerMask askedLayers, bool askedTriggers) =>
        IsKnown && AreSame(asked.Origin, ray.Origin) && AreSame(asked.Direction, ray.Direction)
        && AreSame(askedDistance, maxDistance) && askedLayers == layers && askedTriggers == triggers;

    /// <param name="isOrderFree">
    /// The answer does not depend on the order in which the colliders were tried, as it would if two were met at one distance.
    /// </param>
    public void Remember(Ray asked, float askedDistance, LayerMask askedLayers, bool askedTriggers, Bounds region, RaycastHit hit,
        bool isOrderFree)
    {
        (ray, maxDistance, layers, triggers, Region, Hit) = (asked, askedDistance, askedLayers, askedTriggers, region, hit);
        IsKnown = isOrderFree;
    }

    // By their bits, for a zero's sign or a NaN can change the answer that equal coordinates would not.
    private static bool AreSame(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private static bool AreSame(Vector3 a, Vector3 b) => AreSame(a.X, b.X) && AreSame(a.Y, b.Y) && AreSame(a.Z, b.Z);
}
