/*
 * Combines a position and a rotation, without scale; ToWorld carries points or whole poses out of
 * this pose's space, so nested poses chain from child to parent.
 */
namespace Quillmoor.Engine;

/// <summary>Where something stands and which way it faces.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0) : this(position, Maths.Euler(0, yaw)) { }

    public Pose(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    /// <summary>
    /// Differs from default(Pose), whose quaternion is all zeros and so no rotation.
    /// </summary>
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public static Pose Looking(Vector3 from, Vector3 at) => new(from, Maths.LookRotation(at - from));

    /// <inheritdoc cref="Maths.Lerp(float, float, float)"/>
    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Maths.Lerp(from.Position, to.Position, t), Maths.Slerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local);

    /// <summary>
    /// The local rotation acts first, then this one; swapping the factors would give another
    /// facing.
    /// </summary>
    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);
}
