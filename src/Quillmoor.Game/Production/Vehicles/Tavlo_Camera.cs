namespace Quillmoor.Game.Production.Vehicles;

/// <summary>
/// The view from behind a car: it swings after it, looks round with the mouse, and comes closer rather than enter a wall.
/// </summary>
public sealed class Tavlo_Camera(LayerMask walls) : Component, ILateStep
{
    private const float CloserLagShare = 0.3f;
    private const float GlanceSeconds = 1;
    private const float GlanceReturnRate = 3;

    private SceneObject? playerCar;
    private float distance;
    private float height;
    private Vector3 lookAtOffset;
    private float currentRotationAngle;
    private float currentDistance;
    private float rotationVelocity;
    private float distanceVelocity;
    private float glance;
    private float glanceLeft;

    /// <summary>How far it keeps from a wall.</summary>
    public float CloserRadius { get; init; } = 0.2f;

    public float CloserSnapLag { get; init; } = 0.2f;

    public float RotationSnapTime { get; init; } = 0.3f;

    /// <summary>Takes its place behind a car, as far off and as high as that car asks for.</summary>
    public void Chase(Vehicle car)
    {
        (playerCar, height, lookAtOffset) = (car.Object, car.FollowOffset, Vector3.UnitY * car.TrackedObjectOffset);
        currentDistance = distance = car.FollowDistance;
        currentRotationAngle = car.Object.Forward.Yaw;
        rotationVelocity = distanceVelocity = glance = 0;
    }

    public void LateStep()
    {
        if (playerCar is null)
            return;

        var wantedAngle = currentRotationAngle + Maths.DeltaAngle(currentRotationAngle, playerCar.Forward.Yaw);
        currentRotationAngle = Maths.SmoothDamp(
            currentRotationAngle, wantedAngle, ref rotationVelocity, RotationSnapTime, Clock.Delta);
        Glance();

        var aim = playerCar.Position + lookAtOffset;
        var above = playerCar.Position + Vector3.UnitY * height;
        var back = Maths.Euler(0, currentRotationAngle + glance).Rotate(-Vector3.UnitZ);
        var targetDistance = (InSight(aim, above + back * distance) - aim).Flat.Length();
        currentDistance = Maths.SmoothDamp(
            currentDistance, targetDistance, ref distanceVelocity, CloserSnapLag * CloserLagShare, Clock.Delta);

        // The distance follows softly, so a wall that comes quickly has the last word.
        var position = InSight(aim, above + back * currentDistance);
        Object.Pose = new Pose(position, Maths.Euler((aim - position).Pitch, currentRotationAngle + glance));
    }

    private void Glance()
    {
        var turn = Host.Input.LookDelta.X * PlayerController.Instance.DegreesPerPixel;
        glance = Maths.DeltaAngle(0, glance + turn);
        glanceLeft = turn != 0 ? GlanceSeconds : glanceLeft - Clock.UnscaledDelta;
        if (glanceLeft < 0)
            glance = Maths.Lerp(glance, 0, GlanceReturnRate * Clock.UnscaledDelta);
    }

    private Vector3 InSight(Vector3 from, Vector3 to) => Scene.Physics.FurthestClear(from, to, CloserRadius, walls);
}
