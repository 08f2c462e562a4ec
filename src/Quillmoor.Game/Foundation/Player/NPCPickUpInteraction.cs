namespace Quillmoor.Game.Foundation.Player;

/// <summary>Drags a knocked-out body behind the player until it is dropped or snags.</summary>
public sealed class NPCPickUpInteraction(SceneObject anchor) : Interaction, IFrameStep
{
    private const float Spring = 100;
    private const float BreakForce = 100;
    private const float ConnectedMassScale = 20;

    private SpringJoint? springJoint;

    /// <summary>How far behind the anchor the body comes to trail.</summary>
    public required float TrailingDistance { get; init; }

    public override InteractionType InteractionType => InteractionType.NPCPickUp;

    public void Drop() => EndInteraction();

    public void Step()
    {
        // Whoever is dragged into the water is back at home.
        if (springJoint is { IsBroken: true } || InteractionObject is Component { IsRunning: false })
            EndInteraction();
    }

    protected override void Bind(IInteractable target)
    {
        springJoint = anchor.Add(new SpringJoint(((IPickable)target).PickUpRigidbody)
        {
            Spring = Spring,
            BreakForce = BreakForce,
            ConnectedMassScale = ConnectedMassScale,
            RestLength = TrailingDistance,
        });
        anchor.Active = true;
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release()
    {
        anchor.Remove(springJoint!);
        springJoint = null;
    }
}
