namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>The place and rotate buttons of the placing mode, and the hint that says where a piece can go.</summary>
public sealed class FurnitureInteractionUI(FurnitureInteraction panel, Button placeButton, Button rotateButton, Label hint)
    : InteractionView<FurnitureInteraction>(panel)
{
    public override void Show()
    {
        // Without a house of one's own the only floor that takes a piece is the shelter, and the hint must say so.
        hint.Localise(SaveController.Instance.Progression.HouseOwnedList.Count > 0 ? "furnitureUI.Hint" : "furnitureUI.HintNoHouse");
        base.Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Follow(placeButton.Clicked, Panel.PlaceFurniture);
        Follow(rotateButton.Clicked, Panel.RotateFurniture);
    }
}
