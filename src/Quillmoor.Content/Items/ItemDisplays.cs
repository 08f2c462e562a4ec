using Quillmoor.Content.Items.Models;

namespace Quillmoor.Content.Items;

/// <summary>Poses an item's model for its icon and for a shelf.</summary>
internal static class ItemDisplays
{
    /// <summary>The share of its cells that a display may fill, which keeps neighbours apart.</summary>
    private const float Snugness = 0.94f;

    /// <summary>Small goods are shown a little larger than life, to be told apart from across the room.</summary>
    private const float LargestScale = 1.3f;

    private const float ShelfDrawDistance = 25;

    public static ModelIcon Icon(ItemModel model, Mesh mesh) => model switch
    {
        ItemModel.Bat or ItemModel.Cutter => new(Turned(mesh, Maths.Euler(0, 0, 42)), yaw: 190, pitch: 10),
        ItemModel.Grabber => new(Turned(mesh, Maths.Euler(0, 0, 42) * Maths.Euler(0, -50)), yaw: 180, pitch: 10),
        ItemModel.Gun => new(mesh, yaw: 255, pitch: 10),
        ItemModel.WateringCan or ItemModel.SoilMachine or ItemModel.WaterMachine => new(mesh, yaw: 232, pitch: 18),
        ItemModel.Cash or ItemModel.Bed => new(mesh, yaw: 215, pitch: 36),
        _ => new(mesh, yaw: 200, pitch: 15),
    };

    /// <summary>The item lying or standing in the middle of its cells, shrunk where it would not fit them.</summary>
    public static Template OnShelf(ItemEntry entry, Mesh mesh)
    {
        var room = new Vector3(entry.Width * Shelving.Cell, Shelving.Headroom, entry.Length * Shelving.Cell) * Snugness;
        var display = new Lazy<Mesh>(() => Fitted(Turned(mesh, RestingTurn(entry.Model)), room));
        return new Template<MeshRenderer>(() =>
            new SceneObject(entry.Name).Add(new MeshRenderer(display.Value) { DrawDistance = ShelfDrawDistance }));
    }

    private static Quaternion RestingTurn(ItemModel model) => model switch
    {
        ItemModel.Bat => Maths.Euler(0, 0, 90),
        ItemModel.Grabber => Maths.Euler(-90, 90),
        ItemModel.Gun => Maths.Euler(0, 90, 90),
        ItemModel.Cutter => Maths.Euler(-90, 30),
        ItemModel.WateringCan => Maths.Euler(0, 90),
        _ => Quaternion.Identity,
    };

    private static Mesh Turned(Mesh mesh, Quaternion turn) => MeshBuilder.Make(turned =>
    {
        using (turned.At(new Pose(Vector3.Zero, turn)))
            turned.Add(mesh);
    });

    private static Mesh Fitted(Mesh mesh, Vector3 room) => MeshBuilder.Make(fitted =>
    {
        var fit = room / mesh.Bounds.Size;
        using (fitted.Scaled(Math.Min(Math.Min(fit.X, fit.Y), Math.Min(fit.Z, LargestScale))))
        using (fitted.At(-(mesh.Bounds.Center with { Y = mesh.Bounds.Min.Y })))
            fitted.Add(mesh);
    });
}
