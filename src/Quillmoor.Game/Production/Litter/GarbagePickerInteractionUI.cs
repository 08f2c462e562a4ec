/*
 * Passes presses of the two buttons on to the panel, and decides anew which of them show when the
 * mode starts and whenever the target or the fill changes.
 */
namespace Quillmoor.Game.Production.Litter;

/// <summary>The grabber's buttons, each shown while it has something to do.</summary>
public sealed class GarbagePickerInteractionUI(GarbagePickerInteraction panel, Button pickButton, Button throwButton)
    : InteractionView<GarbagePickerInteraction>(panel)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Follow(pickButton.Clicked, Panel.Pick);
        Follow(throwButton.Clicked, Panel.Throw);
        // Bind loads the fill without raising OnChanged.
        Follow(Panel.OnInteractionStarted, ShowButtons);
        Follow(Panel.OnChanged, ShowButtons);
    }

    private void ShowButtons() => (pickButton.Active, throwButton.Active) = (Panel.CurrentGarbage is not null, Panel.HasGarbage());
}
