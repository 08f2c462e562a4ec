namespace Quillmoor.Engine.Physics;

/// <summary>A rod with round ends along its object's up axis; the height includes both ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public CapsuleCollider(float radius, float height, Vector3 center = default) =>
        (Radius, Height, Center) = (radius, height, center);

    public float Radius { get; }

    public float Height { get; }

    private protected override Hull Shape(Pose pose, Vector3 scale) =>
        new(pose, Vector3.UnitY * MathF.Max(0, Height / 2 - Radius) * scale.Y, Radius * scale.X);
}
