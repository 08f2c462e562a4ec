/*
 * Fades the screen and then moves the player to a fixed exit pose, or refuses with a notice while
 * they are under arrest.
 */
namespace Quillmoor.Game.Production.Property;

/// <summary>Takes the player to another floor behind a fade of the screen.</summary>
public sealed class Elevator(Outline outline, FaderUI faderUI, Pose exit) : Fixture(outline, InteractionType.Door)
{
    public required bool IsEntry { get; init; }

    public override string GetInteractionText() => IsEntry ? "interactionUI.TapToEnter" : "interactionUI.TapToLeave";

    public override bool Interact(InteractType type)
    {
        if (PoliceSystemManager.Instance.IsPlayerUnderArrest())
            return Feedback.Refuse("notificationUI.CannotEnterInCurrentState");

        Teleport();
        return false;
    }

    private void Teleport()
    {
        faderUI.Fade();
        // The move waits for FaderUI.Seconds after the fade begins, so that the jump is not seen.
        Object.After(FaderUI.Seconds, () => PlayerController.Instance.MoveTo(exit));
    }
}
