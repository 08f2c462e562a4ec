/*
 * A tap flips the active flag of the light object, which is the lamp's whole state, while other
 * touches go to the base piece.
 */
namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>A standing lamp that a tap switches. It is off after a load.</summary>
public sealed class Lamp(FurnitureParts parts, SceneObject light) : PlainFurniture(parts)
{
    public override InteractType InteractType => InteractType.Both;

    public bool IsLightOn => light.Active;

    public override string GetInteractionText() => IsLightOn ? "interactionUI.LampTurnOff" : "interactionUI.LampTurnOn";

    public override bool Interact(InteractType type)
    {
        if (type != InteractType.Tap)
            return base.Interact(type);

        InteractionType = InteractionType.Lamp;
        light.Active = !IsLightOn;
        return false;
    }

    /// <summary>
    /// The saved record keeps only item and place, so a lamp starts dark however it was left.
    /// </summary>
    protected override void OnCreated() => light.Active = false;
}
