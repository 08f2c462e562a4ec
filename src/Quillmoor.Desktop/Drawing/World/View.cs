namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The camera and the light of the frame that is being drawn.</summary>
internal readonly struct View(Camera camera, FrameValues frame)
{
    public readonly FrameValues Frame = frame;
    public readonly Matrix4x4 WorldToClip = camera.WorldToView * camera.Projection;
    public readonly Frustum Frustum = camera.Frustum;
    public readonly Vector3 Right = camera.Object.Right;
    public readonly Vector3 Up = camera.Object.Up;

    /// <summary>The factor on an sRGB colour for things too slight to be lit pixel by pixel; it knows of no shadows.</summary>
    public Vector3 Brightness(Vector3 point, Vector3 normal, Lamps lamps)
    {
        var direct = Frame.KeyLight * (0.3f + 0.4f * Vector3.Dot(normal, Frame.ToKeyLight));
        return Vector3.SquareRoot(Vector3.Clamp(Frame.SkyLight + direct + lamps.LightAt(point), Vector3.Zero, Vector3.One));
    }
}
