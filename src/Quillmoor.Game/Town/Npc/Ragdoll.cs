namespace Quillmoor.Game.Town.Npc;

/// <summary>The jointed parts of a character's body, which are the bones of its model. The first is the root bone.</summary>
public sealed class Ragdoll(IReadOnlyList<RigidBody> parts, IReadOnlyList<Collider> colliders, RigidBody pickUpPart)
{
    /// <summary>The height of the root bone above the ground that the body lies on.</summary>
    private const float LyingHeight = 0.12f;

    private const float ToppleSpeed = 2;

    public SceneObject Root => parts[0].Object;

    /// <summary>The part that a drag pulls.</summary>
    public RigidBody PickUpPart => pickUpPart;

    public bool LiesFaceUp => Root.Forward.Y > 0;

    /// <summary>Where the character stands if it gets up now: over its hips, and in line with the way it lies.</summary>
    public Pose Footing => new(Root.Position - Vector3.UnitY * LyingHeight, (LiesFaceUp ? -Root.Up : Root.Up).Yaw);

    /// <summary>Whether physics moves the parts. Otherwise they touch nothing and stay as they are put.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < parts.Count; i++)
                parts[i].IsKinematic = !value;
            for (var i = 0; i < colliders.Count; i++)
                colliders[i].Enabled = value;
        }
    }

    /// <summary>Tips a standing body over backwards. Left to itself it would fold up on its knees.</summary>
    public void Topple()
    {
        if (IsSimulated)
            pickUpPart.Velocity = -Root.Forward.Flat * ToppleSpeed;
    }
}
