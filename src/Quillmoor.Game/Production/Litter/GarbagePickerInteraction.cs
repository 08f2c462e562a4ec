/*
 * Runs the mode of the grabber while it is held. Each frame Step casts a ray from the camera and
 * makes the litter it hits the target, which Pick sends flying into the grabber. Bind fetches the
 * storage record of the current item, whose fill Pick raises and Throw lowers by the same step.
 * OnChanged tells listeners of a new target or fill.
 */
namespace Quillmoor.Game.Production.Litter;

/// <summary>Holding the grabber: it targets litter and keeps its fill in its inventory slot.</summary>
public sealed class GarbagePickerInteraction(float raycastDistance, LayerMask interactableLayer) : Interaction, IFrameStep
{
    private const float GarbageFillPercentage = 0.1f;

    private ItemStorageData itemStorageData = new();

    public override InteractionType InteractionType => InteractionType.GarbagePicker;

    /// <summary>The target or the fill has changed.</summary>
    public Signal OnChanged { get; } = new();

    public Garbage? CurrentGarbage { get; private set; }

    private GarbagePicker? Picker => InteractionObject as GarbagePicker;

    /// <summary>
    /// Half a step is the threshold, so a fill of 0.1 counts as one piece, while a tiny remainder
    /// above 0 counts as none.
    /// </summary>
    public bool HasGarbage() => itemStorageData.fillPercentage > GarbageFillPercentage / 2;

    public void Pick()
    {
        // A second press before the next Step could find the same piece still targeted, and
        // without the flight test it would be counted twice.
        if (Picker is not { } picker || CurrentGarbage is not { IsInFlight: false } garbage)
            return;

        if (itemStorageData.fillPercentage >= 1)
        {
            Feedback.Refuse("notificationUI.GarbageBinFull");
            return;
        }

        picker.Pick(garbage);
        Fill(GarbageFillPercentage);
    }

    public void Throw()
    {
        if (Picker is not { } picker || !HasGarbage())
            return;

        Fill(-GarbageFillPercentage);
        picker.Throw();
    }

    public void Step() =>
        SetCurrentGarbage(
            Scene.Physics.ObjectAlong(Camera.Instance.ForwardRay, raycastDistance, interactableLayer)?.Get<Garbage>());

    protected override void Bind(IInteractable target)
    {
        itemStorageData = InventoryManager.Instance.GetCurrentItemStorageData();
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release() => SetCurrentGarbage(null);

    /// <summary>Rounded, or the errors of many tenths would let an eleventh piece in.</summary>
    private void Fill(float change)
    {
        itemStorageData.fillPercentage = Maths.Clamp01(MathF.Round(itemStorageData.fillPercentage + change, 2));
        InventoryManager.Instance.RefreshSelectedSlot();
        OnChanged.Raise();
    }

    private void SetCurrentGarbage(Garbage? candidate)
    {
        // Step comes here every frame, so without this test OnChanged would be raised each time.
        if (candidate == CurrentGarbage)
            return;

        CurrentGarbage?.StopInteraction();
        CurrentGarbage = candidate;
        candidate?.StartInteraction();
        OnChanged.Raise();
    }
}
