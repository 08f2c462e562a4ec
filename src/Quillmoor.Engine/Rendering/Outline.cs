namespace Quillmoor.Engine.Rendering;

/// <summary>Draws a line around the meshes on and below its object while it is enabled. It starts off.</summary>
public sealed class Outline : Visual<Outline>
{
    public Outline() => Enabled = false;

    private protected override List<Outline> Register => Scene.Visuals.Outlines;

    protected override void OnDestroyed() => Enabled = false;
}
