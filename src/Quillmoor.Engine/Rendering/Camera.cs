namespace Quillmoor.Engine.Rendering;

/// <summary>The eye of a scene, looking along its object's forward.</summary>
public sealed class Camera : Component, ISingleInstance
{
    /// <summary>The vertical angle of view.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.08f;

    public float Far { get; init; } = 700;

    public Ray ForwardRay => new(Object.Position, Object.Forward);

    /// <summary>Half the view's width and height at a distance of one metre.</summary>
    public Vector2 HalfExtent => new Vector2(Host.Display.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Matrix4x4 WorldToView => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>From the view to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Host.Display.Aspect, Near, Far);

    public Frustum Frustum => new(WorldToView * Projection);

    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var offCenter = (screenPoint / Host.Display.ScreenSize * 2 - Vector2.One) * HalfExtent;
        return new Ray(Object.Position, Object.Rotation.Rotate(new Vector3(offCenter, 1)).Normalized);
    }

    /// <summary>Where a point shows on the screen, in pixels; none when it is behind the camera.</summary>
    public Vector2? WorldToScreenPoint(Vector3 worldPoint)
    {
        var seen = Quaternion.Conjugate(Object.Rotation).Rotate(worldPoint - Object.Position);
        if (seen.Z <= 0)
            return null;

        return (new Vector2(seen.X, seen.Y) / seen.Z / HalfExtent + Vector2.One) / 2 * Host.Display.ScreenSize;
    }

    protected override void OnEnabled() => Scene.Visuals.Camera = this;

    protected override void OnDisabled() => Scene.Visuals.Camera = null;
}
