namespace Quillmoor.Engine.Rendering;

/// <summary>A lamp that lights its surroundings.</summary>
public sealed class PointLight(Color color, float range) : Visual<PointLight>
{
    public Color Color { get; set; } = color;

    public float Range { get; set; } = range;

    public float Intensity { get; set; } = 1;

    /// <summary>The room, in world space, beyond which it lights nothing; this keeps it from shining through walls.</summary>
    public Bounds? Room { get; set; }

    private protected override List<PointLight> Register => Scene.Visuals.Lights;
}
