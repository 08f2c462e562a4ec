namespace Quillmoor.Game.Production.Litter;

/// <summary>Carrying a piece of litter by hand. Every ending but a throw drops it.</summary>
public sealed class GarbageInteraction : Interaction
{
    private bool isThrown;

    public override InteractionType InteractionType => InteractionType.Garbage;

    public void Drop() => EndInteraction();

    public void Throw()
    {
        isThrown = true;
        EndInteraction();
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
