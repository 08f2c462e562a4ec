namespace Quillmoor.Game.Foundation.Player;

/// <summary>The drop button that shows while a body is dragged.</summary>
public sealed class NPCPickupInteractionUI(NPCPickUpInteraction interaction, Button dropButton) : View
{
    protected override void OnCreated()
    {
        Follow(interaction.OnInteractionStarted, Show);
        Follow(interaction.OnInteractionEnd, Hide);
        OnClick(dropButton, interaction.Drop);
        Hide();
    }
}
