/*
 * Draws one slot in a body search and passes presses on it to the panel. SyncInfo must run first,
 * as it reads the inventory and stores the legality that Unhighlight colours by. A press does not
 * conceal the slot directly: BodySearchInteractionUI does that on the panel's signal, so that it
 * can reveal the slot hidden before.
 */
namespace Quillmoor.Game.Town.Police;

/// <summary>One slot of the inventory as the officer finds it. Pressing it hides it from the search.</summary>
public sealed class BodySearchSlotSingleUI(int slotIndex, Button frame, SlotFace face, Widget hiddenMark) : Component
{
    private Legality itemLegality;

    public void SyncInfo()
    {
        var slot = InventoryManager.Instance.Slots[slotIndex];
        face.Show(slot);
        // Set before Unhighlight below, which would otherwise paint the frame for the item of an
        // earlier search.
        itemLegality = slot.IsIllegal ? Legality.Illegal : Legality.Legal;
        Reveal();
        Unhighlight();
    }

    public void Highlight() =>
        (frame.Color, frame.BorderColor) = (ColorUtility.InventoryHighlightedColor, ColorUtility.OutlineHighlightedColor);

    public void Unhighlight() => (frame.Color, frame.BorderColor) = itemLegality == Legality.Illegal
        ? (ColorUtility.DullRed, ColorUtility.Red)
        : (ColorUtility.InventoryUnhighlightedColor, ColorUtility.OutlineUnhighlightedColor);

    public void Conceal()
    {
        face.Tint(Color.Black);
        hiddenMark.Active = true;
    }

    /// <summary>The finger has left it, but it stays hidden.</summary>
    public void Uncover() => face.Tint(Color.White);

    public void Reveal()
    {
        Uncover();
        hiddenMark.Active = false;
    }

    protected override void OnCreated()
    {
        Follow(frame.Pressed, () => BodySearchInteraction.Instance.HideSlot(slotIndex));
        Follow(frame.Released, () => BodySearchInteraction.Instance.ShowSlot(slotIndex));
    }
}
