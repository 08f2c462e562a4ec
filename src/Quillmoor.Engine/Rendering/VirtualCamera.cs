namespace Quillmoor.Engine.Rendering;

/// <summary>
/// A point of view. Of those that run, the highest priority, and among equals the latest, holds the <see cref="Camera"/>.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>Seconds that the camera takes to glide here, and to glide back when this one is switched off; 0 cuts.</summary>
    public float BlendTime { get; init; } = 0.6f;

    protected override void OnEnabled() => Scene.Visuals.Director.Add(this);

    protected override void OnDisabled() => Scene.Visuals.Director.Remove(this);
}
