namespace Quillmoor.Game.Town.Pickpocketing;

/// <summary>
/// The pickpocket's test of timing: an arrow stopped inside a window unlocks that window's slot, and a miss raises the alarm.
/// </summary>
public sealed class PickpocketInteractionUI(PickpocketInteraction panel)
    : InteractionView<PickpocketInteraction>(panel, displaces: PlayControls.Movement), IFrameStep
{
    public static readonly Vector2 StartPoint = new(0, -17.5f);
    public static readonly Vector2 EndPoint = new(830, -17.5f);

    /// <summary>Each slot's window along the bar, both ends included.</summary>
    public static readonly IReadOnlyList<(float From, float To)> PickPointArray =
        [(42.5f, 107.5f), (212.5f, 277.5f), (382.5f, 447.5f), (552.5f, 617.5f), (722.5f, 787.5f)];

    private const float ArrowMoveSpeed = 0.5f;

    private bool moveArrow;
    private bool moveArrowForward;
    private float arrowPoint;

    public required Widget Arrow { get; init; }

    /// <summary>For each slot, the cover that keeps fingers from it, and the mark of its window while that can be hit.</summary>
    public required IReadOnlyList<(Widget LockOverlay, Widget PickMarker)> Picks { get; init; }

    /// <summary>Says why there is no mark to hit.</summary>
    public required Widget EmptyNote { get; init; }

    public required Button StartButton { get; init; }

    public required Button StopButton { get; init; }

    public required Button LeaveButton { get; init; }

    public override void Show()
    {
        foreach (var (index, (lockOverlay, pickMarker)) in Picks.Index())
            (lockOverlay.Active, pickMarker.Active) = (true, !Panel.Slots[index].IsEmpty);

        EmptyNote.Active = Panel.Slots.All(slot => slot.IsEmpty);
        (arrowPoint, moveArrowForward, Arrow.AnchoredPosition) = (0, true, StartPoint);
        SetMoving(true);
        base.Show();
    }

    public void Step()
    {
        if (!moveArrow)
            return;

        arrowPoint = Maths.Clamp01(arrowPoint + (moveArrowForward ? ArrowMoveSpeed : -ArrowMoveSpeed) * Clock.Delta);
        if (arrowPoint is 0 or 1)
            moveArrowForward = arrowPoint == 0;
        Arrow.AnchoredPosition = Vector2.Lerp(StartPoint, EndPoint, arrowPoint);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClick(LeaveButton, Panel.Leave);
        OnClick(StartButton, () => SetMoving(true));
        Follow(StopButton.Clicked, Stop);
    }

    private void SetMoving(bool moving) => (moveArrow, StopButton.Active, StartButton.Active) = (moving, moving, !moving);

    private void Stop()
    {
        SetMoving(false);
        var x = Arrow.AnchoredPosition.X;
        foreach (var ((lockOverlay, pickMarker), (from, to)) in Picks.Zip(PickPointArray))
        {
            if (!pickMarker.Active || x < from || x > to)
                continue;

            lockOverlay.Active = pickMarker.Active = false;
            Feedback.Play(AudioName.Pop);
            return;
        }

        Panel.AlertNPC();
    }
}
