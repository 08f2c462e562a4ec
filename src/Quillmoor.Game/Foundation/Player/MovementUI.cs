/*
 * Passes the controls on to PlayerController: movement and look are written each frame, while jump
 * and punch are forwarded as they happen. A look drag belongs to one finger, from its press on the
 * look area until it lifts, a screen takes the input or the view is disabled. Without such a
 * finger, the mouse movement is used.
 */
namespace Quillmoor.Game.Foundation.Player;

/// <summary>
/// The controls for going on foot: joystick, look area, jump and punch. The captured mouse looks while they show.
/// </summary>
public sealed class MovementUI : View, ISingleInstance, IFrameStep
{
    private int? lookFingerId;

    public required Joystick MovementJoystick { get; init; }

    public required Widget LookArea { get; init; }

    public required Button JumpButton { get; init; }

    public required Button PunchButton { get; init; }

    private static PlayerController Player => PlayerController.Instance;

    public void ToggleJump(bool isShown) => JumpButton.Active = isShown;

    public void TogglePunch(bool isShown)
    {
        PunchButton.Active = isShown;
        // A button hidden under the finger may never report its release, which would leave the
        // punch charging.
        if (!isShown)
            Player.Fist.Lower();
    }

    public void Step() => (Player.MoveInput, Player.LookInput) = (MovementJoystick.Direction, ReadLook());

    protected override void OnCreated()
    {
        Follow(JumpButton.Pressed, Player.Jump);
        Follow(PunchButton.Pressed, Player.OnPunchButtonDown);
        Follow(PunchButton.Released, Player.OnPunchButtonUp);
        Follow(LookArea.PointerDown, StartRotateCam);
        Follow(InteractionController.Instance.OnInInteractionChanged, inInteraction => TogglePunch(!inInteraction));
    }

    /// <summary>
    /// Clears the last input written, or the player would go on walking and turning by it.
    /// </summary>
    protected override void OnDisabled()
    {
        MovementJoystick.Release();
        lookFingerId = null;
        (Player.MoveInput, Player.LookInput) = (Vector2.Zero, null);
        Player.Fist.Lower();
    }

    /// <summary>
    /// The first finger keeps the look; a second one is ignored until it is let go.
    /// </summary>
    private void StartRotateCam(Touch touch) => lookFingerId ??= touch.FingerId;

    private Vector2? ReadLook()
    {
        var look = ReadLookDrag();

        // A screen over the view has the pointer, and the view holds still beneath it.
        if (look is null || !Host.Interface.TakesPlayerInput)
            return look;

        // Forgetting the finger keeps an old drag from resuming when the screen closes.
        lookFingerId = null;
        return null;
    }

    private Vector2? ReadLookDrag()
    {
        // A resting finger yields a zero movement, not null, so it still counts as looking.
        if (lookFingerId is { } fingerId && Host.Input.TryGetTouch(fingerId, out var touch) && touch.Phase != TouchPhase.Ended)
            return touch.Delta;

        lookFingerId = null;
        return Host.Input.LookDelta == Vector2.Zero ? null : Host.Input.LookDelta;
    }
}
