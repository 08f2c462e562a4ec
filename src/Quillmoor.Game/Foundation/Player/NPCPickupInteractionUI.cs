namespace Quillmoor.Game.Foundation.Player;

/// <summary>The drop button that shows while a body is dragged.</summary>
public sealed class NPCPickupInteractionUI(NPCPickUpInteraction panel, Button dropButton)
    : InteractionView<NPCPickUpInteraction>(panel)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        OnClick(dropButton, Panel.Drop);
    }
}
