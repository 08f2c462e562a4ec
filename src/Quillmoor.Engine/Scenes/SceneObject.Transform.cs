/*
 * Stores position, rotation and scale relative to the parent and derives the world matrix and
 * rotation from them. Setting a local value marks the object and its descendants stale through
 * MarkMoved; reading a world value goes through Refresh, which brings the parents up to date
 * first. World setters only convert to local values, so those remain the one source.
 */
namespace Quillmoor.Engine.Scenes;

// Its place in its parent and in the world; the latter is worked out only when it is read.
public partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;
    private int moves;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Pose LocalPose
    {
        get => new(LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // The conjugate undoes the parent's turn: under a parent yawed 90 degrees, a world yaw of
        // 120 is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever its place in the world may have, so a follower can skip what stands still.</summary>
    public int PoseVersion
    {
        // Refreshing first counts a pending move; several moves between two reads add only one.
        get
        {
            Refresh();
            return moves;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as from a zero scale, gives zero, so setting Position under
    /// such a parent puts the child at the parent's origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void MarkMoved()
    {
        // Below a stale object everything is stale already.
        if (worldIsStale)
            return;

        worldIsStale = true;
        Changed?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Refresh()
    {
        if (!worldIsStale)
            return;

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            // Must precede the next line: reading WorldMatrix refreshes the parent, whose
            // worldRotation field is then read directly. A child at x 3, under an unrotated parent
            // at x 10 with scale 2, lands at 3 * 2 + 10 = 16.
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }

        worldIsStale = false;
        moves++;
    }
}
