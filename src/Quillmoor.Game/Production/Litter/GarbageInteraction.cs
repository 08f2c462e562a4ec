namespace Quillmoor.Game.Production.Litter;

/// <summary>Carrying a piece of litter by hand. Every ending but a throw drops it.</summary>
public sealed class GarbageInteraction : Interaction
{
    private bool isThrown;

    public override InteractionType InteractionType => InteractionType.Garbage;

    /// <summary>Lets go of it, and takes up again what the hand had to put away for it.</summary>
    public void Drop()
    {
        EndInteraction();
        InventoryManager.Instance.RenewHand();
    }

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

    protected override void Release()
    {
        var garbage = (Garbage)InteractionObject!;
        garbage.Object.Layer = Layers.Litter;
        GarbageGenerator.Instance.AddGarbage(garbage);
        if (isThrown)
            HoldController.Instance.ThrowItem();
        else
            HoldController.Instance.DropItem();
    }
}
