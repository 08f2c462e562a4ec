namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>The placing mode: a piece's ghost follows the view, turns in quarters and is set down where it fits.</summary>
public sealed class FurnitureInteraction : Interaction, IFrameStep
{
    private const float HouseCheckRadius = 2;
    private const float ROTATION_ANGLE = 90;
    private const float RotationTime = 0.1f;

    /// <summary>The quarter turn that the ghost is turning to, or stands at.</summary>
    private Quaternion turnedTo = Quaternion.Identity;

    public required float RaycastDistance { get; init; }

    public required LayerMask FurniturePlaceableLayer { get; init; }

    public required LayerMask HouseLayer { get; init; }

    public override InteractionType InteractionType => InteractionType.Furniture;

    /// <summary>The piece that is being placed; none while the mode is closed.</summary>
    public Furniture? Piece => InteractionObject as Furniture;

    public static float GetClosestAngle(float angle) => angle switch
    {
        >= 45 and < 135 => 90,
        >= 135 and < 225 => 180,
        >= 225 and < 315 => -90,
        _ => 0,
    };

    public IFurnitureHome? HouseAround(Vector3 position) =>
        Scene.Physics.Nearest(position, HouseCheckRadius, HouseLayer)?.Object.GetInParents<IFurnitureHome>();

    public void RotateFurniture()
    {
        if (Piece?.GetPlacingMode().Object is not { } ghost)
            return;

        // A press during a turn adds a quarter to where that turn is going, not to where the ghost is in it.
        turnedTo = Quaternion.Normalize(turnedTo * Maths.Euler(0, ROTATION_ANGLE));
        ghost.CancelTweens();
        ghost.TweenRotation(turnedTo, RotationTime);
    }

    public void PlaceFurniture()
    {
        if (Piece is not { } piece)
            return;

        // It stands where the ghost was going, on the point aimed at and at a whole quarter turn, and must fit there;
        // never in the air or off the grid where the ghost happens to be on its way.
        var ghost = piece.GetPlacingMode();
        ghost.Object.CancelTweens();
        ghost.Settle(turnedTo);
        if (!ghost.CanBePlaced())
            return;

        // It must stand there, solid, before its house works out the ways around it.
        piece.Object.Pose = ghost.Object.Pose;
        piece.Object.Active = true;
        if (piece.IsTracked)
            HouseAround(piece.Object.Position)?.AddFurniture(piece, rebuildNavMesh: true);
        piece.Setup();
        Feedback.Play(AudioName.PlaceObject);
        EndInteraction();
        InventoryManager.Instance.RemoveItemFromSelectedSlot(1, setCurrentSelectedNull: true);
    }

    public void Step()
    {
        var ghost = Piece!.GetPlacingMode();
        var view = Camera.Instance.ForwardRay;
        var hits = Scene.Physics.Raycast(view, out var hit, RaycastDistance, FurniturePlaceableLayer);
        var onSetDownPoint = hits && hit.Collider.CompareTag(Tags.Placeable);
        ghost.SetPlacedOnCorrectSurface(onSetDownPoint);
        ghost.MoveTo(onSetDownPoint ? hit.Object.Position : hits ? hit.Point : view.At(RaycastDistance));
    }

    protected override void OnCreated() => Follow(SaveController.Instance.OnSaving, PutBackMovedPiece);

    protected override void Bind(IInteractable target)
    {
        var piece = (Furniture)target;
        var ghost = piece.GetPlacingMode().Object;
        ghost.SetParent(null);
        ghost.Rotation = turnedTo = Maths.Euler(0, GetClosestAngle(ghost.Forward.Yaw));
        ghost.Active = true;
        piece.Object.Active = false;
        Feedback.Play(AudioName.Interact);
    }

    protected override void Release()
    {
        var piece = Piece!;
        var ghost = piece.GetPlacingMode().Object;
        ghost.CancelTweens();
        ghost.Active = false;
        piece.Object.AddChild(ghost).LocalPose = Pose.Identity;

        // One that was not set down stays hidden until the inventory discards it.
        piece.Object.Active = piece.IsPlaced;
    }

    /// <summary>
    /// A save must not find a piece both in a slot and standing. One that would lose what it holds in a slot goes back
    /// where it stood; the others wait in the inventory.
    /// </summary>
    private static void PutBackMovedPiece()
    {
        var inventory = InventoryManager.Instance;
        if (inventory.HeldObject?.Get<Furniture>() is { IsBeingMoved: true })
            inventory.RenewHand();
    }
}
