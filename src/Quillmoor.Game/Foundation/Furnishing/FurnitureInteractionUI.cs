namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>The place and rotate buttons of the placing mode.</summary>
public sealed class FurnitureInteractionUI(FurnitureInteraction panel, Button placeButton, Button rotateButton)
    : InteractionView<FurnitureInteraction>(panel)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Follow(placeButton.Clicked, Panel.PlaceFurniture);
        Follow(rotateButton.Clicked, Panel.RotateFurniture);
    }
}
