/*
 * Builds its hull from a zero vector and the scaled radius.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public SphereCollider(float radius, Vector3 center = default) => (Radius, Center) = (radius, center);

    public float Radius { get; }

    /// <summary>
    /// Only X scales the radius, so uneven scaling keeps it round.
    /// </summary>
    private protected override Hull Shape(Pose pose, Vector3 scale) => new(pose, Vector3.Zero, Radius * scale.X);
}
