namespace Quillmoor.Game.Production.Litter;

/// <summary>Carrying a piece of litter by hand. Every ending but a throw drops it.</summary>
/// <remarks>
/// The hand put away the selected item for the piece, and takes it up again however the carrying ends: let go, or carried
/// off into the water or by the police. Only when the hand itself is being emptied does it stay empty.
/// </remarks>
public sealed class GarbageInteraction : Interaction
{
    private bool isThrown;
    private bool givesHandBack;

    public override InteractionType InteractionType => InteractionType.Garbage;

    public void Drop() => EndInteraction();

    public void Throw()
    {
        isThrown = true;
        Drop();
    }

    protected override void Bind(IInteractable target)
    {
        isThrown = false;
        ((Garbage)target).Object.Layer = Layers.CarriedLitter;
        Feedback.Play(AudioName.Interact);
    }

    protected override void OnCreated() => Follow(OnInteractionEnd, GiveHandBack);

    protected override void Release()
    {
        givesHandBack = !InventoryManager.Instance.IsEmptyingHand;
        var garbage = (Garbage)InteractionObject!;
        garbage.Object.Layer = Layers.Litter;
        GarbageGenerator.Instance.AddGarbage(garbage);
        if (isThrown)
            HoldController.Instance.ThrowItem();
        else
            HoldController.Instance.DropItem();
    }

    // Only once the carrying has wholly ended, for taking up a tool opens its own mode.
    private void GiveHandBack()
    {
        if (givesHandBack)
            InventoryManager.Instance.RenewHand();
    }
}
