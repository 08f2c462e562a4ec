using Quillmoor.Game.Production;

namespace Quillmoor.Game.Town.Weapons;

/// <summary>An item that its mode fixes into the hand of the player's arm.</summary>
public abstract class Weapon(InteractionType interactionType) : HandItem(interactionType)
{
    public override bool Interact(InteractType type) => true;

    public void SetPositionAndRotation(SceneObject parent) =>
        parent.AddChild(Object).LocalPose = new Pose(PositionOffset, Maths.Euler(RotationOffset));
}
