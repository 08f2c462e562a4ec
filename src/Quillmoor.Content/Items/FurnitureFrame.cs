using Quillmoor.Game;

namespace Quillmoor.Content.Items;

/// <summary>What every piece of furniture is built on: a usable model and its ghost.</summary>
public static class FurnitureFrame
{
    /// <summary>The distance between two set-down points.</summary>
    public const float GridCell = 0.5f;

    /// <summary>The ghost needs this much less room on every side, so that pieces can touch each other and the floor.</summary>
    private const float Play = 0.04f;

    public static (SceneObject Root, FurnitureParts Parts) Build(int itemID, string name, Mesh mesh, Vector3 size)
    {
        var root = new SceneObject(name);
        var outline = root.MakeUsable(mesh, size);

        var ghost = root.AddChild(new SceneObject("Ghost") { Active = false });
        var look = ghost.Add(
            new MeshRenderer(mesh) { Material = Material.Default with { Transparent = true, CastsShadow = false } });
        return (root, new FurnitureParts(itemID, outline, ghost.Add(new PlacingMode
        {
            RendererArray = [look],
            Volume = Bounds.Around(Vector3.UnitY * size.Y / 2, size - new Vector3(2 * Play)),
            ObstacleLayers = Layers.Solids | Layers.People,
            PlacingOffset = new Vector3(OffsetOf(size.X), 0, OffsetOf(size.Z)),
        })));
    }

    /// <summary>A piece that covers an even number of cells has its middle between two points.</summary>
    private static float OffsetOf(float extent) => (int)MathF.Ceiling((extent - 2 * Play) / GridCell) % 2 == 0 ? GridCell / 2 : 0;
}
