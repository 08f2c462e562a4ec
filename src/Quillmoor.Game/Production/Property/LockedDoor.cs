namespace Quillmoor.Game.Production.Property;

/// <summary>A gate or a board that bars a house until it is bought.</summary>
public sealed class LockedDoor(Vector3 lockedPos, Vector3 unlockedPos) : Component
{
    public void Lock() => Object.LocalPosition = lockedPos;

    public void Unlock() => Object.LocalPosition = unlockedPos;
}
