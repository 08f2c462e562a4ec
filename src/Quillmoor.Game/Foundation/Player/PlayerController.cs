namespace Quillmoor.Game.Foundation.Player;

/// <summary>The player's body: it walks, looks, jumps and punches, rides in cars and climbs out of the water at home.</summary>
public sealed class PlayerController(RigidBody rigidBody, LayerMask groundLayerMask)
    : Component, ISingleInstance, IFrameStep, IPhysicsStep, ISinkable
{
    private const float DeadZone = 0.01f;
    private const float AudibleInput = 0.1f;
    private const float SensitivityScale = 10;

    private readonly PlayerLegs legs = new(rigidBody, groundLayerMask);
    private float cameraRotateSensitivity = 0.03f;
    private float smoothMoveSpeed;
    private Vector3 input;
    private Vector3 inputSmooth;
    private Vector3 moveDirection;
    private bool isSinking;

    public required float MoveSpeed { get; init; }

    public required float InputMovementSmooth { get; init; }

    /// <summary>The multiple of gravity that launches a jump, and that is added to gravity in the air.</summary>
    public required float JumpForce { get; init; }

    public required PlayerHead Head { get; init; }

    public required PlayerFist Fist { get; init; }

    public required FaderUI Fader { get; init; }

    public required Pose InitialSpawnPoint { get; init; }

    /// <summary>Where the player wakes up once there is a home to wake up in.</summary>
    public Func<Pose>? LastSpawnPoint { get; set; }

    /// <summary>The joystick: right and forward, each from -1 to 1.</summary>
    public Vector2 MoveInput { get; set; }

    /// <summary>The pixels that the looking finger or the mouse moved in this frame; none while nothing looks.</summary>
    public Vector2? LookInput { get; set; }

    public float CameraRotateSensitivity
    {
        get => cameraRotateSensitivity * SensitivityScale;
        set => cameraRotateSensitivity = value / SensitivityScale;
    }

    public float DegreesPerPixel => cameraRotateSensitivity * Head.TurnSpeed;

    /// <summary>This frame's look movement, times the sensitivity.</summary>
    public Vector2 GetTouchDeltaPos { get; private set; }

    public bool IsGrounded => legs.IsGrounded;

    public bool IsSteered => input.Length() > DeadZone;

    /// <summary>How far the body reaches out from its middle.</summary>
    public float BodyRadius => Object.Get<CapsuleCollider>()!.Radius;

    public float GetRigidbodySqrMagnitude() => rigidBody.Velocity.LengthSquared();

    /// <summary>The spawn point of the house last saved in, or the initial one while there is none.</summary>
    public Pose LastSpawn => LastSpawnPoint?.Invoke() ?? InitialSpawnPoint;

    public void MoveToLastSpawn() => MoveTo(LastSpawn);

    public void MoveToSpawn() => MoveTo(InitialSpawnPoint);

    /// <summary>Whatever the player had opened in the moment before being carried off is left behind.</summary>
    public void MoveTo(Pose place)
    {
        if (InteractionController.Instance.OpenPanel is { InteractionObject: Component { Object: var used } } panel
            && used != InventoryManager.Instance.HeldObject)
            panel.EndInteraction();
        SetPositionAndRotation(place.Position, place.Forward.Pitch, place.Forward.Yaw);
    }

    public void SetPositionAndRotation(Vector3 position, float pitch, float yaw)
    {
        rigidBody.Teleport(new Pose(position));
        rigidBody.Stop();
        Head.Settle(pitch, yaw);
    }

    /// <summary>Moves the body aside, as a door that swings into it does, unless that would put it into a wall.</summary>
    /// <returns>Whether there was room.</returns>
    public bool Shove(Vector3 by)
    {
        var waist = rigidBody.Position + Vector3.UnitY * PlayerLegs.StepHeight * 2;
        var distance = by.Length();
        var way = new Ray(waist, by / distance);
        if (Scene.Physics.SphereCast(way, BodyRadius, out _, distance, groundLayerMask, triggers: false))
            return false;

        rigidBody.Teleport(new Pose(rigidBody.Position + by, rigidBody.Rotation));
        return true;
    }

    public void EnterVehicle(SceneObject vehicleTransform)
    {
        Object.Active = false;
        Object.SetParent(vehicleTransform);
        Object.LocalPosition = Vector3.Zero;
        SoundController.Instance.PauseWalkAudioSource();
    }

    public void ExitVehicle(Pose exitTransform)
    {
        Object.SetParent(null);
        SetPositionAndRotation(exitTransform.Position, 0, exitTransform.Forward.Yaw);
        Object.Active = true;
    }

    public void Jump()
    {
        if (!IsGrounded)
            return;

        legs.LeaveGround();
        rigidBody.AddForce(-PhysicsWorld.Gravity * JumpForce, ForceMode.VelocityChange);
    }

    public void OnPunchButtonDown() => Fist.Charge();

    public void OnPunchButtonUp() => Fist.Release();

    /// <summary>Fades the screen, and wakes the player at the last spawn behind it.</summary>
    public void Sink()
    {
        if (isSinking)
            return;

        isSinking = true;
        Fader.Fade();
        Object.After(FaderUI.Seconds, () =>
        {
            isSinking = false;
            MoveToLastSpawn();
        });
    }

    public void Step()
    {
        input = new Vector3(MoveInput.X, 0, MoveInput.Y);
        moveDirection = !IsSteered
            ? Maths.Lerp(moveDirection, Vector3.Zero, InputMovementSmooth * Clock.Delta)
            : Maths.Euler(0, Head.Yaw).Rotate(inputSmooth);

        GetTouchDeltaPos = (LookInput ?? Vector2.Zero) * cameraRotateSensitivity;
        Head.Turn(GetTouchDeltaPos);
    }

    public void PhysicsStep()
    {
        legs.Stand();
        smoothMoveSpeed = Maths.Lerp(smoothMoveSpeed, MoveSpeed, InputMovementSmooth * Clock.PhysicsDelta);
        inputSmooth = Maths.Lerp(inputSmooth, input, InputMovementSmooth * Clock.PhysicsDelta);
        SoundFootsteps();
        if (!IsGrounded)
            rigidBody.AddForce(PhysicsWorld.Gravity * JumpForce, ForceMode.Acceleration);

        var walk = !IsSteered ? Vector3.Zero : LimitedDirection() * smoothMoveSpeed;
        rigidBody.Velocity = walk with { Y = rigidBody.Velocity.Y };
    }

    protected override void OnFirstRun() => MoveToLastSpawn();

    // The sound controller outlives the scene, and would go on walking without the player.
    protected override void OnDestroyed() => SoundController.InstanceOrNull?.PauseWalkAudioSource();

    private Vector3 LimitedDirection()
    {
        var direction = Vector3.Clamp(moveDirection.Flat, -Vector3.One, Vector3.One);
        return direction.Length() > 1 ? direction.Normalized : direction;
    }

    private void SoundFootsteps()
    {
        if (IsGrounded && input.Length() >= AudibleInput)
            SoundController.Instance.UnpauseWalkAudioSource();
        else
            SoundController.Instance.PauseWalkAudioSource();
    }
}
