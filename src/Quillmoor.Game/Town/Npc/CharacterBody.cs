using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Town.Npc;

/// <summary>
/// What townsfolk, dealers, officers and workers have in common: a body that walks, turns, speaks, falls and gets up.
/// </summary>
/// <remarks>It decides nothing; the <see cref="Character"/> on the same object does.</remarks>
public sealed class CharacterBody : Component, IFrameStep, IPhysicsStep
{
    public const float WalkSpeed = 1.2f;
    public const float KnockedTimer = 5;
    public const float GetupTimer = 2.7f;
    public const float BoundingSphereRadius = 1;
    public const float CullingDistance = 40;

    private const int CullingSphereInterval = 10;
    private const int DistantAnimationInterval = 6;
    private const float AnimatorCatchUp = 0.1f;
    private const float TurnTime = 0.5f;
    private const float MessageTime = 4;
    private const float NavigationSampleDistance = 100;

    private bool isInView;
    private double? skippedTriggerTime;
    private Tween? turn;
    private (Quaternion From, Quaternion To) turning;
    private Tween? messageRemoval;

    public required NavAgent Agent { get; init; }

    public required Animator Animator { get; init; }

    public required Outline Outline { get; init; }

    public required Ragdoll Ragdoll { get; init; }

    public required CullingSphere Culling { get; init; }

    /// <summary>The collider of the walking body.</summary>
    public required Collider CapsuleCollider { get; init; }

    /// <summary>The target for picking it up, there only while it is knocked out.</summary>
    public required Collider SphereCollider { get; init; }

    /// <summary>How far above the feet a speech bubble floats.</summary>
    public required float MessageHeight { get; init; }

    /// <summary>Closes the eyes of a fallen body, until the animator takes over again.</summary>
    public required Action ShutEyes { get; init; }

    /// <summary>In the camera's view and near it.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>Lying as a ragdoll.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Out, on its feet and on walkable ground.</summary>
    public bool CanWalk => Agent.IsOnNavMesh;

    public bool HasArrived => Agent.IsRunning && Agent.HasArrived;

    /// <summary>The bubble over its head, if any.</summary>
    public CustomerMessage? Message { get; private set; }

    /// <summary>A dragged body trails behind the player, out of view, and must go on following.</summary>
    private bool IsDragged => (NPCPickUpInteraction.InstanceOrNull?.InteractionObject as Component)?.Object == Object;

    public void Step()
    {
        if (Clock.Frame % CullingSphereInterval == 0)
            Culling.Center = Ragdoll.Root.Position;
        if (isInView && !IsVisible && !IsDown && Clock.Frame % DistantAnimationInterval == 0)
            AnimateFromAfar();
    }

    /// <summary>The object, with its colliders and bubble, stays with a body that tumbles or is dragged.</summary>
    public void PhysicsStep()
    {
        if (Ragdoll.IsSimulated)
            Object.Position = Ragdoll.Footing.Position;
    }

    /// <summary>Starts a motion. One that starts unseen shows as far as it has come when the body is next seen.</summary>
    public void TriggerAnimatorState(string trigger)
    {
        CatchUpAnimator();
        Animator.SetTrigger(trigger);
        skippedTriggerTime = Animator.IsRunning ? null : Clock.Time;
    }

    public void MoveTo(Vector3 destination, float speed = WalkSpeed, string trigger = Triggers.Walk)
    {
        turn?.Cancel();
        Agent.Speed = speed;
        if (!Agent.IsOnNavMesh && Scene.Navigation.SamplePosition(Object.Position, out var ground, NavigationSampleDistance))
            Agent.Warp(ground);
        Agent.SetDestination(destination);
        Agent.IsStopped = false;
        TriggerAnimatorState(trigger);
    }

    public void StopAgent() => Agent.IsStopped = true;

    /// <summary>Stops and plays a motion on the spot.</summary>
    public void Stand(string trigger = Triggers.Idle)
    {
        StopAgent();
        TriggerAnimatorState(trigger);
    }

    /// <summary>Puts it on its feet somewhere else, without walking.</summary>
    public void Warp(Pose to)
    {
        turn?.Cancel();
        DisableRagdoll();
        Object.Pose = to;
        Agent.Warp(to.Position);
        Culling.Center = Ragdoll.Root.Position;
    }

    /// <summary>
    /// Turns upright on the spot. A later turn, walk, fall or warp takes its place, and then the callback does not run.
    /// </summary>
    public void LookTowardsDir(Vector3 direction, Action? onComplete = null, float delay = 0)
    {
        // The turn is started again, not made anew: townsfolk turn every time they stop.
        turn?.Cancel();
        turning = (Object.Rotation, Maths.Euler(0, direction.Yaw));
        turn = (turn?.Restart() ?? Object.Animate(TurnTime, Turn)).Delayed(delay);
        if (onComplete is not null)
            turn.Then(onComplete);
    }

    private void Turn(float progress) =>
        Object.Rotation = Quaternion.Normalize(Quaternion.Slerp(turning.From, turning.To, progress));

    public void LookAtPlayer(float delay = 0) =>
        LookTowardsDir(PlayerController.Instance.Object.Position - Object.Position, delay: delay);

    /// <summary>Shows a speech bubble in place of the last.</summary>
    public void DisplayMessage(string key)
    {
        messageRemoval?.CancelAndComplete();
        Message = CustomerMessageGenerator.Instance.GenerateCustomerMessage(Object);
        Message.Object.LocalPosition = Vector3.UnitY * MessageHeight;
        Message.SetMessage(key);
        messageRemoval = Object.After(MessageTime, RemoveMessage);
    }

    /// <summary>Lets it fall. Whoever is knocked out can be targeted for picking up.</summary>
    public void EnableRagdoll(bool knockedOut = false)
    {
        turn?.Cancel();
        StopAgent();
        CatchUpAnimator();
        SphereCollider.Enabled = knockedOut;
        var wasStanding = !IsDown;
        SetDown(true);
        if (wasStanding)
            Ragdoll.Topple();
        ShutEyes();
    }

    /// <summary>Gives the body back to the agent and the animator, where it lies. Harmless when it stands.</summary>
    public void DisableRagdoll()
    {
        if (!IsDown)
            return;

        var (footing, hips) = (Ragdoll.Footing, Ragdoll.Root.Pose);
        Ragdoll.IsSimulated = false;
        Object.Pose = footing;
        if (Scene.Navigation.SamplePosition(footing.Position, out var ground, NavigationWorld.Tolerance))
            Object.Position = ground;
        Ragdoll.Root.Pose = hips;
        SphereCollider.Enabled = false;
        SetDown(false);
        TriggerAnimatorState(Triggers.Idle);
    }

    /// <summary>Starts to get up from its back or its front, which takes <see cref="GetupTimer"/> seconds.</summary>
    public void GetUp()
    {
        var trigger = Ragdoll.LiesFaceUp ? Triggers.FaceUp : Triggers.FaceDown;
        DisableRagdoll();
        TriggerAnimatorState(trigger);
    }

    protected override void OnCreated()
    {
        // The turn is made with the body, so that not even the first turn in play makes anything.
        turn ??= Object.Prepare(TurnTime, Turn);
        (Message, skippedTriggerTime) = (null, null);
        SphereCollider.Enabled = false;
        SetDown(false);
        Follow(Culling.Changed, SetVisibility);
    }

    protected override void OnEnabled()
    {
        Culling.Center = Ragdoll.Root.Position;
        SetVisibility(new CullingState(Culling.IsInView, InNearBand: true));
    }

    protected override void OnDisabled() => IsVisible = isInView = false;

    private void RemoveMessage()
    {
        Message?.Object.Destroy();
        Message = null;
    }

    private void SetDown(bool down)
    {
        IsDown = CapsuleCollider.IsTrigger = down;
        Agent.Enabled = !down;
        SyncMotion();
    }

    private void SetVisibility(CullingState state)
    {
        IsVisible = state.IsNearAndInView;
        isInView = Agent.UpdateRotation = state.InView;
        SyncMotion();
    }

    /// <summary>Nothing that only the eye would notice is worked out while the body is unseen.</summary>
    private void SyncMotion()
    {
        Ragdoll.IsSimulated = IsDown && (isInView || IsDragged);
        Animator.Enabled = !IsDown && IsVisible;
        if (Animator.Enabled)
            CatchUpAnimator();
    }

    /// <summary>A few poses a second are enough to keep someone in the distance from gliding like a statue.</summary>
    private void AnimateFromAfar()
    {
        if (skippedTriggerTime is null)
            Animator.Advance(DistantAnimationInterval * Clock.Delta);
        else
            CatchUpAnimator();
    }

    private void CatchUpAnimator()
    {
        if (IsDown || skippedTriggerTime is not { } skipped)
            return;

        Animator.Advance(Math.Max(AnimatorCatchUp, (float)(Clock.Time - skipped)));
        skippedTriggerTime = null;
    }
}
