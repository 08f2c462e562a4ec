namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>Something usable that is outlined while the player looks at it.</summary>
public abstract class Fixture(Outline outline, InteractionType interactionType) : Interactable(interactionType)
{
    public override void StartInteraction() => outline.Enabled = true;

    public override void StopInteraction() => outline.Enabled = false;
}
