/*
 * Assembles the two benches as scene objects. Both methods take the same path: FurnitureFrame
 * builds the bench and its parts, the movable models are added as children, and the station
 * component receives them along with a close-up camera and a worker's place. They share one size
 * and one view, so a change to either affects both benches.
 */
using Quillmoor.Content.Items.Models;

namespace Quillmoor.Content.Items;

/// <summary>The packaging and blending stations.</summary>
internal static class StationTemplates
{
    /// <summary>
    /// Wider than the 54 that AddCloseUp uses by default.
    /// </summary>
    private const float FieldOfView = 66;

    /// <summary>The bench and what stands on it.</summary>
    private static readonly Vector3 Size = StationModels.Size with { Y = 1.45f };

    /// <summary>It looks low, which keeps the table top above the panel.</summary>
    private static readonly Pose View = Pose.Looking(new(0, 1.55f, 1.4f), new(0, 0.78f, 0));

    public static SceneObject Packaging(int itemID)
    {
        var (bench, parts) = FurnitureFrame.Build(itemID, "Packaging station", StationModels.PackagingStation, Size);
        var pile = bench.AddModel("Packaging", StationModels.PackagingPile, StationModels.PackagingPosition).Object;
        // The spread runs AddPiece for each pose at once, so the pieces already hang on the bench,
        // in the order of ProductPoses, when the station is constructed.
        bench.Add(new PackagingStation(parts, pile, [.. StationModels.ProductPoses.Select(pose => AddPiece(bench, pose))])
        {
            CloseUp = bench.AddCloseUp(View, FieldOfView),
            PositionTransform = bench.AddWorkerPlace(Size),
        });
        return bench;
    }

    public static SceneObject Blending(int itemID)
    {
        var (bench, parts) = FurnitureFrame.Build(itemID, "Blending station", StationModels.BlendingStation, Size);
        var timer = bench.AddModel("Timer", StationModels.TimerPlate, StationModels.TimerPosition).Object
            .Add(new WorldText("00:00", letterHeight: 0.11f) { Finish = Finish.Glowing, Color = Theme.Accent });
        bench.Add(new BlendingStation(parts, timer, bench.AddModel("Mixture", StationModels.Mixture, StationModels.MixturePosition))
        {
            CloseUp = bench.AddCloseUp(View, FieldOfView),
            PositionTransform = bench.AddWorkerPlace(Size),
        });
        return bench;
    }

    private static MeshRenderer AddPiece(SceneObject bench, Pose pose)
    {
        // The pose is local, so it is measured from the bench and moves with it.
        var piece = bench.AddModel("Product", PlantModel.Bud);
        (piece.Object.LocalPose, piece.Object.LocalScale) = (pose, new Vector3(StationModels.ProductScale));
        return piece;
    }
}
