/*
 * Swings a hinged leaf between its starting rotation and a quarter turn from it, while DoorBase
 * runs the timing. Taps, workers touching a leaf and the player's arrest all end in ToggleDoor,
 * but only taps are refused during a swing.
 */
namespace Quillmoor.Game.Production.Property;

/// <summary>A swinging door. Its object is the hinge.</summary>
public sealed class Door(Outline outline) : DoorBase(outline)
{
    private const float YRotate = -90;

    private Quaternion closedRotation;
    private (Quaternion From, Quaternion To) swing;

    public override bool Interact(InteractType type)
    {
        if (InAnimation)
            return false;
        if (PoliceSystemManager.Instance.IsPlayerUnderArrest())
            return Feedback.Refuse("notificationUI.CannotEnterInCurrentState");

        ToggleDoor();
        if (ObjectiveManager.Instance.Step is ObjectiveStep.OpenHouseDoor or ObjectiveStep.ReturnHome)
            ObjectiveManager.Instance.NextObjective();
        return false;
    }

    protected override void OnCreated()
    {
        closedRotation = Object.Rotation;
        foreach (var leaf in Object.GetAll<Collider>())
            Follow(leaf.Touched, OnTouched);
    }

    // The police come into the scene after the houses.
    protected override void OnFirstRun() => Follow(PoliceSystemManager.Instance.OnUnderArrest, SlamShut);

    /// <summary>
    /// The target is built from closedRotation, not from the current angle, so interrupted swings
    /// add up no error: a door closed at yaw 30 always opens to -60.
    /// </summary>
    protected override void BeginMove(bool opening) =>
        swing = (Object.Rotation, Maths.Euler(0, opening ? YRotate : 0) * closedRotation);

    protected override void Move(float progress) => Object.Rotation = Maths.Slerp(swing.From, swing.To, Ease.OutSine(progress));

    private void SlamShut()
    {
        // ToggleDoor would open a door that is already shut.
        if (IsOpen)
            ToggleDoor();
    }

    private void OnTouched(Collider other)
    {
        if (other.CompareTag(Tags.NPC) && other.Object.Get<IOpensDoors>() is not null)
            LetPass();
    }
}
