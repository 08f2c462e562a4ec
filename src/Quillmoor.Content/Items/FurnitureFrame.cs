using Quillmoor.Game;

namespace Quillmoor.Content.Items;

/// <summary>What every piece of furniture is built on: a usable model and its ghost.</summary>
public static class FurnitureFrame
{
    /// <summary>The distance between two set-down points.</summary>
    public const float GridCell = 0.5f;

    /// <summary>The ghost needs this much less room on every side, so that pieces can touch each other and the floor.</summary>
    private const float Play = 0.04f;

    /// <summary>What no piece may be set down into.</summary>
    private static readonly LayerMask Obstacles = Layers.Solids | Layers.People | LayerMask.Of(Layers.Clearance);

    /// <summary>Those, and the booms and rails that only a tent may stand under.</summary>
    private static readonly LayerMask ObstaclesAndBarriers = Obstacles | LayerMask.Of(Layers.Barrier);

    /// <param name="boom">The room of a boom that reaches out of the piece's box, over a tent but nothing else.</param>
    /// <param name="underBooms">Whether a boom may reach over the piece: it is set down under one as if it were not there.</param>
    public static (SceneObject Root, FurnitureParts Parts) Build(
        int itemID, string name, Mesh mesh, Vector3 size, Bounds? boom = null, bool underBooms = false)
    {
        var root = new SceneObject(name);
        var outline = root.MakeUsable(mesh, size);
        if (boom is { } reach)
            root.AddChild(new SceneObject("Boom") { Layer = Layers.Barrier }).Add(new BoxCollider(reach.Size, reach.Center));

        var ghost = root.AddChild(new SceneObject("Ghost") { Active = false });
        var look = ghost.Add(
            new MeshRenderer(mesh) { Material = Material.Default with { Transparent = true, CastsShadow = false } });
        return (root, new FurnitureParts(itemID, outline, ghost.Add(new PlacingMode
        {
            RendererArray = [look],
            Volume = Bounds.Around(Vector3.UnitY * size.Y / 2, size - new Vector3(2 * Play)),
            ObstacleLayers = underBooms ? Obstacles : ObstaclesAndBarriers,
            Reach = boom is { } room ? Bounds.Around(room.Center, room.Size - new Vector3(2 * Play)) : null,
            ReachesOver = IsTent,
            PlacingOffset = new Vector3(OffsetOf(size.X), 0, OffsetOf(size.Z)),
        })));
    }

    private static bool IsTent(SceneObject thing) => thing.Get<GrowTent>() is not null;

    /// <summary>A piece that covers an even number of cells has its middle between two points.</summary>
    private static float OffsetOf(float extent) => (int)MathF.Ceiling((extent - 2 * Play) / GridCell) % 2 == 0 ? GridCell / 2 : 0;
}
