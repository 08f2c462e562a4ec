/*
 * Each step casts a ray along the camera's view to choose the target, then follows the first
 * touch, then advances any hold. A touch beginning on the target records its time for a tap and
 * may start the hold counter. Release or a full counter ends in Interact, which clears
 * lastInteractedTransform, so the next search takes the object up anew and forgets the old touch.
 */
namespace Quillmoor.Game.Foundation.Interactions;

// Finding the target, and telling a tap on it from a hold.
public sealed partial class InteractionController : IFrameStep
{
    private const float LongestTap = 0.5f;

    private SceneObject? lastInteractedTransform;

    /// <summary>When the current touch began on the target; none if it began elsewhere or has been used.</summary>
    private double? lastTouchedInteractableObject;

    private bool holdingToInteract;
    private float holdToInteractCounter;

    private enum Contact
    {
        None,
        Direct,
        ThroughChild,
    }

    public required float RaycastDistance { get; init; }

    public required LayerMask InteractableLayer { get; init; }

    public required float HoldToInteractTimer { get; init; }

    public void Step()
    {
        if (InInteraction || DayNightManager.Instance.IsAsleep)
            return;

        FindTarget();
        if (interactableObject is { } target && Host.Input.Touches is [var touch, ..])
            FollowTouch(target, touch);
        if (holdingToInteract)
            FollowHold();
    }

    private void FindTarget()
    {
        if (Cast(Camera.Instance.ForwardRay) is not { } seen)
        {
            // Without this test, looking at nothing would raise OnInteractionEnded at every step.
            if (interactableObject is not null)
                SetInteractable(null);
            return;
        }

        // The collider hit may belong to a child, so the direct parent is asked too, but no higher
        // ancestor.
        var candidate = seen.Get<IInteractable>() ?? seen.Parent?.Get<IInteractable>();
        if (seen == lastInteractedTransform || (candidate is null && interactableObject is null))
            return;

        // A touch begun on the previous target must not tap or hold the new one.
        lastTouchedInteractableObject = null;
        EndHold();
        lastInteractedTransform = seen;
        SetInteractable(candidate);
    }

    private void FollowTouch(IInteractable target, Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && !touch.IsOverInterface)
            BeginTouch(target, ContactOf(touch));
        else if (touch.Phase == TouchPhase.Ended)
            EndTouch(target, touch);
    }

    private void BeginTouch(IInteractable target, Contact contact)
    {
        lastTouchedInteractableObject = CanTap(target, contact) ? Clock.Time : null;
        // A target that answers Both starts a tap and a hold together; whichever completes first
        // is used.
        holdingToInteract = contact == Contact.Direct && target.InteractType is InteractType.Hold or InteractType.Both;
        holdToInteractCounter = 0;
    }

    private void EndTouch(IInteractable target, Touch touch)
    {
        // With no recorded start the difference is null and the comparison false, so a touch begun
        // elsewhere cannot tap.
        var wasQuick = Clock.Time - lastTouchedInteractableObject < LongestTap;
        lastTouchedInteractableObject = null;
        EndHold();
        if (wasQuick && touch is { IsOverInterface: false, IsCancelled: false } && CanTap(target, ContactOf(touch)))
            Interact(InteractType.Tap);
    }

    private void FollowHold()
    {
        holdToInteractCounter += Clock.Delta;
        if (holdToInteractCounter <= HoldToInteractTimer)
        {
            OnHoldToInteract.Raise(holdToInteractCounter / HoldToInteractTimer);
            return;
        }

        // Reset before use, so that the ring empties and the same hold cannot fire again at the
        // next step.
        EndHold();
        Interact(InteractType.Hold);
    }

    private void EndHold()
    {
        holdingToInteract = false;
        holdToInteractCounter = 0;
        OnHoldToInteract.Raise(0);
    }

    /// <summary>
    /// A touch through a child taps whatever InteractType the target has; a direct one needs Tap or
    /// Both.
    /// </summary>
    private static bool CanTap(IInteractable target, Contact contact) =>
        contact == Contact.ThroughChild
            || (contact == Contact.Direct && target.InteractType is InteractType.Tap or InteractType.Both);

    /// <summary>How the ray through a finger meets the target.</summary>
    private Contact ContactOf(Touch touch)
    {
        var touched = Cast(Camera.Instance.ScreenPointToRay(touch.Position));
        // An object with its own interactable answers for itself, so its parent is not consulted
        // even when that is the target.
        if (touched?.Get<IInteractable>() is { } own)
            return own == interactableObject ? Contact.Direct : Contact.None;

        return touched?.Parent?.Get<IInteractable>() == interactableObject ? Contact.ThroughChild : Contact.None;
    }

    private SceneObject? Cast(Ray ray) => Scene.Physics.ObjectAlong(ray, RaycastDistance, InteractableLayer);
}
