using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Foundation.Player;

/// <summary>Holds one small thing in front of the camera, where it sways against the look and bobs with the walk.</summary>
public sealed class HoldController : Component, ISingleInstance, IFrameStep, ILateStep
{
    public const string WalkingParameter = "Walking";

    /// <summary>The usual rate at which a held thing follows the hand.</summary>
    public const float FollowSpeed = 10;

    private const float WalkingSqrSpeed = 0.1f;
    private const float WallClearance = 0.12f;

    private Collider[] heldColliderArray = [];
    private MeshRenderer[] heldRenderers = [];
    private Vector3 heldPositionOffset;
    private Vector3 heldRotationOffset;
    private Vector3 zRotationAxis;
    private Vector3 xRotationAxis;
    private float swapSpeed;
    private bool isWalking;

    public required SceneObject HolderTransform { get; init; }

    public required Animator HolderAnimator { get; init; }

    /// <summary>What a thing must not end up in, or behind, when it is let go.</summary>
    public required LayerMask Walls { get; init; }

    public required float SwayScale { get; init; }

    public required float SwapClamp { get; init; }

    public required float SwapRotationSpeed { get; init; }

    public required float ForwardThrowForce { get; init; }

    public required float UpwardThrowForce { get; init; }

    /// <summary>What is in the hand. A thing that was discarded from there no longer is.</summary>
    public SceneObject? HeldTransform
    {
        get => field?.Parent == HolderTransform ? field : null;
        private set;
    }

    public void PickUpItem(SceneObject itemToHold, Vector3 positionOffset, Vector3 rotationOffset, float swapSpeed)
    {
        // A former thing that is still in the hand stays a trigger, or it would become part of the player's body.
        if (HeldTransform is null)
            Forget();
        (heldPositionOffset, heldRotationOffset, this.swapSpeed) = (positionOffset, rotationOffset, swapSpeed);
        var unturn = Maths.Euler(0, -rotationOffset.Y);
        zRotationAxis = unturn.Rotate(-Vector3.UnitZ);
        xRotationAxis = unturn.Rotate(-Vector3.UnitX);

        HeldTransform = itemToHold;
        if (itemToHold.Get<RigidBody>() is { } body)
            (body.IsKinematic, body.Interpolate) = (true, false);
        heldColliderArray = [.. itemToHold.GetAll<Collider>()];
        heldRenderers = [.. itemToHold.GetAll<MeshRenderer>()];
        SetTriggers(true);
        DrawInFront(true);
        itemToHold.SetParent(HolderTransform);
    }

    public void DropItem() => LetGo(Vector3.Zero);

    public void ThrowItem() => LetGo(Camera.Instance.Object.Forward * ForwardThrowForce + Vector3.UnitY * UpwardThrowForce);

    /// <summary>Takes the thing out of the hand and leaves its body as it is, for a tool that puts itself somewhere.</summary>
    public void RemoveItem()
    {
        HeldTransform?.SetParent(null);
        Forget();
    }

    public void SetHeldTransformNull()
    {
        DrawInFront(false);
        (HeldTransform, heldColliderArray, heldRenderers) = (null, [], []);
    }

    public void Step()
    {
        var walks = PlayerController.Instance.GetRigidbodySqrMagnitude() >= WalkingSqrSpeed;
        if (HeldTransform is null || walks == isWalking)
            return;

        isWalking = walks;
        HolderAnimator.SetBool(WalkingParameter, walks);
    }

    public void LateStep()
    {
        if (HeldTransform is not { } held)
        {
            // What was discarded from the hand must come out of its pool as it went in.
            Forget();
            return;
        }

        var look = PlayerController.Instance.GetTouchDeltaPos;
        var push = new Vector3(Math.Clamp(-look.X, -SwapClamp, SwapClamp), 0, Math.Clamp(look.Y, -SwapClamp, SwapClamp));
        var tilt = Maths.AngleAxis(look.X * SwapRotationSpeed, zRotationAxis) * Maths.AngleAxis(
            look.Y * SwapRotationSpeed, xRotationAxis);
        held.LocalPosition = Maths.Lerp(held.LocalPosition, heldPositionOffset + SwayScale * push, swapSpeed * Clock.Delta);
        held.LocalRotation = Maths.Slerp(held.LocalRotation, Maths.Euler(heldRotationOffset) * tilt, swapSpeed * Clock.Delta);
    }

    private void LetGo(Vector3 velocity)
    {
        var body = HeldTransform?.Get<RigidBody>();
        HeldTransform?.Position = ShortOfWalls(HeldTransform.Position);
        RemoveItem();
        if (body is null)
            return;

        (body.IsKinematic, body.Interpolate, body.Velocity) = (false, true, velocity);
        Feedback.Play(AudioName.Interact);
    }

    private Vector3 ShortOfWalls(Vector3 point) =>
        Scene.Physics.FurthestClear(PlayerController.Instance.Head.Object.Position, point, WallClearance, Walls);

    private void Forget()
    {
        SetTriggers(false);
        SetHeldTransformNull();
    }

    private void DrawInFront(bool inFront)
    {
        foreach (var renderer in heldRenderers)
            renderer.Material = renderer.Material with { InFront = inFront };
    }

    private void SetTriggers(bool isTrigger)
    {
        foreach (var collider in heldColliderArray)
            collider.IsTrigger = isTrigger;
    }
}
