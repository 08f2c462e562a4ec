namespace Quillmoor.Engine.Rendering;

/// <summary>All that a renderer needs to know to draw a scene's world.</summary>
public sealed class Visuals
{
    /// <summary>The camera that the world is seen through; none in a scene that shows no world.</summary>
    public Camera? Camera { get; internal set; }

    public Daylight Daylight { get; } = new();

    public List<MeshRenderer> Meshes { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<Outline> Outlines { get; } = [];

    public List<WorldText> Texts { get; } = [];
}
