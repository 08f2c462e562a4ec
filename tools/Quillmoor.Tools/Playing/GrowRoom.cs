using Quillmoor.Content.Modelling;
using Quillmoor.Content.Town;

namespace Quillmoor.Tools.Playing;

/// <summary>A bare stage that is all one house with a sink, for growing without the town.</summary>
public static class GrowRoom
{
    private static readonly Bounds Room = Bounds.Around(new(0, 1.5f, 0), new(8, 3, 8));

    /// <summary>A set-down point straight ahead of the player.</summary>
    public static Vector3 TentSpot => new(0.25f, 0, 3.25f);

    private static readonly Pose ByBackWall = new(2.4f, 0, 3.65f, yaw: 180);

    /// <param name="sink">Where the sink stands, if not by the back wall.</param>
    public static Stage Create(Action<SavedGame>? saved = null, Pose? sink = null) => new(scene => Build(scene, sink ?? ByBackWall), saved);

    private static Sites Build(Scene scene, Pose sink)
    {
        scene.Add("Room").Add(new MeshRenderer(MeshBuilder.Make(mesh =>
        {
            mesh.Block(new(0, -0.1f, 0), Room.Size with { Y = 0.1f }, Palette.Oak);
            mesh.Block(new(0, 0, 4.1f), Room.Size with { Z = 0.2f }, Palette.Cream);
            mesh.Block(new(-4.1f, 0, 0), Room.Size with { X = 0.2f }, Palette.Cream);
        })));
        var house = new HouseSite
        {
            Id = 1,
            Interior = Room,
            Spawn = Pose.Identity,
            Seller = new Pose(20, 0, -20),
            SellerHome = new Pose(22, 0, -20),
            Sinks = [sink],
            Floors = [Bounds.Around(default, Room.Size with { Y = 0 })],
        };
        return new Sites { Houses = [house] };
    }
}
