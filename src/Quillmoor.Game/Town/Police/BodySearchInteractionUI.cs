/*
 * Plays out a body search on screen: the marker glides over the slots in turn while the player may
 * press one to hide it. Show forgets the slot hidden last time, redraws the slots and starts the
 * Search routine, which ends by telling the panel whether the player passed. Presses arrive
 * through the panel's signals while the routine waits, and hiddenSlotIndex carries them to
 * CheckSlot. Hide cancels the routine, so that a closed search reports no outcome.
 */
namespace Quillmoor.Game.Town.Police;

/// <summary>Sweeps a marker over the player's slots and checks each, bar the one that the player hides.</summary>
public sealed class BodySearchInteractionUI(BodySearchInteraction panel)
    : InteractionView<BodySearchInteraction>(panel, displaces: PlayControls.All)
{
    private const float SearchMoveTime = 0.5f;
    private const float SearchSlotTime = 0.25f;
    private const float Pause = 1;
    private const float MarkerY = 65;

    /// <summary>
    /// Letting go of a slot does not clear this: the slot stays hidden until another is pressed.
    /// </summary>
    private int hiddenSlotIndex;
    private Routine? search;

    /// <summary>Where the marker stops: before the slots, over each of the six, and after them.</summary>
    public static IReadOnlyList<float> SearchPointArray { get; } = [-595, -425, -255, -85, 85, 255, 425, 595];

    public required IReadOnlyList<BodySearchSlotSingleUI> BodySearchSlotSingleUIArray { get; init; }

    public required Widget Marker { get; init; }

    public override void Show()
    {
        hiddenSlotIndex = SlotRules.NoSlot;
        foreach (var slot in BodySearchSlotSingleUIArray)
            slot.SyncInfo();
        base.Show();
        search = Run(Search());
    }

    public override void Hide()
    {
        search?.Cancel();
        Marker.CancelTweens();
        base.Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Follow(Panel.OnHideSlot, HideSlot);
        Follow(Panel.OnShowSlot, index => BodySearchSlotSingleUIArray[index].Uncover());
    }

    /// <summary>
    /// With six slots a clean search lasts 7 seconds: 1 of pause, 6 times 0.5 + 0.25, then 1.5 at
    /// the end.
    /// </summary>
    private IEnumerable<Wait> Search()
    {
        Marker.AnchoredPosition = new Vector2(SearchPointArray[0], MarkerY);
        yield return Wait.Seconds(Pause);

        foreach (var (index, slot) in BodySearchSlotSingleUIArray.Index())
        {
            // The first point lies before the slots, hence the + 1: slot 0 is at -425 and slot 5
            // at 425.
            MoveMarker(SearchPointArray[index + 1]);
            yield return Wait.Seconds(SearchMoveTime);
            slot.Highlight();
            if (!CheckSlot(index))
                yield break;

            yield return Wait.Seconds(SearchSlotTime);
            // Checked again, since hiding another slot during the wait lays this one bare.
            if (!CheckSlot(index))
                yield break;

            slot.Unhighlight();
        }

        MoveMarker(SearchPointArray[^1]);
        yield return Wait.Seconds(SearchMoveTime + Pause);
        Panel.EndBodySearch(passed: true);
    }

    private void MoveMarker(float x) => Marker.TweenAnchoredPosition(new Vector2(x, MarkerY), SearchMoveTime);

    /// <returns>Whether the search goes on.</returns>
    private bool CheckSlot(int index)
    {
        if (index == hiddenSlotIndex || !InventoryManager.Instance.Slots[index].IsIllegal)
            return true;

        Panel.EndBodySearch(passed: false);
        return false;
    }

    private void HideSlot(int index)
    {
        if (hiddenSlotIndex != SlotRules.NoSlot)
            BodySearchSlotSingleUIArray[hiddenSlotIndex].Reveal();
        hiddenSlotIndex = index;
        BodySearchSlotSingleUIArray[index].Conceal();
    }
}
