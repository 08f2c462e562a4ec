namespace Quillmoor.Game.Production.Litter;

/// <summary>A piece of litter. It costs nothing while it is out of view, and goes away when it is left behind.</summary>
public sealed class Garbage(Outline outline, Vector3 positionOffset, Vector3 rotationOffset)
    : Fixture(outline, InteractionType.Garbage)
{
    private const float FlightTime = 0.5f;

    public required RigidBody GarbageRb { get; init; }

    public required Collider GarbageCollider { get; init; }

    public required MeshRenderer GarbageRenderer { get; init; }

    /// <summary>
    /// It is judged only while the piece lies about, so it is followed once, as the piece is built, for all the piece's
    /// lives: a piece taken from the stock follows nothing anew.
    /// </summary>
    public required CullingSphere Culling
    {
        get;
        init
        {
            field = value;
            value.Changed.Subscribe(OnCullingChanged);
        }
    }

    /// <summary>On its way into the grabber.</summary>
    public bool IsInFlight { get; private set; }

    public override string GetInteractionText() => "interactionUI.TapToPickUp";

    public override bool Interact(InteractType type)
    {
        // A hand that holds something else must put it away first, or that would hang in the air.
        InventoryManager.Instance.RemoveCurrentSelectedItem();
        GarbageGenerator.Instance.RemoveGarbage(this);
        HoldController.Instance.PickUpItem(Object, positionOffset, rotationOffset, HoldController.FollowSpeed);
        return true;
    }

    public override void Discard()
    {
        GarbageGenerator.Instance.RemoveGarbage(this);
        Object.Destroy();
    }

    /// <summary>Flies to a moving point and is gone.</summary>
    public void FlyTo(SceneObject target)
    {
        (IsInFlight, GarbageCollider.Enabled, GarbageRb.IsKinematic) = (true, false, true);
        Object.Animate(FlightTime, t => Object.Position = Maths.Lerp(Object.Position, target.Position, t)).Then(Discard);
    }

    protected override void OnCreated()
    {
        IsInFlight = false;
        SetVisible(true);
        GarbageRb.Stop();
    }

    private void OnCullingChanged(CullingState state)
    {
        if (!state.InNearBand)
            Discard();
        else if (!IsInFlight)
            SetVisible(state.InView);
    }

    private void SetVisible(bool visible) =>
        (GarbageRenderer.Enabled, GarbageCollider.Enabled, GarbageRb.IsKinematic) = (visible, visible, !visible);
}
