namespace Quillmoor.Game.Production.Litter;

/// <summary>The drop and throw buttons for litter in the hand.</summary>
public sealed class GarbageInteractionUI(GarbageInteraction panel, Button dropButton, Button throwButton)
    : InteractionView<GarbageInteraction>(panel)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Follow(dropButton.Clicked, Panel.Drop);
        Follow(throwButton.Clicked, Panel.Throw);
    }
}
