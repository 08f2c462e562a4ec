namespace Quillmoor.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider(Vector3 size, Vector3 center = default) => (Size, Center) = (size, center);

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }

    /// <summary>A box that stands on its object's origin.</summary>
    public static BoxCollider Standing(Vector3 size) => new(size, Vector3.UnitY * size.Y / 2);

    private protected override Hull Shape(Pose pose, Vector3 scale) => new(pose, Vector3.Abs(Size) * scale / 2);
}
